/*
 * Builds the pause window and fills the GUIPause that runs it. The component is added first,
 * because every button and toggle passes it to its handler. One animator flag, "isON", drives two
 * things: it opens the pane, and when it is off it brings up the get-ready warning. FuelCost is
 * public, so other buttons that cost fuel can wear the same can.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The pause window, and the warning that fills the wait between its closing and the race going on.</summary>
internal static class PauseWindow
{
    public static GUIPause Build(Box screen)
    {
        var root = Kit.Overlay("Pause window", PauseOrder).In(screen);
        var pause = root.Owner.Add(new GUIPause());
        // The flag named here has to be the one the Select below uses, or window and warning would
        // no longer take turns.
        var pane = Kit.Window("PAUSE", 800, 440, openedBy: "isON").In(root);
        (pause.pauseGameObject, pause.GUITransparent, pause.Anim) = (pane.Root.Off(), pane.Shade.Owner, pane.Animator);

        pause.Badges = BadgeRows(92, celebrates: false);
        var fuel = Kit.Counter(Icon.Fuel, pause.FuelCounter = Kit.Text(), 150);
        // Lies inside the fuel counter along with the number, and is kept in its own field so that
        // GUIPause can switch it.
        pause.inf = Kit.Picture(Icon.Infinity, 44).At(14, 0).In(fuel).Owner;
        pane.Lines(
            pause.levelLable = Kit.Text("", 44).Tinted(Tint.Gold),
            pause.Badges.Owner.Box,
            Kit.Row(
                44,
                pause.SoundBtn = Mute("Sound", Icon.Speaker).OnChange(pause, static (p, _) => p.OnSoundClick()),
                pause.MusicBtn = Mute("Music", Icon.Music).OnChange(pause, static (p, _) => p.OnMusicClick()),
                fuel
            )
        );

        pause.restartReg = Kit.Button(Icon.Restart, "RESTART", Look.Main, 240)
            .Keys(Key.R)
            .OnClick(pause, static p => p.onRestartClick());
        pause.pauseFuelIco = FuelCost().In(pause.restartReg).Owner;
        // Three ways out that share one handler and differ in the field that holds them, the third
        // also in its caption. All three go into the button row; this method does not choose
        // between them.
        pause.levelsReg = Leave(Kit.Button(Icon.Map, "MAP", Look.Info, 190));
        pause.levelsSpec = Leave(Kit.Button(Icon.Map, "MAP", Look.Info, 190));
        pause.levelsEvent = Leave(Kit.Button(pause.LevelTextLabrint = Kit.Text(Loc.Text("TOWN")), Look.Info, 190));
        pause.resume = Kit.Button(Icon.Play, "RESUME", Look.Confirm, 240)
            .Keys(Key.Enter)
            .WithSound()
            .OnClick(pause, static p => p.onResumeClick());
        pane.Buttons(pause.levelsReg, pause.levelsSpec, pause.levelsEvent, pause.restartReg, pause.resume);

        var warning = Kit.Label("pause_get_ready", 84).Tinted(Tint.Gold).At(0, -180).In(pane.Box).Off();
        // The fade starts and ends at 0, so the warning comes and goes by itself within 1.4
        // seconds, though its object stays switched on.
        warning.With(
            ClipPlayer.Once(
                new Clip("warn", 1.4f).Fade(warning, [0, 0, 1, 1, 1, 1, 1, 0]).Scale(warning.Owner, (0.8f, 1.1f))
            )
        );
        // The clips have no length, so the warning switches at once: shown when the window closes,
        // hidden when it opens. It starts switched off, so that building the window does not flash
        // it.
        pane.Animator.Select(
            "isON",
            new Clip("closed", 0).Show(warning.Owner),
            new Clip("open", 0).Hide(warning.Owner)
        );
        return pause;

        Button Leave(Button button) => button.OnClick(pause, static p => p.onLevelsClick());
    }

    /// <summary>The can on the corner of a button that costs fuel.</summary>
    public static Picture FuelCost() => Kit.Picture(Icon.Fuel, 38).On(Anchor.TopRight, -8, -4).Turned(-10);

    /// <summary>
    /// The first face is the silenced look, in the locked colour with a cross, and the second is
    /// the sounding one. Both are 76 across, so the button keeps its size when it flips.
    /// </summary>
    private static Toggle Mute(string name, Sprite icon) =>
        Kit.Toggle(
            name,
            Kit.Pad(icon, Look.Locked, 76).Holding(Kit.Picture(Icon.Cross, 32).On(Anchor.BottomRight, -12, 14)),
            Kit.Pad(icon, Look.Info, 76)
        );
}
