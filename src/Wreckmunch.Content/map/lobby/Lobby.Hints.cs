/*
 * Explains the town's buildings in two ways. BuildTour makes a slide show on a screen of its own,
 * whose slides are states of one animator layer. AddHints works in the town itself: for each
 * building it explains, it adds a hidden group with a second picture of the building, a button and
 * a speech, and gives them to LobbyTutorialNew. It reads the buildings, the scroll bars and the
 * top bar, so these must be made first.
 */
namespace Wreckmunch.Content;

internal sealed partial class Lobby
{
    /// <summary>The slide show of the buildings, which no screen opens.</summary>
    public static void BuildTour(SceneObject stage)
    {
        (string File, string Key)[] stops =
        [
            ("garage", "garage"),
            ("gate", "levels"),
            ("mine", "dungeon"),
            ("launchpad", "space"),
            ("hatchery", "incubator"),
            ("den", "friends"),
            ("station", "police"),
        ];
        // File picks the picture and Key the text: the gate's slide shows "lobby/gate" with
        // "lobby_hint_levels".
        var slides = stops
            .Select(stop => Kit.Column(10, Kit.Picture($"lobby/{stop.File}", 340), Speech($"lobby_hint_{stop.Key}")))
            .ToArray();
        var (hand, tap, skip) = (
            Kit.Hand().At(260, 60),
            Kit.TouchArea("Next"),
            Kit.Button(Icon.Skip, "SKIP", Look.Plain).Pin(Anchor.BottomRight, 20, 20)
        );
        var screen = Kit.Screen(stage, "lobby/town");
        // Runs from back to front: the skip button comes after the touch area, which would
        // otherwise take its clicks.
        var show = Kit.Group("Tour").Holding([Kit.Shade(), .. slides, hand, tap, skip]).In(screen);

        var layer = show.Animator.AddLayer();
        // Each state shows its own slide and hides the others, in a clip of no length, so it does
        // not matter which slide was up before.
        var states = slides
            .Select(
                (shown, i) =>
                    layer.Add(
                        slides.Aggregate(
                            new Clip($"slide {i}", 0),
                            (clip, slide) => slide == shown ? clip.Show(slide.Owner) : clip.Hide(slide.Owner)
                        )
                    )
            )
            .ToArray();
        // Pairs each state with the one after it, which makes six links for seven slides. The last
        // state has no link, so a further trigger leaves its slide up.
        foreach (var (state, next) in states.Zip(states.Skip(1)))
            state.GoTo(next, When.Triggered(LobbyTutorial.Next));

        screen.With(
            new LobbyTutorial
            {
                _goTutorial = show.Owner,
                _animTutorial = show.Animator,
                _animTap = hand.Animator.OneShot(
                    LobbyTutorial.Switch,
                    new Clip("tap", 0.2f).Scale(hand.Owner, [1, 0.8f, 1])
                ),
                _btnTap = tap,
                _btnSkip = skip,
            }
        );
    }

    private static Picture Speech(string key) =>
        Kit.Plate(400, 120).Holding(Kit.Label(key, 26).Body().Wrapped(360, 96));

    private void AddHints(Box topBar)
    {
        // Lies in the town, so hints use the buildings' own coordinates and scroll with them.
        var overlay = Kit.Group("Hints").Holding(Kit.Shade()).Off().In(town);
        (SceneObject, Button) Hint(Building building, string key)
        {
            var (x, y) = (building.Place.X, building.Place.Y);
            // Turns the speech towards the middle of the town: the mine at -180 has it on the
            // right, the garage at 110 on the left.
            float side = x < 0 ? 1 : -1;
            var button = building.Footprint($"Hint {key}").Clickable().WithSound().HiddenKeys(Key.Enter);
            var hint = Kit.Group(key)
                .Off()
                .In(overlay)
                .Holding(
                    Kit.Rays(620).At(x, y + building.Size.Y / 2),
                    building.Figure().At(x, y),
                    Kit.Tag(building.NameKey, Look.Main, 220).At(x, y - 18),
                    button,
                    Kit.Hand().At(x + 30, y + 110),
                    Speech($"lobby_hint_{key}")
                        .At(x + side * (building.Size.X / 2 + 220), y + building.Size.Y / 2)
                        .Enters()
                );
            return (hint.Owner, button);
        }

        var hints = screen.Owner.Add(
            new LobbyTutorialNew
            {
                _goTutorial = overlay.Owner,

                _horizontal = screen.Owner.Add(
                    new LobbyScrollbarValueController { Bar = lobby.BarHor, Enabled = false }
                ),
                _vertical = screen.Owner.Add(new LobbyScrollbarValueController { Bar = lobby.BarVer, Enabled = false }),
                _listObjOff = [topBar.Owner],
            }
        );
        (hints._objUndergroundComix, hints._btnUndergroundComix) = AddUndergroundComic();
        (hints._objGarage, hints._btnGarage) = Hint(garage, "garage");
        (hints._objLevels, hints._btnLevels) = Hint(gate, "levels");
        (hints._objUnder, hints._btnUnder) = Hint(mine, "dungeon");
        (hints._objIncubator, hints._btnIncubator) = Hint(hatchery, "incubator");
        (hints._objFrendopedia, hints._btnFrendopedia) = Hint(den, "friends");
        (hints._objPolicepedia, hints._btnPolicepedia) = Hint(station, "police");
    }
}
