/*
 * Puts the town together and fills the fields of one LobbyController with its buttons, animators,
 * markers and pictures. The constructor makes the screen, the controller, the scrolling view and
 * the seven buildings kept as fields; Build then calls the Add methods, which furnish the yards
 * and add what lies over the town. They share the screen, the town and the controller, so they can
 * only run on a finished Lobby. Their order matters where one thing covers another, and where a
 * method needs an earlier result, as the hints need the top bar.
 */
namespace Wreckmunch.Content;

/// <summary>The town between races.</summary>
internal sealed partial class Lobby
{
    /// <summary>
    /// The nests are placed at 50 * (i - 1), which is centred for three; another number would need
    /// another offset.
    /// </summary>
    private const int EggSlots = 3;

    private readonly Box screen;
    /// <summary>
    /// Made before the constructor's body runs, so the view and the buildings can take it there.
    /// </summary>
    private readonly Picture town = Kit.Picture("lobby/town");
    private readonly LobbyController lobby;
    /// <summary>
    /// Kept because the Add methods furnish them after the constructor is done; the arcade, the
    /// kiosk and the tent are used in AddFairground alone.
    /// </summary>
    private readonly Building den,
        mine,
        garage,
        hatchery,
        launchpad,
        station,
        gate;

    private Lobby(SceneObject stage)
    {
        screen = Kit.Screen(stage, "meadow/stage");
        lobby = screen.Owner.Add(
            new LobbyController
            {
                parent = screen.Owner,
                _objParantForSpecialOffer = screen.Owner,
                _gloabalTimeShowNotify = 1,
                _gloabalCooldownDelay = 3,
                _delayPolicepediaNotifi = 2,
                _delayUndergroundMapNotifi = 3,
                _delayUpperMapSpecialMisionsNotifi = 1,
                _delayIncubatorNotifi = 4,
                _delayFriendopediaNotifi = 3,
            }
        );
        lobby._dailyBonus = screen.Owner.Add(new OpenDailyBonus());

        var view = Kit.Panorama(town).In(screen);
        // Each bar goes both to the view and to the controller, where AddHints finds it again for
        // its own scripts. Both start switched off.
        view.HorizontalBar = lobby.BarHor = Kit.ScrollBar(vertical: false).In(view).Off();
        view.VerticalBar = lobby.BarVer = Kit.ScrollBar(vertical: true).In(view).Off();

        // The clouds enter the town before the buildings, so they pass behind them.
        AddClouds();
        // The buildings are added from the back of the town (y 70) to its front (y about -255), so
        // a nearer one covers one behind it.
        den = new(town, "den", "FRIENDOPEDIA", -420, 70);
        mine = new(town, "mine", "DUNGEON", -180, 70);
        hatchery = new Building(town, "hatchery", "INCUBATOR", 395, 70).Fenced();
        launchpad = new(town, "launchpad", "SPACE", 605, 70);
        garage = new Building(town, "garage", "GARAGE", 110, 44, scale: 1).Featured(Look.Info, 1.15f);
        station = new(town, "station", "POLICEPEDIA", -200, -258);
        gate = new Building(town, "gate", "lobby_race", 540, -252, scale: 0.94f).Featured(Look.Main, 1.4f);
    }

    public static void Build(SceneObject stage)
    {
        var scene = new Lobby(stage);
        scene.AddGarage();
        scene.AddWorlds();
        scene.AddCollections();
        scene.AddIncubator();
        scene.AddFairground();
        scene.AddSunflowers();
        // Kept for AddHints and AddEggHunt, which both take the bar and so have to come later.
        var topBar = scene.AddTopBar();
        (scene.lobby._objUndergroundComix, scene.lobby._btnUndergroundComix) = scene.AddUndergroundComic();
        scene.AddArcadeWindow();
        scene.AddVipWindow();
        scene.AddHints(topBar);
        scene.AddEggHunt(topBar);
        LeaveWindow.Offer(scene.screen);
        scene.screen.With(new OpenRateUs { objParant = scene.screen.Owner });
    }

    /// <summary>
    /// Sends four clouds across the town in endless loops. Start is the part of the way from -1000
    /// to 1000 that a cloud has behind it when the scene opens.
    /// </summary>
    private void AddClouds()
    {
        (float Y, float Scale, float Start)[] clouds =
        [
            (372, 1.2f, 0.2f),
            (318, 0.8f, 0.52f),
            (400, 1, 0.7f),
            (440, 0.7f, 0.95f),
        ];
        foreach (var (y, scale, start) in clouds)
        {
            var cloud = Kit.Picture("lobby/life#cloud").Scaled(scale).At(0, y).In(town);
            var from = Maths.Lerp(-1000, 1000, start);
            // With a start of 0.2 a cloud goes from -600 to 1000 in the first 0.8 of the loop,
            // jumps to -1000 and is back at -600 at the end, where the loop closes. Both stretches
            // have the same speed, 1600 / 0.8 = 400 / 0.2. The tiny step in time keeps the two
            // keys of the jump apart.
            var drift = Curve.Of((0, from), (1 - start, 1000), (1 - start + 0.00001f, -1000), (1, from));
            // A larger cloud crosses faster, as if it were nearer: scale 1.2 takes about 167
            // seconds, 0.7 about 286.
            cloud.With(ClipPlayer.Loop(new Clip("drift", 200 / scale).MoveX(cloud.Owner, drift)));
        }
    }

