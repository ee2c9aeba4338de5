/*
 * Hangs the story's objects on the upper map and hands them to the components that drive them:
 * focus gets the compasses, objects the mission timer, and the view's object the tutorial and the
 * glide. MapScene.Build calls AddStory after the cells and passages, because the code here reads
 * focus.underHoles, focus.loc1 and focus.bosses by index and fails if an entry is missing. The
 * compasses start switched off and the timer's text starts empty.
 */
namespace Wreckmunch.Content;

// What only the upper map has: the intro's glide, the hints, and the rescue mission's countdown and compass.
public sealed partial class MapScene
{
    private void AddStory()
    {
        AddMissionMarker();
        (focus.KompasObj, focus.KompasArrow) = Compass(Icon.Siren, Look.Premium);
        (focus.KompasEggObj, focus.KompasEggArrow) = Compass(Icon.Chest, Look.Info);
        focus._posEgg = focus.underHoles[0].pos;

        AddHome();
        AddHints();
        AddIntroGlide();
    }

    private void AddMissionMarker()
    {
        var time = objects.MissionTime = Kit.Text("", 24);
        var bubble = Kit.Row(4, Kit.Picture(Icon.Clock, 32), time).Padded(12, 3).Backed(Skin.Panel("pill")).At(0, -64);
        var marker = MapKit.Spot("Mission timer").In(land).Holding(bubble);
        // One turn takes half a second: the figure swells to 1.2 and back while it turns red,
        // again and again as long as MarkerHurry is set.
        var hurry = new Clip("hurry", 0.5f).Scale(time.Owner, [1, 1.2f, 1]).Tint(time, Tint.Red, 1);
        bubble.ShownBy(marker.Animator.LoopWhile(MapCars.MarkerHurry, hurry), MapCars.MarkerOn);
        (objects.MissionTimeMarker, objects.MissionTimeMarkerAnim) = (marker.Owner, marker.Animator);
    }

    /// <summary>
    /// The needle is returned apart from the compass, so that it can turn while the icon beside it
    /// stays upright.
    /// </summary>
    private (SceneObject Compass, SceneObject Needle) Compass(Sprite icon, Look look)
    {
        var needle = MapKit.Piece("needle").Scaled(0.85f);
        return (
            MapKit.Spot("Compass").Holding(needle, Kit.Pad(icon, look, 62)).Pulse().In(exits).Off().Owner,
            needle.Owner
        );
    }

    /// <summary>Where the road begins: the freed friends meet here, and at Easter an egg lies here.</summary>
    private void AddHome()
    {
        // Corner(1) is the land's top left corner, so home's y is 480 - 760 = -280.
        var home = MapKit.Spot("Home", Corner(1).X + 170, Corner(1).Y - 760).In(land);
        // The friend on the right stands lower: x = -58 gives y = 14.5, and x = 62 gives y =
        // -15.5.
        foreach (var (friend, x) in ((string, float)[])[("harvester", -58), ("archiver", 62)])
            view.carsInIsland.Add(Cast.Monster(friend).At(x, -x / 4).Scaled(0.3f).In(home).Owner);

        Cast.Mark("egg").At(-20, 170).Scaled(0.45f).Sway().With(new EventGameObjectOff { isMap = true }).In(home);
    }

    private void AddHints()
    {
        var (hand, tap) = (Kit.Hand().At(14, -10), Kit.TouchArea("Mission hint").On(Anchor.Centre).Sized(220, 220));
        // The hand and its text share one parent, so they can be switched without the tap area,
        // which hangs directly on the shade.
        var missionHand = MapKit.Spot("Tap here").Holding(hand, MapKit.Hint("map_hint_mission", 400).At(0, 150));
        var hints = new TutorialMap
        {
            _objHand = Kit.Hand().Turned(-100).At(-98, 10).In(play.PLAY).Off().Owner,
            _objShadeLvL = MapKit
                .Spotlight("Level hint")
                .On(ring.Pivot)
                .Holding(MapKit.Hint("map_hint_level").At(0, 140))
                .In(ring)
                .Owner,
            _objShadeSpecial = MapKit.Spotlight("Mission shade").Holding(missionHand, tap).In(land).Owner,
            _objPlay = play.PLAY.Owner.Parent!,
            _objHand1ForSpecial = missionHand.Owner,
            _btnClic = tap.HiddenKeys(Key.Enter, Key.Space),
            _scroll = scroll,
            _objsOff = [exits.Owner],
            lv2TutorialPos = focus.loc1[1].pos,
        };
        objects.Tutorial = play.tut = view.Owner.Add(hints);

        var cost = new LevelGalleryTutorial
        {
            energy = Kit.Text("", 30),
            textRaceCosts = Kit.Label("A RACE COSTS * FUEL"),
        };
        Kit.Column(8, cost.textRaceCosts, Kit.Amount(Icon.Fuel, cost.energy))
            .Named("Fuel hint")
            .With(cost)
            .In(hud)
            .Faded(0);
    }

    /// <summary>Behind the intro comic the map glides from home to the prison.</summary>
    private void AddIntroGlide()
    {
        // Both ends are GlideShift minus a focus position, so GlideShift moves the whole glide and
        // leaves its length alone: from 500 to -700 the curve rises by 1200.
        var (from, to) = (focus.loc1[4].pos.X, focus.bosses[2].pos.X);
        view.Owner.Add(
            new NewBehaviourScript
            {
                Shade = popups.Owner,
                HUD = controls.Owner,
                trans = land,
                SB = MapKit.Spot("Glide").In(hud).Off().Owner.Add<ScrollBar>(),
                xCurve = [NewBehaviourScript.GlideShift - from, NewBehaviourScript.GlideShift - to],
                yCurve = 0,
            }
        );
    }
}
