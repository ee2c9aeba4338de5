namespace Wreckmunch.Content;

/// <summary>
/// The Easter pane of the world map and its button there. Its first page tells what the eggs are for; its main page
/// has the race and the egg catcher on the left, the two videos in the middle and on the right what eggs buy: the
/// four crystals, and Eggy from its egg to the car.
/// </summary>
internal static class EasterMapPane
{
    private const string Egg = "race/loot#egg-painted";
    private const string EggyEgg = "race/loot#egg6";
    private const string Cracks = $"{Easter2020Pane.Sheet}#event-cracks";
    private const float PaneWidth = 1160;
    private const float PaneHeight = 620;

    // The three columns stand inside the meadow's frame.
    private const float ColumnWidth = 276;
    private const float ShopWidth = 410;

    /// <summary>On the upper world's map, where only the settings' choice of the event brings it.</summary>
    public static void OnMap(Box hud)
    {
        var place = Kit.Group("Easter meadow").In(hud);
        place.Owner.Add(new PastEventOnly { Name = ValentinePaneController.Name });
        Build(place);
    }

    public static ValentinePaneController Build(Box hud)
    {
        // The button lies under the pane, whose shade covers it while the pane is open.
        var (button, timer) = MapButton(hud);
        var pane = Kit.Window("eastermap_title", PaneWidth, PaneHeight, ValentinePaneController.IsOn).In(hud);
        var window = pane.Root.Add(
            new ValentinePaneController
            {
                _globalAnim = pane.Animator,
                _mapEventBut = button,
                _mapEventEndTimer = timer,
            }
        );
        window._close = pane.CloseButton().WithSound();
        pane.Holding(Kit.Picture($"{Easter2020Pane.Sheet}#meadow", PaneWidth - 70, PaneHeight - 85).At(0, -6));
        window._intro = Intro(window).In(pane.Body).Owner;
        window._offers = Offers(window).In(pane.Body).Off().Owner;
        return window;
    }

    /// <summary>The pane over the meadow's stage, opened at once, without the map.</summary>
    public static void Spare(SceneObject stage)
    {
        var window = Build(Kit.Screen(stage, "meadow/stage"));
        window.Owner.Add(ClipPlayer.Once(new Clip("open", 0.1f).Call(1, window, static pane => pane.Show())));
    }

    /// <summary>
    /// In the map's top bar beside the live event's button, with the time left beside it: the sides of the maps hold
    /// their first signboards and passages.
    /// </summary>
    private static (Button Button, Label Timer) MapButton(Box hud)
    {
        var button = Kit.Button(Kit.Picture(Egg, 46, 58).Sway(), Look.Confirm, 72, 72)
            .Named("Easter meadow")
            .WithSound();
        var timer = Kit.Text("", 20).Tinted(Tint.Gold);
        Kit.Row(4, button, Kit.Plate(150, 34).Holding(timer)).Pin(Anchor.TopLeft, 534, 14).In(hud);
        return (button, timer);
    }

    private static Widget Intro(ValentinePaneController window)
    {
        window._letsPlay = Kit.Button(Icon.Play, "PLAY", Look.Main, 240)
            .Named("Easter start")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        var eggs = Kit.Row(
            -18,
            Kit.Picture(Egg, 90, 112),
            Kit.Picture(EggyEgg, 120, 150).Bob(),
            Kit.Picture(Egg, 90, 112)
        );
        return Kit.Column(22, eggs, Kit.Paragraph("eastermap_intro", 620, 30).Inked(), window._letsPlay).At(0, -10);
    }

    private static Widget Offers(ValentinePaneController window)
    {
        window._countHeatsTotal = Kit.Text("0", 34);
        window._timerToEnd = Kit.Text("", 28).Tinted(Tint.Gold);
        var top = Kit.Row(
            60,
            Kit.Counter(Art.Sprite(Egg), window._countHeatsTotal, 220),
            Kit.Row(10, Kit.Picture(Icon.Clock, 38), Kit.Label("lobby_event_ends", 26), window._timerToEnd)
        );
        var columns = Kit.Row(16, Plays(window), Videos(window), Shop(window));
        return Kit.Column(18, top, columns).At(0, 6);
    }

    private static Widget Plays(ValentinePaneController window)
    {
        window._play = Kit.Button(Icon.Flag, "PLAY", Look.Main, 250).Named("Easter race").Pulse().WithSound();
        window._playVideoText = Kit.Text("15:00", 28);
        window._playVideo = Kit.Button(
                Kit.Row(8, Kit.Picture(Icon.Video, 40), window._playVideoText),
                Look.Premium,
                250
            )
            .Named("Easter race video");
        window._playMG = Kit.Button(
                Kit.Row(8, Kit.Picture(Egg, 34, 42), Kit.Label("eastermap_catcher", 24)),
                Look.Info,
                250
            )
            .Named("Easter egg catcher")
            .WithSound();
        var race = Kit.Group("Race", 250, 72).Holding(window._play, window._playVideo.Off());
        return Kit.Well(ColumnWidth, 420)
            .Holding(Kit.Column(16, Kit.Picture(Showpiece.Car(0), 200, 124).Bob(), race, window._playMG));
    }

