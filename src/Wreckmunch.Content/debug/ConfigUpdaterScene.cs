/*
 * Registers the updater scene together with the two assets it relies on, the server settings and
 * the list of shipped versions. Build lays out the screen and passes its controls to a
 * DebugSceneView, which shares the screen object with a DebugSceneModel. Row builds the single
 * line that the view receives as its pattern for a configuration file.
 */
namespace Wreckmunch.Content;

/// <summary>The debug updater: the configuration files that the server has newer, each with a button that fetches it.</summary>
public static class ConfigUpdaterScene
{
    public const string Scene = "Spare_debug_configs";

    /// <summary>When the shipped balance files were last changed, as the updater compares them with the server's.</summary>
    public static readonly DateTime ConfigsDated = new(2026, 5, 1);

    /// <summary>
    /// The sizes derive from these constants: the well is 20 larger each way, 1120 by 490, which
    /// leaves a rim of 10, and the rows are 40 narrower, 1060.
    /// </summary>
    private const float ListWidth = 1100;
    private const float ListHeight = 470;
    private const float RowHeight = 42;

    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scene, Build);
        // The address and user are read from the platform settings when the delegate runs, not at
        // registration.
        catalog.Add(
            ConfigSettings.AssetName,
            static () =>
                new ConfigSettings
                {
                    httpAddress = Platform.Settings.ConfigServer,
                    username = Platform.Settings.ConfigServerUser,
                }
        );
        catalog.Text(DebugConfig.VersionsAsset, static () => DebugConfig.CreateDebugVersions(ConfigsDated));
    }

    private static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var view = screen.Owner.Add(new DebugSceneView { model = screen.Owner.Add(new DebugSceneModel()) });
        // Starts out one row pitch high, enough for the pattern row alone.
        var rows = Kit.Group("Rows", ListWidth - 40, DebugSceneView.RowPitch);
        view.rectScroll = rows.Box;
        // The pattern row is a real child of the list. Require finds the node component because
        // Row has already attached it.
        var template = Row();
        template.In(rows).Pin(Anchor.Top);
        view.configNodeView = template.Owner.Require<DebugSceneConfigNode>();

        screen.Holding(
            view.backButton = Kit.BackButton(),
            Kit.Ribbon("debug_configs", 560).Pin(Anchor.Top, 0, 14),
            Kit.Row(
                    20,
                    Kit.Row(10, view.toggle = Kit.Toggle("debug_use_cache"), Kit.Label("debug_use_cache", 26)),
                    view.clearButton = Kit.Button("debug_clear", Look.Danger, 180, 60),
                    view.loadAllButton = Kit.Button(Icon.Cloud, "debug_load_all", Look.Main, 260, 60)
                )
                .Pin(Anchor.Bottom, 0, 20),
            Kit.Well(ListWidth + 20, ListHeight + 20).At(0, -10).Holding(Kit.List(ListWidth, ListHeight, rows)),
            (view.notice = Kit.Paragraph("debug_no_server", 700).At(0, -10)).Off()
        );
        // Added to the screen after everything else and switched off. The view gets the whole
        // group, so the shade and the spinner appear and vanish together.
        var loader = Kit.Group("Loader").Holding(Kit.Shade(), Kit.Spinner()).In(screen).Off();
        view.loader = loader.Owner;
    }

    /// <summary>
    /// The columns fit a row 1060 wide: the name runs from 20 to 580, the date, centred 160 right
    /// of the middle, from 600 to 780, and the button from 854 to 1054. Widening one means shifting
    /// its neighbours.
    /// </summary>
    private static Picture Row()
    {
        var node = new DebugSceneConfigNode();
        var row = Kit.Plate(ListWidth - 40, RowHeight).Named("Config").With(node);
        row.Holding(
            node.nameText = Kit.Text("", 20).Body().AlignLeft().Wide(560).Pin(Anchor.Left, 20),
            node.cacheDateText = Kit.Text("", 20).Body().Tinted(Tint.Pale).Wide(180).At(160, 0),
            node.loadButton = Kit.Button(node.loadButtonText = Kit.Text("", 18), Look.Confirm, 200, RowHeight - 4)
                .Named("Load")
                .Pin(Anchor.Right, 6)
        );
        return row;
    }
}
