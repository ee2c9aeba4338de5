/*
 * Builds the panel at the right of the incubator, the button that opens the egg choice, the window
 * of held eggs and the offer card. The methods create widgets and leave them in fields of the
 * shared controller, lab, which is how the running scene reaches them; little is decided here
 * beyond which parts begin switched off. BottomPane stacks the contents made by Hatch, Evolution
 * and GetCar, and Chooser fills its window from Slot and Banner. Several methods also append to
 * lists in lab, so the order in which they run sets the indexes. Chooser needs lab.NameEgg to
 * exist before it is called.
 */
using static Wreckmunch.Gameplay.Incubator_Controller;

namespace Wreckmunch.Content;

// The panel under the lamp's light: hatching with the pump, a stage's steps, or the finished creature to take.
internal sealed partial class IncubatorLab
{
    private const float PaneWidth = 580;
    private const float PaneHeight = 470;
    /// <summary>
    /// The order is a contract: Socket takes index 0 as white, 1 as blue, 2 as yellow and 3 as
    /// green, and reads RimColors by the same index. Moving a colour means moving its rim colour
    /// and its stones with it.
    /// </summary>
    private static readonly string[] Colors = ["white", "blue", "yellow", "green"];
    /// <summary>
    /// The sum, 4 + 5 + 6 = 15, equals the number of crystals that EggTable lists for an egg, so a
    /// change here must keep step with that table.
    /// </summary>
    private static readonly int[] StepsPerStage = [4, 5, 6];
    private static readonly Rgba[] RimColors = [Rgba.Hex(0xf2f6fa), Tint.Blue, Tint.Gold, Tint.Green];

    /// <summary>
    /// The three contents share one pane and would lie over one another, so they start off and
    /// their owners are kept as handles for showing the one that is wanted.
    /// </summary>
    private Picture BottomPane()
    {
        var pane = Kit.Plate(PaneWidth, PaneHeight).Named("BotPine");
        lab.BotPineAnimator = pane.Animator;
        // While the flag turns on, the pane slides in from 700 to 0 and fades from 0 to 1 over the
        // same 0.35.
        pane.Animator.Switch(
            IsOn,
            new Clip("in", 0.35f).MoveX(pane.Owner, (700, 0, Ease.Out)).Fade(pane.Owner, (0, 1))
        );
        lab.BotPineHatchObj = Hatch().In(pane).Off().Owner;
        lab.BotPineEvolutionObj = Evolution().In(pane).Off().Owner;
        lab.BotPineGetCarObj = GetCar().In(pane).Off().Owner;
        return pane;
    }

    /// <summary>The countdown, and the pump whose gauge sets its speed.</summary>
    private Box Hatch()
    {
        var needle = Fitting("needle").Turned(80);
        var multiplier = Kit.Text("x2", 64).Tinted(Tint.Gold).At(200, -30).Pulse(0.12f, 0.5f).Off();
        lab.BotPineHatchTimeMultiplier = multiplier;
        var bar = Kit.Bar(Look.Confirm, 440, 34);
        // The field takes the bar's filling, not the whole bar. The null check is waived, so this
        // kind of bar has to come with a filling.
        lab.BotPineHatchProgressBar = bar.Filling!;
        lab.BotPineHatchArrow = needle.Owner;
        lab.BotPineHatchPushBut = Kit.Button(Icon.Up, "PUMP", Look.Main, 260, 84)
            .Named("Pump")
            .Keys(Key.Enter, Key.Space)
            .WithSound("incubator_pump");
        // The pump is chosen as the hatching comes in, later than the chooser that hands the choice back.
        return Kit.Group("Hatch")
            .With(new FirstChoice())
            .Holding(
                Kit.Label("incubator_hatching", 30).Wide(PaneWidth - 60).At(0, 190),
                Kit.Counter(Icon.Clock, lab.BotPineHatchTime = Kit.Text("", 40), 230).At(0, 130),
                bar.At(0, 76),
                Kit.Group("Gauge", 0, 0).At(0, -60).Scaled(0.85f).Holding(Fitting("dial"), needle),
                multiplier,
                lab.BotPineHatchPushBut.At(0, -170)
            );
    }

