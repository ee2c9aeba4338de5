using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The panel that offers a wrecked car a second life.</summary>
internal static class ReviveOffer
{
    public static GUIBoosters Build(Box screen)
    {
        var root = Kit.Group("Revive offer").In(screen).Off();
        var offer = root.Owner.Add(new GUIBoosters());
        root.With(
            new GUIBoostersWords
            {
                free = "FREE",
                norubies = "",
                active = "ACTIVE",
            }
        );

        var (left, right) = (Hud.EdgeGlow(Anchor.Left, 0xff2a3c), Hud.EdgeGlow(Anchor.Right, 0xff2a3c));
        offer.tintRed = Kit.Solid(Rgba.Hex(0x4a0818, 0.5f)).Blocking().Holding(left, right).In(root).Owner;
        offer.redAnim = root.Owner.Add(
            new ClipPlayer(new Clip("flash", 1).Fade(left, [0.3f, 1, 0.3f]).Fade(right, [0.3f, 1, 0.3f]).Looping())
        );

        var green = Kit.Solid(Rgba.Hex(0x7dff3c, 0.35f)).In(root).Off();
        offer.tintGreen = green.With(ClipPlayer.Once(new Clip("relief", 1).Fade(green, (1, 0)))).Owner;

        offer.Timer_for_revive = Meter(3, 56, decimals: 2);
        offer._BTN = Kit.Button(Icon.Heart, "REVIVE", Look.Confirm, 320, 88)
            .Keys(Key.Enter)
            .Pulse()
            .OnClick(offer, static o => o.onHealthRestoreClick());
        var panel = Kit.Frame(620, 340)
            .In(root)
            .Holding(
                Kit.Ribbon("revive_title", 460).On(Anchor.Top, 0, -6),
                RacedWreck(230).At(-160, 10).Sway(3),
                Kit.Paragraph("revive_question", 300).At(120, 62),
                HudPiece("stopwatch", 66).At(10, -26).Sway(10, 0.4f),
                offer.Timer_for_revive.Owner.Box.At(140, -30),
                offer._BTN.On(Anchor.Bottom, 0, 10).Holding(Price(offer))
            );
        offer.ReviveGameObject = panel.Owner;
        offer.ShowAnim = root.Owner.Add(new ClipPlayer(new Clip("show", Entrances.Seconds).Enter(panel, Entrance.Pop)));
        return offer;
    }

    private static Box Price(GUIBoosters offer)
    {
        var crown = Kit.Picture(Icon.Crown, 34).On(Anchor.Left);
        var free = Kit.Group("Free").Holding(Kit.Tag("FREE", Look.Main, 100), crown);
        var owned = Kit.Burst(offer.countReviwe = Kit.Text("0", 26), 60).Off();
        var video = Kit.Picture(Icon.Video, 44).Off();
        return Kit.Group("Price", 110, 38)
            .On(Anchor.TopRight, -20)
            .Turned(-8)
            .Holding(free, owned, video)
            .With(
                new ForRewive
                {
                    use = owned.Owner,
                    video = video.Owner,
                    vip = free.Owner,
                    vipRect = free,
                    vipIco = crown,
                }
            );
    }
}