    private static Widget Videos(ValentinePaneController window)
    {
        // Free eggs: three videos, and then a rest.
        window._countHeatsVideoCount = Kit.Text("+400", 30);
        window._heatsVideoTimer = Kit.Text("00:00", 28).Tinted(Tint.Gold);
        var can = Kit.Row(8, Kit.Picture(Icon.Video, 40), Kit.Picture(Egg, 34, 42), window._countHeatsVideoCount);
        var rest = Kit.Row(8, Kit.Picture(Icon.Clock, 36), window._heatsVideoTimer).Off();
        window._videoFreeHearts = Kit.Button(Kit.Group("Free eggs", 200, 60).Holding(can, rest), Look.Premium, 250)
            .Named("Easter free eggs");
        (window._canFreeVideo, window._notCanFreeVideo) = (can.Owner, rest.Owner);

        // Double eggs: a video, and then the time that it bought running out.
        window._timeVideoX2 = Kit.Text("60 MIN", 24);
        var canX2 = Kit.Row(8, Kit.Picture(Icon.Video, 40), Kit.Text("x2", 34).Tinted(Tint.Gold), window._timeVideoX2);
        var bar = Kit.Bar(Look.Confirm, 190, 24);
        window._sliderVideoX2 = bar;
        window._timeVideoX2Slider = Kit.Text("00:00", 22);
        var running = Kit.Column(4, bar, window._timeVideoX2Slider).Off();
        window._videoX2 = Kit.Button(Kit.Group("Double eggs", 210, 64).Holding(canX2, running), Look.Premium, 250)
            .Named("Easter double eggs");
        (window._canX2, window._timerX2) = (canX2.Owner, running.Owner);

        return Kit.Well(ColumnWidth, 420)
            .Holding(
                Kit.Column(
                    14,
                    Kit.Label("eastermap_free_eggs", 26),
                    window._videoFreeHearts,
                    Kit.Gap(12),
                    Kit.Label("eastermap_double", 26),
                    window._videoX2
                )
            );
    }

    private static Widget Shop(ValentinePaneController window)
    {
        Box Crystal(string colour, out Button buy, out Button greyed)
        {
            buy = PriceButton($"race/loot#crystal-{colour}", Look.Confirm)
                .Named($"Easter crystal {colour}")
                .WithSound();
            greyed = PriceButton($"race/loot#crystal-{colour}", Look.Locked).Named($"Easter crystal {colour} greyed");
            return Kit.Group($"Crystal {colour}", 150, 66).Holding(buy, greyed);
        }

        var crystals = Kit.Grid(
            2,
            10,
            Crystal("white", out window._cristalWhite, out window._cristalWhiteInactive),
            Crystal("blue", out window._cristalBlue, out window._cristalBlueInactive),
            Crystal("yellow", out window._cristalYelow, out window._cristalYelowInactive),
            Crystal("green", out window._cristalGreen, out window._cristalGreenInactive)
        );

        var egg = Kit.Picture(EggyEgg, 70, 88);
        Picture Stage(float cracks) => Kit.Picture(EggyEgg, 70, 88).Holding(Kit.Picture(Cracks, 60, 76).Faded(cracks));
        var (evo1, evo2, evo3) = (Stage(0.35f), Stage(0.7f), Stage(1).Sway());
        var car = Kit.Picture(Showpiece.Car(CarNumbers.Eggy), 150, 92).Bob();
        var eggy = Kit.Group("Eggy", 160, 96).Holding(egg, evo1.Off(), evo2.Off(), evo3.Off(), car.Off());
        (window.evo0, window.evo1, window.evo2, window.evo3, window.CarGarage) = (
            egg.Owner,
            evo1.Owner,
            evo2.Owner,
            evo3.Owner,
            car.Owner
        );

        window._btnByuEgg = PriceButton(EggyEgg, Look.Main).Named("Easter Eggy egg").WithSound();
        window._btnByuEggInactive = PriceButton(EggyEgg, Look.Locked).Named("Easter Eggy egg greyed").Off();
        window._btnGoToIncubator = Kit.Button(Icon.Egg, "INCUBATOR", Look.Info, 230)
            .Named("Easter incubator")
            .WithSound()
            .Off();
        window._btnGoToGarage = Kit.Button(Icon.Wrench, "GARAGE", Look.Confirm, 230)
            .Named("Easter garage")
            .WithSound()
            .Off();
        var action = Kit.Group("Eggy action", 230, 66)
            .Holding(window._btnByuEgg, window._btnByuEggInactive, window._btnGoToIncubator, window._btnGoToGarage);

        return Kit.Well(ShopWidth, 420)
            .Holding(
                Kit.Column(10, Kit.Label("CRYSTALS", 26), crystals, Kit.Row(10, eggy, Kit.Label("EGGY", 26)), action)
            );
    }

    /// <summary>A price in eggs beside what it buys. The pane writes the price into its text.</summary>
    private static Button PriceButton(string picture, Look look) =>
        Kit.Button(
            Kit.Row(6, Kit.Picture(picture, 34, 40), Kit.Picture(Egg, 26, 32), Kit.Text("0", 24)),
            look,
            150,
            66
        );
}
