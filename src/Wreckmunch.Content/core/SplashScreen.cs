/*
 * Builds the title overlay and the bare scenes that show only the logo. Build creates the widgets,
 * hands them to a PostProcessLoader through its fields, and wires an animator layer that follows
 * the loader's ScreenShown flag from waiting through arrival to leaving. Logo makes the animated
 * logo for both uses, and ConsentPanel adds a window that stays off until it is needed.
 */
namespace Wreckmunch.Content;

/// <summary>The title, under which the game starts up, and the logo scenes.</summary>
public static class SplashScreen
{
    private const int Order = 900;
    private const float LogoSeconds = 1.3f;
    /// <summary>
    /// The moment of the bite, on the same scale as the curve keys in Logo. The closing jaws, the
    /// number's entrance and spin, the body's jolt and the sound all use it, so they move together
    /// when it changes.
    /// </summary>
    private const float BiteAt = 0.62f;

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Overlay("Splash", Order).In(stage).Faded(1);
        // Added before the widgets because the expressions below assign them to its fields while
        // they build the layout.
        var loader = screen.Owner.Add(new PostProcessLoader());
        var logo = Logo();
        var (gator, prey) = (Cast.Monster("gator").Leaping(-464, 0.74f), Cast.Rival("nipper").Grounded(490, 0.78f));
        var progress = Kit.Group("Progress", 720, 80)
            .Pin(Anchor.Bottom, 0, 70)
            .Holding(
                loader.sld = Kit.Bar(Look.Main, 720, 46),
                loader.txtPercent = Kit.Text("0%", 30),
                Kit.Label("LOADING", 26).At(0, 48)
            );
        screen.Holding(
            Cast.Stage("sunset", logo.Owner.Box.At(16, 156).Scaled(0.9f), gator, prey).Blocking(),
            progress,
            loader.txtVersion = Kit.Text("", 20).Tinted(Tint.Pale).Pin(Anchor.BottomRight, 18, 10),
            ConsentPanel(loader)
        );
        loader.animLogo = logo;

        var arrive = new Clip("arrive", 0.7f)
            .Enter(progress, Entrance.FromBottom, to: 0.6f)
            .MoveX(gator.Owner, (-700, 0, Ease.Out))
            .MoveX(prey.Owner, (700, 0, Ease.Out));
        // The shield is in place from the start, and this clip both fades the screen out and
        // disables the shield, so its effect ends with the title.
        var leave = new Clip("leave", 0.6f)
            .Fade(screen.Owner, (1, 0, Ease.In))
            .Disable(screen.Owner.Add(new BackKeyShield()));
        loader.NewLoader = screen.Animator;
        var layer = screen.Animator.AddLayer();
        // Waiting holds the arrival clip still, which keeps the bar and both figures in their
        // starting pose until ScreenShown becomes true. Shown then plays the same clip forward.
        // The leaving state can be reached only from shown, so a flag that is false from the
        // outset does not dismiss the title.
        var (waiting, shown) = (layer.Add("waiting", arrive).Backward().Frozen(), layer.Add(arrive));
        waiting.GoTo(shown, When.True(PostProcessLoader.ScreenShown));
        shown.GoTo(layer.Add(leave), When.False(PostProcessLoader.ScreenShown));
    }

    /// <summary>A scene of nothing but the logo, led on by a script that waits for its clip.</summary>
    public static void LogoScene(SceneObject stage, Func<ClipPlayer, Component> script)
    {
        // The script is attached to the screen, not to the logo, and is given the logo's player to
        // watch.
        var logo = Logo();
        Kit.Screen(stage, "ui/backdrop").Holding(Kit.Rays(900), logo.Owner.Box).With(script(logo));
    }

    /// <summary>The jaws gape, the name flies in between them, and they snap shut on it.</summary>
    private static ClipPlayer Logo()
    {
        static Picture Piece(string id) => Cast.Piece(Art.Sprite($"title/logo#{id}"));
        var (throat, lower, upper) = (Piece("throat"), Piece("lower"), Piece("upper"));
        var (wreck, munch, number) = (Piece("wreck"), Piece("munch"), Piece("number"));
        // The clip scales this inner group and Bob moves it, while callers place the outer Logo
        // group. With a single group the clip's scale, which ends at 1, would overwrite the 0.9
        // that Build sets.
        var body = Kit.Group("Body", 0, 0).Holding(throat, lower, upper, wreck, munch, number).Bob(5, 2.6f);
        // Opens by 0.25, holds until 0.54 and is closed again at 0.62. The upper jaw rises by 46
        // while the lower drops by 46, so the gap grows by 92, and the throat stretches to 1.36 to
        // fill it.
        static Curve Gape(float closed, float open) =>
            Curve.Of((0, closed), (0.25f, open, Ease.Out), (0.54f, open), (BiteAt, closed, Ease.In));
        var clip = new Clip("logo", LogoSeconds)
            .MoveY(upper.Owner, Gape(0, 46))
            .MoveY(lower.Owner, Gape(0, -46))
            .ScaleY(throat.Owner, Gape(1, 1.36f))
            .Enter(wreck, Entrance.FromLeft, 0.05f, 0.35f)
            .Enter(munch, Entrance.FromRight, 0.2f, 0.5f)
            .Enter(number, Entrance.FromRight, BiteAt, 1)
            .Rotate(number.Owner, Curve.Of((BiteAt, -300), (1, 0, Ease.OutBack)))
            .Scale(body.Owner, Curve.Of((BiteAt, 1), (0.66f, 1.08f), (1, 1, Ease.OutElastic)))
            .Call(BiteAt, body, static _ => PlayBite());
        return Kit.Group("Logo", 0, 0).Holding(body).Owner.Add(ClipPlayer.Once(clip));
    }

    // The saved switch reaches the audio module only later in the start.
    private static void PlayBite()
    {
        if (Progress.settings.isSound)
            Audio.Play("logo_sound");
    }

    /// <summary>
    /// Gives the loader the root, the animator and the accept button, then returns the box switched
    /// off. The window opens on the loader's own ConsentShown name, so both sides use one constant.
    /// </summary>
    private static Box ConsentPanel(PostProcessLoader loader)
    {
        var pane = Kit.Window("YOUR DATA", openedBy: PostProcessLoader.ConsentShown)
            .Lines(Kit.Picture(Icon.Shield, 110), Kit.Paragraph("splash_consent", 560))
            .Buttons(loader.btnAccept = Kit.Button("OK", Look.Confirm).WithSound());
        (loader.objGdpr, loader.animatorGDPR) = (pane.Root, pane.Animator);
        return pane.Box.Off();
    }
}