    /// <summary>The fifteen sockets in a row for each stage, with an arrow after each stage.</summary>
    private Box Evolution()
    {
        // Stages are built in turn because Socket and the arrow register themselves as they are
        // made. Sockets 0 to 3 belong to the first stage, 4 to 8 to the second and 9 to 14 to the
        // third, while ArrowProgress gets one entry a stage.
        var rows = new List<Widget>();
        foreach (var (stage, count) in StepsPerStage.Index())
        {
            // ToList makes the sockets here, once. A lazy query would build and register a fresh
            // set whenever it was enumerated.
            var sockets = Enumerable.Range(0, count).Select(_ => Socket()).ToList();
            var arrow = Kit.Picture(Machine("stage_arrow"), 52);
            // The first clip is the look while the flag is off, a dark tint of 0.6, and the second
            // takes that tint back to 0 with a short swell.
            lab.ArrowProgress.Add(
                arrow.Animator.Select(
                    IsComplete,
                    new Clip("waiting", 0).Tint(arrow, Rgba.Hex(0x3a3650), 0.6f),
                    new Clip("done", 0.4f).Tint(arrow, Rgba.Hex(0x3a3650), (0.6f, 0)).Scale(arrow.Owner, [1, 1.3f, 1])
                )
            );
            rows.Add(Kit.Row(6, [Kit.Label($"incubator_stage_{stage + 1}", 24).Wide(70), .. sockets, arrow]));
        }

        lab.BotPineEvolution_PlayBut = Kit.Button(Icon.Play, "PLAY", Look.Main, 250, 84)
            .Named("Play")
            .Pulse()
            .WithSound();
        // The same four pictures go to the controller and into the button, hence the list:
        // enumerating a lazy query twice would give the controller pictures that are not in the
        // button. They share one 50 by 50 space, and their index follows Colors.
        var shopIcons = Colors.Select(color => Kit.Picture($"race/loot#crystal-{color}", 50)).ToList();
        lab.BotPineEvolution_ShopBut_ruby = [.. shopIcons.Select(icon => icon.Owner)];
        lab.BotPineEvolution_ShopBut = Kit.Button(
                Kit.Row(8, [Kit.Group("Crystal", 50, 50).Holding(shopIcons), Kit.Label("incubator_find", 28)]),
                Look.Info,
                300,
                84
            )
            .Named("Find")
            .WithSound();
        // Starts off, and sits in a slot of no size beside the row, so showing it does not push
        // the play and find buttons aside.
        lab.BotPineEvolution_PlayVideoObj = Kit.Button(Icon.Video, Look.Info).Named("Video").Off().Owner;
        return Kit.Group("Evolution")
            .Holding(
                Kit.Label("incubator_grow", 26).Body().Wrapped(520).At(0, 196),
                Kit.Column(10, rows).Aligned(Anchor.Left).At(-6, 40),
                Kit.Row(16, lab.BotPineEvolution_PlayBut, lab.BotPineEvolution_ShopBut).At(0, -170),
                Kit.Group("VideoSlot", 0, 0).At(200, -170).Holding(lab.BotPineEvolution_PlayVideoObj.Box)
            );
    }

    /// <summary>
    /// Makes one step with the stones of four colours in it, three a colour, so that the step can
    /// wait for whichever crystal the egg's order asks for. The other overload lays out and
    /// animates the socket; this one hands its parts to the component that tracks the step.
    /// </summary>
    private Box Socket()
    {
        // The third stone is the crystal that the socket waits for, whose picture the placed gem takes.
        static List<SceneObject> Stones(string color, int index) =>
            [
                Kit.Picture(Machine("rim"), 70).Tinted(RimColors[index]).Owner,
                Kit.Picture(Machine("rim"), 58).Tinted(RimColors[index], 0.4f).Owner,
                Kit.Picture($"race/loot#crystal-{color}", 38).Faded(0.3f).Owner,
            ];

        var gem = Kit.Picture("race/loot#crystal-white", 46);
        // Select passes the index along with the colour, so yellow, at index 2, gets the gold rim.
        // The lists are fixed here because the socket and the progresser must hold the very same
        // objects.
        var stones = Colors.Select(Stones).ToList();
        // The twelve stones are switched off as the socket takes them in, so a new step shows no
        // colour until one is picked.
        var socket = Socket(gem, stones.SelectMany(static list => list).Select(static stone => stone.Box.Off()));
        // The progresser gets the animator on which the other overload hung its clips, so setting
        // a flag there plays them. The gem has an animator of its own.
        var progress = socket.Owner.Add(
            new Incubator_RubiProgresser
            {
                StateAnimator = socket.Animator,
                GemAnimator = gem.Animator,
                WhiteStones = stones[0],
                BlueStones = stones[1],
                YellowStones = stones[2],
                GreenStones = stones[3],
                Gem = gem,
            }
        );
        // No clip built here answers to these four names; they are only declared on the gem's
        // animator.
        gem.Animator.Declare("isArmor", "isTurbo", "isWeapon", "isEngine");
        // The position in this list is the step's number, which rests on Evolution making the
        // sockets in order.
        lab.RubyesProgress.Add(progress);
        return socket;
    }