    private void AddSunflowers()
    {
        // The trigger named here must be the one that the flowers' OneShot below listens to.
        var wave = town.Owner.Add(
            new LobbyShadeWave
            {
                _trigerAnimator = "wave",
                _rangeDelay = new(2, 5),
                _offset = 0.09f,
            }
        );
        // Fourteen flowers, 62 apart, reach from -480 to 326. The remainder lifts them by 0, 10
        // and 20 in turn, so the row is not straight.
        for (var i = 0; i < 14; i++)
        {
            var sprite = Art.Sprite("lobby/life#sunflower");
            var flower = Kit.Picture(sprite).Pivoted(sprite.Pivot).At(-480 + 62 * i, -412 + 10 * (i % 3)).In(town);
            // Added from left to right, so the order of the list is the order in the meadow.
            wave._animators.Add(
                flower.Animator.OneShot("wave", new Clip("bow", 0.8f).Rotate(flower.Owner, [0, -20, 9, -3, 0]))
            );
        }
    }

    /// <summary>
    /// Furnishes the garage's yard with smoke, the player's cars and a bomb, and gives the
    /// controller the building's button, highlight and marker.
    /// </summary>
    private void AddGarage()
    {
        var smoke = new SceneObject("Smoke").With(
            new ParticleEmitter
            {
                Sprite = Art.Sprite("lobby/life#puff"),
                Rate = 1.4f,
                Loops = true,
                Lifetime = (2f, 2.6f),
                Speed = (0f, 0.06f),
                Size = (0.25f, 0.45f),
                Gravity = -0.3f,
            }
        );
        Kit.Prop(smoke).At(109, 258).In(garage.Yard);

        var bay = Kit.Group("Bay", 0, 0).At(-4, 0).Scaled(0.72f).In(garage.Yard);
        lobby._listCars = MapKit.CarModels(bay);
        lobby._objGarageParentCars = bay.Owner;
        // The hop moves the whole bay, so it works for whichever car stands in it.
        lobby._animGarageCar = Building.Notifying(bay.Animator, bay);
        lobby._imgGarageBombs = Kit.Picture(BombArt.Of(0), 44).At(-148, 82).In(garage.Yard);
        (lobby._btnGarge, lobby._animGarageHighlight, lobby._objGarageMarker) = (
            garage.Button,
            garage.Highlight,
            garage.Marker
        );
    }

    /// <summary>
    /// Ties the gate, the mine and the launchpad to the controller. The mine and the launchpad get
    /// padlocks; the gate has none, but has a visitor in a bubble that asks for help.
    /// </summary>
    private void AddWorlds()
    {
        (lobby._btnUpperMap, lobby._animUpperMapHighlight, lobby._objMarkerMapUp) = (
            gate.Button.HiddenKeys(Key.Enter),
            gate.Highlight,
            gate.Marker
        );
        lobby._imgUpperMapSpecialMisionsSprite = Kit.Picture(Icon.Question, 112);
        var plea = Kit.Bubble(170, 110)
            .Holding(
                lobby._imgUpperMapSpecialMisionsSprite.At(0, 0),
                Kit.Tag("lobby_help", Look.Danger, 130).On(Anchor.Top, 0, 8).Scaled(0.85f)
            );
        lobby._animUpperMapSpecialMisions = gate.Visitor(plea, 0, 84);

        (lobby._btnUndergroundMap, lobby.HighlightUnderground, lobby._objUndergroundMarker) = (
            mine.Button,
            mine.Highlight,
            mine.Marker
        );
        lobby._animUndergroundMap = mine.Padlocked();
        (lobby._btnSpaceWorldMap, lobby.HighlightSpaceWorld, lobby._objSpaceWorldMarker) = (
            launchpad.Button,
            launchpad.Highlight,
            launchpad.Marker
        );
        lobby._animSpaceWorldMap = launchpad.Padlocked();
    }

    /// <summary>It covers whatever has been added so far.</summary>
    private (SceneObject Page, Button Go) AddUndergroundComic()
    {
        // Makes a new page on each call. Build keeps one in the controller and AddHints another in
        // the hints' script, so each has its own page and button.
        var comic = UndergroundComic.Build();
        return (screen.Owner.Attach(comic.Root), comic.Go);
    }

