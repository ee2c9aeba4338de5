/*
 * Lays out the health and turbo bars on the left, and the ruby count and badge rows on the right.
 * AddGauges creates the GUICarInfoFields and publishes it on the HUD, where AddControls later adds
 * the bomb fields, so it has to run before that. Gauge builds one bar and returns its slider, its
 * icon's pulse and its bonus tag, with the tag's number coming back through the out parameter.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

// Health and turbo on the left; rubies and badges on the right.
internal static partial class Hud
{
    private static void AddGauges(GuiContainer hud)
    {
        var gauges = Spot("Gauges").On(Anchor.TopLeft, 44, -38).In(hud.Tleft);
        var info = hud.interface_CarInfoBars = gauges.Owner.Add(new GUICarInfoFields());
        (info.healthBar, info.healthIcon, info.HealthAnimator) = Gauge(
            gauges,
            Icon.Heart,
            Look.Danger,
            0,
            1.8f,
            32,
            out info.HealthText
        );
        (info.turboBar, info.turboIcon, info.TurboAnimator) = Gauge(
            gauges,
            Icon.Bolt,
            Look.Info,
            -44,
            1.45f,
            26,
            out info.TurboText
        );

        info.rubiesLabel = Meter(5, 30);
        var ruby = Kit.Picture(Icon.Ruby, 58).On(Anchor.Left, 10);
        // Takes the very same spot as the ruby and starts switched off; showing both would lay one
        // over the other.
        var heart = Kit.Picture(Icon.Egg, 58).On(Anchor.Left, 10).Off();
        Kit.Picture(Skin.Panel("pill"), 160, 46)
            .Named("Rubies")
            .Pin(Anchor.TopRight, 100, 22)
            .In(hud.Tright)
            .Holding(info.rubiesLabel.Owner.Box.At(13, 0), ruby, heart);
        info.rubyIcon = ruby.Animator.OneShot("isPickedUp", Bump(ruby));
        info.ValentineHeart = heart.Owner;

        hud.Badges = BadgeRows(52, celebrates: true);
        hud.BadgesObj = hud.Badges.Owner.Box.Pin(Anchor.TopRight, 104, 80).In(hud.Tright).Owner;
    }

    /// <summary>The game sets a bar's width; what is drawn is <paramref name="stretch"/> times as wide.</summary>
    private static (Slider Bar, ClipPlayer Pulse, Animator Tag) Gauge(
        Box gauges,
        Sprite icon,
        Look look,
        float y,
        float stretch,
        float height,
        out Label bonus
    )
    {
        // The drawn bar hangs on the outer group by its anchors, so it follows that group's width.
        // With a stretch of 1.8, a group 100 wide shows a bar of 180.
        var drawn = Kit.Bar(look, 0, height).Stretch();
        drawn.Box.AnchorMax = new(stretch, 1);
        // The left pivot keeps the bar's start in place, so a change of width moves only its right
        // end.
        var bar = Kit.Group(icon.Name, GUICarInfoFields.BarWidth, height)
            .Pivoted(Anchor.Left)
            .At(6, y)
            .In(gauges)
            .Holding(drawn)
            .Owner.Add(
                new Slider
                {
                    Filling = drawn.Filling,
                    Value = 1,
                    Interactable = false,
                }
            );

        var symbol = Kit.Picture(icon, 52).At(0, y).In(gauges);
        // Splits the translated phrase around its number, so the bonus label can sit wherever the
        // language puts it.
        var (before, after) = Loc.Around("PERCENT_MORE");
        var tag = Kit.Row(0, Kit.Text(before, 18), bonus = Kit.Text("", 18), Kit.Text(after, 18))
            .Pin(Anchor.Right, 14)
            .In(drawn);
        // Comes last because the lines above still use this inner slider for its box, its filling
        // and as the tag's parent. From here the outer Slider alone drives the filling.
        drawn.DestroyNow();
        return (
            bar,
            symbol.Owner.Add(new ClipPlayer(Bump(symbol, 1.5f))),
            tag.ShownBy(tag.Animator, "isActive").Animator
        );
    }
}