    /// <summary>
    /// A step's socket: it glows while it waits for its crystal, takes the gem in when the crystal is placed and ticks
    /// once the step's run is won. The stones are what it shows of the crystal it waits for.
    /// </summary>
    private static Box Socket(Picture gem, IEnumerable<Widget> stones)
    {
        // The gem is made transparent, not switched off, because the clips below bring it in by
        // raising its opacity.
        gem.Faded(0);
        var tick = Kit.Picture(Machine("tick"), 30).On(Anchor.BottomRight, -6, 6).Off();
        var halo = Kit.Halo().Off();
        var wanted = Kit.Glow(96).Tinted(Tint.Light, 0.8f).Off();
        var socket = Kit.Group("Step", 62, 70).Holding(wanted, Kit.Picture(Machine("socket"), 62, 70));
        socket.Holding(stones);
        socket.Holding(gem, tick, halo);
        // Three flags drive the step. Unlocked shows and pulses the glow. Active drops the gem
        // from 90 to 0 as it shrinks from 2.4 to its own size. Complete brings the tick, and hides
        // it again when the flag is off.
        socket
            .Animator.ShowWhile(Incubator_RubiProgresser.Unlocked, wanted.Owner)
            .LoopWhile(
                Incubator_RubiProgresser.Unlocked,
                new Clip("waiting", 1).Scale(wanted.Owner, [0.8f, 1.1f, 0.8f])
            )
            .Switch(
                Incubator_RubiProgresser.Active,
                new Clip("placed", 0.5f)
                    .Fade(gem.Owner, (0, 1))
                    .Scale(gem.Owner, [2.4f, 0.8f, 1])
                    .MoveY(gem.Owner, (90, 0, Ease.In))
            )
            .ShowWhile(Incubator_RubiProgresser.Active, halo.Owner)
            .Select(
                Incubator_RubiProgresser.Complete,
                new Clip("open", 0).Show(tick.Owner, 0, 0).Hide(tick.Owner),
                // A won step's gem sits in its socket, also where it never showed being placed: on a later visit.
                new Clip("won", 0.3f)
                    .Show(tick.Owner)
                    .Fade(gem.Owner, (1, 1))
                    .Scale(gem.Owner, (1, 1))
                    .MoveY(gem.Owner, (0, 0))
                    .Scale(tick.Owner, [0.2f, 1.3f, 1])
            );
        return socket;
    }

    private Box GetCar()
    {
        lab.BotPineGetCarBtn = Kit.Button(Icon.Car, "GET CAR", Look.Confirm, 300, 90)
            .Named("GetCar")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        return Kit.Group("GetCar")
            .Holding(
                Kit.Rays(360).At(0, 40),
                Kit.Label("incubator_grown", 40).Tinted(Tint.Gold).At(0, 150),
                Kit.Picture(Icon.Cup, 150).At(0, 20).Bob(),
                lab.BotPineGetCarBtn.At(0, -160)
            );
    }

    /// <summary>Stands in the empty tube while there is no egg in it.</summary>
    private Button ChooserButton()
    {
        lab.ChooseEggBtn = Kit.Button(Icon.Egg, "CHOOSE EGG", Look.Main, 300, 84)
            .Named("ChooseEgg")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        // The pane is the button's own object, with no wrapper between, so switching the pane off
        // takes the button with it.
        lab.ChooseEggBtnPane = lab.ChooseEggBtn.Owner;
        return lab.ChooseEggBtn;
    }

    private Box BuyNow()
    {
        // Icons 4 and 5 trade places: icon 4 shows what grows from egg 5, and icon 5 what grows
        // from egg 4, while the others match their egg. The count of 11 equals the table's; a
        // larger one would make ElementAt throw, and a new egg would get no icon until it is
        // raised.
        var icons = Enumerable
            .Range(0, 11)
            .Select(icon =>
                Kit.Picture(
                        EggTable
                            .All.ElementAt(
                                icon switch
                                {
                                    4 => 5,
                                    5 => 4,
                                    _ => icon,
                                }
                            )
                            .Hatchling,
                        150,
                        100
                    )
                    .Off()
            )
            .ToList();
        var name = Kit.Text("", 24).Wide(180);
        var button = Kit.Button(Icon.Cart, "BUY NOW", Look.Premium, 184, 56).Named("BuyNow").WithSound();
        var card = Kit.Card(200, 220, Look.Info)
            .Holding(Kit.Group("Icons", 150, 100).At(0, 44).Holding(icons), name.At(0, -30), button.At(0, -80));
        var root = Kit.Group("BuyNow", 200, 220).Holding(card);
        // The component stands on the root and gets the card inside it as its container, so the
        // card can be hidden without switching off the object that carries the component.
        root.Owner.Add(
            new IncubatorBuyNow
            {
                icons = [.. icons.Select(icon => icon.Owner)],
                name = name,
                Clic = button,
                Container = card.Owner,
            }
        );
        lab.ByuNow = root.Owner;
        lab.IBN = card.Owner;
        return root;
    }

