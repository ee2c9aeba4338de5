/*
 * Builds the achievements window from a table with one entry for each row. Build makes the pane
 * and its AchievementsWindow component, then Row turns each entry into a card and registers a Line
 * with that component. The Line holds the bar, the count and the two looks of the row, and it is
 * the link by which the window can show progress later. Texts for counts start empty here.
 */
using Ach = Wreckmunch.Gameplay.GameCenter.Ach;

namespace Wreckmunch.Content;

/// <summary>The window of the achievements: a row each, with its medal, its name, what earns it and how far it is.</summary>
internal static class AchievementsPane
{
    private const float RowWidth = 880;
    private const float RowHeight = 104;
    private const float MedalSize = 92;
    private const float TextWidth = 450;

    /// <summary>
    /// The names of the members are part of the picture paths: Gold becomes "gold-medal" in
    /// MedalWith. Renaming one means renaming its picture as well.
    /// </summary>
    private enum Medal
    {
        Bronze,
        Silver,
        Gold,
    }

    /// <summary>In the order of the table of achievements. A run of three earns bronze, silver and gold.</summary>
    private static readonly (Ach Name, Sprite Icon, string Key, string About, Medal Medal)[] Rows =
    [
        (Ach.Hungry, Icon.Jaws, "ach_hungry", "ach_about_civilians", Medal.Bronze),
        (Ach.Biting, Icon.Jaws, "ach_biting", "ach_about_civilians", Medal.Silver),
        (Ach.Glutton, Icon.Jaws, "ach_glutton", "ach_about_civilians", Medal.Gold),
        (Ach.Megakill, Icon.Siren, "ach_megakill", "ach_about_enemies", Medal.Bronze),
        (Ach.Ultrakill, Icon.Siren, "ach_ultrakill", "ach_about_enemies", Medal.Silver),
        (Ach.Monsterkill, Icon.Siren, "ach_monsterkill", "ach_about_enemies", Medal.Gold),
        (Ach.Strong, Icon.Skull, "ach_strong", "ach_about_boss1", Medal.Bronze),
        (Ach.Muscle, Icon.Skull, "ach_muscle", "ach_about_boss2", Medal.Silver),
        (Ach.Iinvincible, Icon.Skull, "ach_invincible", "ach_about_boss3", Medal.Gold),
        (Ach.GoodSoul, Icon.Heart, "ach_good_soul", "ach_about_friends", Medal.Bronze),
        (Ach.Hero, Icon.Heart, "ach_hero", "ach_about_friends", Medal.Silver),
        (Ach.BraveHeart, Icon.Heart, "ach_brave_heart", "ach_about_friends", Medal.Gold),
        (Ach.Demolisher, Icon.Bomb, "ach_demolisher", "ach_about_bombs", Medal.Gold),
        (Ach.Engineer, Icon.Cog, "ach_engineer", "ach_about_gadgets", Medal.Gold),
        (Ach.CarCollector, Icon.Car, "ach_car_collector", "ach_about_cars", Medal.Gold),
        (Ach.Deputy, Icon.Badge, "ach_deputy", "ach_about_badges", Medal.Bronze),
        (Ach.Sheriff, Icon.Badge, "ach_sheriff", "ach_about_badges", Medal.Silver),
        (Ach.Marshal, Icon.Badge, "ach_marshal", "ach_about_badges", Medal.Gold),
        (Ach.SOCIAL, Icon.Thumb, "ach_social", "ach_about_social", Medal.Gold),
        (Ach.Judge, Icon.Crown, "ach_judge", "ach_about_judge", Medal.Gold),
    ];

    public static SceneObject Build()
    {
        // The window opens by the animator parameter IsOn, the component's own constant, so that
        // the pane and the code that switches it cannot drift apart.
        var pane = Kit.Window("ACHIEVEMENTS", 1000, 610, AchievementsWindow.IsOn).Overlaid(ServicesPack.WindowOrder);
        var window = pane.Root.Add(
            new AchievementsWindow
            {
                animator = pane.Animator,
                close = pane.CloseButton().WithSound(),
                earned = Kit.Text("", 28).Tinted(Tint.Gold),
            }
        );
        var rows = Kit.Column(10);
        // Table order decides both the order on the screen and the order of window.lines, because
        // Row adds its line as it goes.
        foreach (var row in Rows)
            Row(window, row).In(rows);

        pane.Holding(
            Kit.Row(8, Kit.Picture(Icon.Cup, 40), window.earned.Box).Pin(Anchor.TopLeft, 44, 44),
            Kit.List(RowWidth + 30, 440, rows).At(0, -66)
        );
        return pane.Root;
    }

    /// <summary>A row that the arrows can choose, so that they scroll the list.</summary>
    private static Button Row(
        AchievementsWindow window,
        (Ach Name, Sprite Icon, string Key, string About, Medal Medal) row
    )
    {
        // Positions count from the middle of the card. With a width of 880 this is -440 + 16 + 46
        // = -378, which leaves 16 between the card's left edge and the medal.
        var medalX = -RowWidth / 2 + 16 + MedalSize / 2;
        var line = new AchievementsWindow.Line
        {
            Name = row.Name,
            bar = Kit.Bar(Look.Confirm, 200, 26),
            count = Kit.Text("", 22),
        };
        // The medal is made twice, since each look of the row needs its own: a full one, and one
        // faded to 35 percent for what is not yet earned.
        var lit = MedalWith(row.Icon, row.Medal);
        var unlit = MedalWith(row.Icon, row.Medal).Faded(0.35f);
        var check = Kit.Picture(Icon.Check, 56).Tinted(Tint.Green).At(RowWidth / 2 - 70, 0);
        // Both groups have the full size of the row, so medalX puts the two medals on exactly the
        // same spot, and swapping the groups moves nothing. Neither is switched off here. The tick
        // belongs only to the earned look.
        line.medal = Kit.Group("Earned", RowWidth, RowHeight).Holding(lit.At(medalX, 0), check).Owner;
        line.unearned = Kit.Group("Unearned", RowWidth, RowHeight).Holding(unlit.At(medalX, 0)).Owner;
        // A row left out of this list would still be drawn, but the window would have no way to
        // reach its bar, count or medals.
        window.lines.Add(line);

        var words = Kit.Column(
                2,
                Kit.Label(row.Key, 28).Tinted(Tint.Gold).Wide(TextWidth).AlignLeft(),
                Kit.Paragraph(row.About, TextWidth, 21).AlignLeft()
            )
            .Aligned(Anchor.Left);
        var progress = Kit.Column(4, line.bar, line.count);
        // The words begin 36 + 92 = 128 from the left edge, 20 past the medal, and run for 450 to
        // 578. The bar is centred at 750 and 200 wide, so it starts at 650 and the two do not
        // touch.
        return Kit.Card(RowWidth, RowHeight)
            .Named(row.Key)
            .Holding(
                line.unearned.Box,
                line.medal.Box,
                words.Pin(Anchor.Left, 36 + MedalSize, 0),
                progress.At(RowWidth / 2 - 130, 0)
            )
            .Clickable();
    }

    /// <summary>
    /// Called anew for each medal, as the result is a widget with one place in the tree. The icon
    /// is raised by 12 from the centre of the medal.
    /// </summary>
    private static Box MedalWith(Sprite icon, Medal medal) =>
        Kit.Group("Medal", MedalSize, MedalSize)
            .Holding(
                Kit.Picture($"ui/medals#{medal.ToString().ToLowerInvariant()}-medal", MedalSize),
                Kit.Picture(icon, 40).At(0, -12)
            );
}
