namespace Wreckmunch.Content;

/// <summary>
/// The Easter quest's panels in a race: the labyrinth's start, and the win and lose panels that show what the quest
/// gained, an egg, a crystal or the key's last piece, in place of the result windows.
/// </summary>
internal static class EasterRacePanels
{
    private const string Crystal = "race/loot#crystal-pink";
    private const string Egg = $"{Easter2020Pane.Sheet}#event-egg";
    private const string LastPiece = $"{Easter2020Pane.Sheet}#piece9";
    private const float IconHeight = 120;
    private const float WinWidth = 600;
    private const float WinHeight = 400;

    public static Results_and_start_event_2020 Build(Box screen)
    {
        var root = Kit.Group("Easter panels").In(screen);
        var panels = root.Owner.Add(new Results_and_start_event_2020());
        Start(panels).In(root);
        Win(panels).In(root);
        Lose(panels).In(root);
        return panels;
    }

    private static Pane Start(Results_and_start_event_2020 panels)
    {
        var pane = Kit.Window(EventEasterPane2020.LabyrinthKey, 660, 430);
        pane.Lines(
            Kit.Row(24, Kit.Picture(LastPiece, 70, 90).Bob(), Kit.Picture("level/big_fish#fish", 120, 90)),
            Kit.Paragraph("easter2020_labyrinth_how", 560).Inked()
        );
        pane.Buttons(
            panels._BtnTutorialLabir = Kit.Button(Icon.Play, "GO", Look.Main)
                .Keys(Key.Enter)
                .Pulse()
                .OnClick(panels, static p => p.ClickTut())
        );
        panels._ObjTutorialLabir = pane.Root.Off();
        return pane;
    }

    private static Pane Win(Results_and_start_event_2020 panels)
    {
        var pane = Kit.Window("results_won", WinWidth, WinHeight);
        pane.Lines(Prize(panels, faded: false), Kit.Label("results_cheer", 30).Tinted(Tint.Gold));
        pane.Buttons(
            panels._BtnWinResults = Kit.Button(Icon.Check, "CONTINUE", Look.Confirm)
                .Keys(Key.Enter)
                .OnClick(panels, static p => p.ClickWinResults())
        );
        LastPieceWon(panels, pane);
        panels._ObjWinResults = pane.Root.Off();
        return pane;
    }

    /// <summary>Leaves as the win panel does, since there is nothing to stay for: a lost labyrinth is tried again from the gate's pane.</summary>
    private static Pane Lose(Results_and_start_event_2020 panels)
    {
        var pane = Kit.Window("results_lost", 600, 400);
        pane.Lines(Prize(panels, faded: true), panels.levelfaild = Kit.Paragraph("easter2020_try_again", 480).Inked());
        pane.Buttons(
            panels._BtnLoseResults = Kit.Button(Icon.Check, "CONTINUE", Look.Confirm)
                .Keys(Key.Enter)
                .OnClick(panels, static p => p.ClickWinResults())
        );
        panels._ObjLoseResults = pane.Root.Off();
        return pane;
    }

    /// <summary>
    /// The win panel's other face, which covers it once the labyrinth is won: the last piece in its light. It lies
    /// on the panel's frame, so that both come in as one.
    /// </summary>
    private static void LastPieceWon(Results_and_start_event_2020 panels, Pane win)
    {
        var piece = Kit.Group("Last piece", 200, 170)
            .Holding(Kit.Rays(300), Kit.Picture(LastPiece, 100, 128).Enters(Entrance.Pop, 0.3f));
        var cover = Kit.Frame(WinWidth, WinHeight);
        cover.Holding(
            Kit.Ribbon(EventEasterPane2020.LabyrinthKey, WinWidth - 120).On(Anchor.Top, 0, -6),
            Kit.Column(10, piece, Kit.Label("easter2020_key_won", 34).Tinted(Tint.Gold)).At(0, 10),
            panels._BtnLoseResultsMapLabirint = Kit.Button(Icon.Key, "easter2020_take_key", Look.Main, 320)
                .Keys(Key.Enter)
                .Pulse()
                .OnClick(panels, static p => p.ClickWinResults())
                .On(Anchor.Bottom, 0, 12)
        );
        panels._ObjLoseResultsMapLabirint = cover.In(win.Frame).Off().Owner;
    }

    /// <summary>The three things a run can be for; the panel shows the one of the quest's step. A lost one is greyed.</summary>
    private static Widget Prize(Results_and_start_event_2020 panels, bool faded)
    {
        Picture Icon(string sprite, float width, List<SceneObject> list)
        {
            var picture = Kit.Picture(sprite, width, IconHeight).Off();
            if (faded)
                picture.Faded(0.45f);
            list.Add(picture.Owner);
            return picture;
        }

        var icons = Kit.Row(
            0,
            Icon(Egg, IconHeight * 0.78f, panels._listEgg),
            Icon(Crystal, IconHeight * 0.8f, panels._listCrisal),
            Icon(LastPiece, IconHeight * 0.78f, panels._listKey)
        );
        var prize = Kit.Group("Prize", 240, 150);
        if (!faded)
            prize.Holding(Kit.Rays(240));
        return prize.Holding(icons);
    }
}