    /// <summary>The window of held eggs, or a banner that tells where eggs are found.</summary>
    private Pane Chooser()
    {
        // Making the slots also fills lab.Eggs, in slot order.
        var slots = Enumerable.Range(0, 11).Select(Slot).ToList();
        lab.ChooseEggPane_ChooseBtn = Kit.Button(Icon.Check, "PLACE", Look.Confirm)
            .Named("Place")
            .Keys(Key.Enter)
            .WithSound();
        // A second button with the same words that can't be pressed. Both go among the window's
        // buttons and neither is off yet, so the controller has to show one and hide the other.
        var gray = Kit.Button(Icon.Check, "PLACE", Look.Locked).Named("PlaceGray");
        gray.Interactable = false;
        lab.ChooseEggPane_ChooseGray = gray.Owner;
        // Reads lab.NameEgg, which Build must have made by now; with the field still null this
        // line would throw.
        var all = Kit.Group("AllEggs").Holding(Kit.Grid(6, 10, slots).At(0, 50), lab.NameEgg.At(0, -110));
        lab.ChooseEggPane_AllEggsObj = all.Owner;

        lab.ChooseEggPane_ChooseBtnClose = Kit.Button(Icon.Map, "GO", Look.Main).Named("GoUnder").WithSound();
        lab.ChooseEggPane_BanerObj = Banner("FIND THE HIDDEN EGGS", lab.ChooseEggPane_ChooseBtnClose).Owner;
        // The first banner's button is kept in a field, while this one is kept nowhere, so its
        // click has to be attached on the spot. The controller is passed in as an argument because
        // a static lambda can't capture it.
        lab.ChooseEggPane_BanerObj_loc2 = Banner(
            "incubator_deeper",
            Kit.Button(Icon.Map, "GO", Look.Main)
                .Named("GoDeeper")
                .WithSound()
                .OnClick(lab, static lab => lab.ChooseEggPaneChooseClosePress())
        ).Owner;

        var pane = Kit.Window("CHOOSE EGG", 900, 470);
        lab.ChooseEggPane = pane.Root;
        lab.ChooseEggPane_CloseBtn = pane.CloseButton();
        pane.Holding(all, lab.ChooseEggPane_BanerObj.Box, lab.ChooseEggPane_BanerObj_loc2.Box);
        pane.Buttons(lab.ChooseEggPane_ChooseBtn, gray);
        // The window starts closed, with its contents already in place.
        pane.Root.Active = false;
        return pane;
    }

    private static Box Banner(string key, Button go) =>
        Kit.Group("Banner")
            .Holding(
                Kit.Picture("caves/stage", 420, 236).At(-200, 20),
                Kit.Paragraph(key, 360).At(200, 60),
                go.At(200, -60)
            );

    /// <summary>
    /// A slot is a place in the window, not a fixed egg: it holds the pictures of all the eggs,
    /// switched off, so that it can show whichever egg is put there. Its name counts from 1 but its
    /// click passes the number from 0, so "Egg 1" reports 0.
    /// </summary>
    private Button Slot(int slot)
    {
        var icons = EggTable.All.Select(egg => Kit.Picture(egg.Picture, 90).Off()).ToList();
        var halo = Kit.Halo().Off();
        var button = Kit.Group($"Egg {slot + 1}", 110, 120)
            .Holding([halo, Kit.Card(110, 120, Look.Info), .. icons])
            .Clickable()
            .WithSound()
            .OnClick(lab, slot, static (lab, slot) => lab.ChooseEggPaneEggPress(slot));
        button.Animator.ShowWhile(SlotChosen, halo.Owner);
        // Entries are appended, so the index in lab.Eggs agrees with the number the click passes
        // only while slots are made once each, from 0 upward.
        lab.Eggs.Add(
            new EggClass
            {
                Obj = button.Owner,
                Anim = button.Animator,
                Icos = [.. icons.Select(icon => icon.Owner)],
            }
        );
        return button;
    }
}
