/*
 * Adds two layers over a finished gallery: skull markers on the last level of each pack, and a
 * guided first tap with two hints and a pointing hand. Both find their targets through the view,
 * so the packs and the HUD must be built first. The components added here receive the objects and
 * switch them; this code only prepares their starting state.
 */
namespace Wreckmunch.Content;

/// <summary>The older gallery's first-visit lesson and the markers on each pack's boss level.</summary>
internal static class OlderGalleryLesson
{
    public static void Build(Box screen, LevelGalleryView view)
    {
        AddBossMarkers(screen, view);
        AddLesson(screen, view);
    }

    private static void AddBossMarkers(Box screen, LevelGalleryView view)
    {
        var markers = new List<SceneObject>();
        for (var pack = 1; pack <= LevelGalleryModel.PACK_COUNT; pack++)
        {
            // The boss is the pack's last level, and the marker becomes a child of its icon, so it
            // moves with the pack when the strip scrolls.
            var boss = view.OriginalPack[pack]!.Get<LevelPackCheck>()!.IconCheck(LevelPackCheck.LevelsPerPack)!;
            var marker = Kit.Group("Boss", 0, 0)
                .At(58, 58)
                .In(boss.Owner.Box)
                .Holding(Kit.Glow(110).Tinted(Tint.Red).Pulse(0.15f, 0.8f), Kit.Picture(Icon.Skull, 54).Bob());
            markers.Add(marker.Owner);
        }
        var news = Kit.Marker().On(Anchor.TopRight, -6, -6).In(view.shopButton.Box);
        // Markers were collected in pack order, so markers[0] belongs to pack 1. The four fixed
        // indexes need at least four packs, and a fifth would get a marker that is not passed on
        // here.
        screen.Owner.Add(
            new LevelParticlsBossOff
            {
                Boss9lvl = markers[0],
                Boss18lvl = markers[1],
                Boss27lvl = markers[2],
                Boss36lvl = markers[3],
                marker = news.Owner,
            }
        );
    }

    private static void AddLesson(Box screen, LevelGalleryView view)
    {
        var layer = Kit.Group("Lesson").In(screen);
        var dim = Kit.Shade().In(layer).Off();
        var firstLevel = view.OriginalPack[1]!.Get<LevelPackCheck>()!.IconCheck(1)!;
        var cost = Kit.Text("", 34).Tinted(Tint.Gold);
        var first = Hint(layer, Kit.Label("lg_tutorial_tap", 34), 290);
        var second = Hint(layer, Kit.Row(10, Kit.Label("lg_tutorial_cost", 34), Kit.Amount(Icon.Fuel, cost)), -300);
        // The icon's position is relative to its land, and this works as a screen position only
        // because pack 1 stands at 0 on the strip. With the first pad at (-420, 150) the hand
        // lands at (-460, 80).
        var hand = Kit.Hand()
            .At(firstLevel.Owner.Box.Position.X - 40, firstLevel.Owner.Box.Position.Y - 70)
            .In(layer)
            .Off();
        var holder = Kit.TouchArea("Lesson start").In(layer).Off();
        Kit.Label("tutorial_tap", 36).Tinted(Tint.Gold).Pulse().Pin(Anchor.Bottom, 0, 60).In(holder);
        // The second highlighted widget is the parent of the fuel label, which is the cost group
        // that AddHud put it in, not the bare text.
        var lesson = layer.Owner.Add(
            new TutorialLevels
            {
                clickHolder = holder.Owner,
                transperent = dim.Owner.Add(new ClipPlayer(new Clip("dim", 0.5f).Fade(dim, (0, 1)))),
                text = first,
                text2 = second,
                widgets = [firstLevel.Owner],
                widgets2 = [view.FuelLabelEachRace.Owner.Parent!],
                hand = hand.Owner,
                labelEachStart = cost,
            }
        );
        holder.OnClick(
            lesson,
            static l =>
            {
                l.ShowTutorial();
                l.ScaleHand();
            }
        );
    }

    /// <summary>A hint that fades in when the lesson comes to it.</summary>
    private static SceneObject Hint(Box layer, Widget words, float y)
    {
        var plate = Kit.Plate(500, 96).Holding(words).At(0, y).Faded(0);
        // The tween waits disabled and the plate is off and transparent. The caller gets the outer
        // group, which stays on, so the plate has to be reached as its child.
        plate.Owner.Add(new Tween(new Clip("fade", 0.5f).Fade(plate.Owner, (0, 1)))).Enabled = false;
        plate.Off();
        return Kit.Group("Hint", 0, 0).In(layer).Holding(plate).Owner;
    }
}
