/*
 * Registers one scene, which builds the event's window over a sunset backdrop and adds a button to
 * open it.
 */
namespace Wreckmunch.Content;

/// <summary>A spare scene that opens the Halloween 2021 window without the town.</summary>
internal sealed class Halloween2021Pack : IContentPack
{
    public const string SpareScene = "Spare_Halloween2021";

    public void Register(Catalog catalog) => catalog.Scene(SpareScene, Spare);

    private static void Spare(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "stages/sunset");
        // Built before the button, which passes the window to its click handler, so the static
        // lambda captures nothing.
        var window = HalloweenWindow2021.Build(screen, screen.Owner);
        Kit.Button(Art.Sprite("events/halloween2021#pumpkin"), "EVENTS", Look.Main, 300)
            .Named("Open Halloween 2021")
            .OnClick(window, static w => w.Open())
            .In(screen);
    }
}