    private void AddCollections()
    {
        (lobby._btnFriendopedia, lobby.HighlightMonstropedia, lobby._objMarkerFriendopedia) = (
            den.Button,
            den.Highlight,
            den.Marker
        );
        lobby._animFriendopediaGloabal = den.Padlocked();
        var friend = lobby._imgFriendopediaCarSprite = Kit.Picture(Icon.Question, 120);
        // Visitor already ties the hop to Is_NOTIFY; this adds the same hop for NOTIFY.
        lobby._animFriendopediaCar = den.Visitor(friend, 62, 36)
            .LoopWhile(LobbyController.NOTIFY, Building.Hop(friend));

        (lobby._btnPolicepedia, lobby.HighlightPolicepedia, lobby._objMarkerPlicepedia) = (
            station.Button,
            station.Highlight,
            station.Marker
        );
        lobby._animPolicepediaGloabal = station.Padlocked();
        // Left empty here; the controller gets it together with the animator that shows it.
        var lot = Kit.Group("Lot", 0, 0).Scaled(0.75f);
        (lobby._objPolicepediaParentCars, lobby._animPolicepediaCar) = (lot.Owner, station.Visitor(lot, 30, 2));
    }

    private void AddIncubator()
    {
        (lobby._btnIncubator, lobby.HighlightIncubator, lobby._objMarkerIncubator) = (
            hatchery.Button,
            hatchery.Highlight,
            hatchery.Marker
        );
        lobby._animIncubatorGloabal = hatchery.Padlocked();

        var radiance = Kit.Rays(220);
        lobby._objIncubatorRadianceInTheBackground = radiance.Owner;
        lobby._imgIncubatorCarsSprite = Kit.Picture(Icon.Egg, 130);
        lobby._imgIncubatorGemSprite = Kit.Picture(Icon.Crystal, 50).At(50, 50).Off();
        // Runs from back to front: the rays, then the egg, then the gem.
        var hatchling = Kit.Group("Hatchling", 0, 0)
            .Holding(radiance, lobby._imgIncubatorCarsSprite, lobby._imgIncubatorGemSprite);
        // The gem has a flag of its own inside the visitor, so it is seen only while both Is_ON
        // and Is_GEM are set.
        lobby._animIncubatorCar = hatchery
            .Visitor(hatchling, 0, 118)
            .ShowWhile(LobbyController.Is_GEM, lobby._imgIncubatorGemSprite.Owner);

        for (var i = 0; i < EggSlots; i++)
        {
            var egg = Kit.Picture(Icon.Egg, 44);
            // The nests stand at -50, 0 and 50 and start hidden, while the controller's list gets
            // the egg inside and its animator.
            Kit.Group("Nest", 0, 0).At(50 * (i - 1), 66).Holding(egg).Off().In(hatchery.Yard);
            var animator = egg.Animator.LoopWhile(LobbyController.Is_ON, Building.Hop(egg));
            lobby._listIncubatorEggs.Add(new() { _animIncubatorEggs = animator, _imgIncubatorEggsSprite = egg });
        }
    }

    /// <summary>
    /// Adds the arcade, the daily bonus kiosk and the events tent, and builds the event windows on
    /// the screen.
    /// </summary>
    private void AddFairground()
    {
        var arcade = new Building(town, "arcade", "CARCADE", -430, -258).Fenced();
        (lobby._btnCarcade, lobby._animCarcadeHighlight) = (arcade.Button, arcade.Highlight);

        var kiosk = new Building(town, "kiosk", "DAILY BONUS", 20, -258);
        // Put in the yard before the kiosk is fenced below, so the barrier stands in front of it.
        var gift = Kit.Picture(Icon.Gift, 54).At(0, 70).In(kiosk.Yard);
        (lobby._btnDailyBonus, lobby._animDailyHighlight, lobby._objMarkerDailyBonus) = (
            kiosk.Fenced().Button,
            kiosk.Highlight,
            kiosk.Marker
        );
        (lobby._objDailyBonusBox, lobby._animDailyBonus) = (
            gift.Owner,
            gift.Animator.LoopWhile(LobbyController.Is_ON, Building.Hop(gift))
        );

        var tent = new Building(town, "tent", "EVENTS", 232, -258);
        (lobby._btnEvent, lobby._animhighlightEvent) = (tent.Button, tent.Highlight);
        Kit.Picture("events/pumpkin_night#moon-tent", 70).At(-70, 96).Bob().In(tent.Yard);
        var caranha = Kit.Picture(Showpiece.Car(38), 90, 56).At(60, 100).Bob().In(tent.Yard);
        Kit.Tag("NEW", Look.Danger, 80).On(Anchor.Top, 0, -6).Pulse().In(caranha);
        // The script is kept twice: in the controller, and in a local that receives the car beside
        // the tent, which the window's own code does not make.
        var eventWindow = lobby.easterController = EventWindow.Build(screen, screen.Owner);
        eventWindow.newCarOnMan = caranha.Owner;
        Easter2020Pane.Build(screen);
        Easter2021Window.Build(screen);
        ChristmasWindow2020.Build(screen);
        HalloweenWindow2021.Build(screen, screen.Owner);
    }
}
