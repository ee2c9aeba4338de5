/*
 * Builds the widgets through which EasterIncubatorController runs the event in the lab's own tube
 * and on its panel. AddEasterEvent makes the controller first; each builder then creates one
 * group, writes the buttons, texts, owners and animators to be driven later into the controller's
 * fields, and returns the group to be placed. All four groups start switched off, and no click is
 * handled here, so the fields and lists filled on the way are the link between these widgets and
 * the event's logic. The lists are filled in step, piece or table order, so reordering a loop
 * changes what an index means.
 */
using static Wreckmunch.Gameplay.Incubator_Controller;

namespace Wreckmunch.Content;

// The incubator as the Easter quest borrows it: the event's egg in the tube, and on the panel its five crystal steps,
// the ways to more crystals and the won key piece.
internal sealed partial class IncubatorLab
{
    /// <summary>
    /// The same sprite that EasterRacePanels shows as a run's crystal prize; change both together,
    /// or the crystal won and the crystal held will look different.
    /// </summary>
    private const string EventCrystal = "race/loot#crystal-pink";
    private const string EasterSheet = Easter2020Pane.Sheet;

    private void AddEasterEvent(Box screen, Box creatures, Picture pane)
    {
        // Has to come before the builders, since they write into this controller. The groups below
        // hang from the creatures, the pane and the screen, not from this one.
        var easter = Kit.Group("Easter")
            .In(screen)
            .Owner.Add(new EasterIncubatorController { _ControllerMain = lab, _btnBack = lab.BackBtn });
        EasterEgg(easter).In(creatures);
        // Both groups take up the middle of the pane, the run button at -6 and the key at 20, so
        // they would overlap if shown together.
        easter._ObjEventFunctional = EasterSteps(easter).In(pane).Off().Owner;
        easter._ObjExportKey = EasterKeyWon(easter).In(pane).Off().Owner;
        EasterCrystals(easter).Pin(Anchor.TopRight, 20, 18).In(screen).Off();
    }

    /// <summary>The event's egg, its burst, the looks it may hatch into and the key pieces it may give.</summary>
    private static Box EasterEgg(EasterIncubatorController easter)
    {
        var egg = Kit.Picture($"{EasterSheet}#event-egg", 140, 180).At(0, 96);
        var cracks = Enumerable
            .Range(1, 4)
            .Select(crack => Cast.Piece(Art.Sprite($"incubator/cracks#crack_{crack}")).In(egg).Off())
            .ToList();
        easter.EGGSEvoAnimator = egg.Animator;
        // Sprites count from 1 and flags from 0: crack_1 follows CrackFlags[0] and crack_4 follows
        // CrackFlags[3], so at least four flags are needed.
        foreach (var (index, crack) in cracks.Index())
            egg.Animator.ShowWhile(IncubationTiming.CrackFlags[index], crack.Owner);

        // Inside this lambda, egg is an entry of the table and hides the picture above. A look's
        // index is its entry's place in EggTable.All.
        var looks = EggTable.All.Select(egg => Kit.Picture(egg.Picture, 150).At(0, 80).Bob(8, 0.9f).Off()).ToList();
        easter.EGGSObj_Evo = [.. looks.Select(look => look.Owner)];

        var rays = Kit.Rays(360).At(0, 110);
        // A key's index equals its piece number, counted from 0 as on the gate, so the last piece
        // is DayCount - 1.
        var keys = Enumerable
            .Range(0, EasterConfig2020.DayCount)
            .Select(piece => Kit.Picture($"{EasterSheet}#piece{piece}", 110, 140).At(0, 110).Bob().Off())
            .ToList();
        easter.EGGSObj_Key = [.. keys.Select(key => key.Owner)];
        easter.EGGSObj_EvoKeyAnimator = rays.Animator;
        var won = Kit.Group("Key", 0, 0).Holding([rays, .. keys]).Off();

        var burst = ShellBurst().At(0, 90);
        easter.CarEggEmiterObj = burst.Owner;
        var root = Kit.Group("Easter egg", 0, 0).Holding([egg, .. looks, won, burst]).Off();
        easter.EGGSObj = root.Owner;
        return root;
    }

    /// <summary>The five steps: each a socket for an event crystal, lit once the step's run is won.</summary>
    private static Box EasterSteps(EasterIncubatorController easter)
    {
        // ToList matters because EasterSocket also registers each socket with the controller: a
        // lazy query would build and register them again each time it was read.
        var sockets = Enumerable.Range(0, EasterIncubatorController.Steps).Select(_ => EasterSocket(easter)).ToList();

        easter._btnEvolve = Kit.Button(Icon.Play, "PLAY", Look.Main, 230, 84).Named("Easter run").Pulse().WithSound();
        // The grey twin has the size and place of the real button. It cannot be pressed, so the
        // controller gets only its owner to show or hide.
        var evolveGrey = Kit.Button(Icon.Play, "PLAY", Look.Locked, 230, 84).Named("Easter run locked");
        evolveGrey.Interactable = false;
        easter._ObjEvolveInactive = evolveGrey.Owner;

        easter._btnGetCristal = Kit.Button(
                Kit.Row(8, Kit.Picture(EventCrystal, 46), Kit.Label("incubator_find", 26)),
                Look.Info,
                250,
                84
            )
            .Named("Easter find")
            .WithSound();
        easter._txtCristalVideoRefresh = Kit.Text("", 26).Tinted(Tint.Gold);
        easter._btnGetCristalVideoRefresh = Kit.Button(Icon.Video, "TAKE", Look.Premium, 170, 70)
            .Named("Easter find now")
            .WithSound();
        var findWait = Kit.Row(8, easter._txtCristalVideoRefresh, easter._btnGetCristalVideoRefresh).Off();

        easter._btnGetCristalVideo = Kit.Button(
                Kit.Row(6, Kit.Picture(Icon.Video, 40), Kit.Picture(EventCrystal, 40), Kit.Text("+1", 28)),
                Look.Premium,
                200,
                84
            )
            .Named("Easter free crystal")
            .WithSound();
        easter._txtVideoRefresh = Kit.Text("", 28);
        // A picture with a button's skin, not a button, so it has nothing to press while the wait
        // runs.
        var freeGrey = Kit.Picture(Skin.Button(Look.Locked), 200, 84)
            .Holding(Kit.Row(6, Kit.Picture(Icon.Clock, 40), easter._txtVideoRefresh))
            .Off();
        easter._ObjGetCristalVideoInactive = freeGrey.Owner;

        return Kit.Group("Easter steps")
            .Holding(
                Kit.Label("easter2020_incubator_steps", 26).Body().Wrapped(520).At(0, 190),
                Kit.Row(14, sockets).At(0, 92),
                Kit.Group("Run", 230, 84).At(0, -6).Holding(easter._btnEvolve, evolveGrey),
                Kit.Row(
                        16,
                        Kit.Group("Find", 250, 84).Holding(easter._btnGetCristal, findWait),
                        Kit.Group("Free", 200, 84).Holding(easter._btnGetCristalVideo, freeGrey)
                    )
                    .At(0, -120)
            );
    }

    private static Box EasterSocket(EasterIncubatorController easter)
    {
        var gem = Kit.Picture(EventCrystal, 40);
        var socket = Socket(gem, [Kit.Picture(EventCrystal, 40).Faded(0.3f)]);
        // Grows the gem from 40 to 44.8 and back; ending at the scale it began with keeps the loop
        // from jumping.
        gem.Animator.LoopWhile(
            Incubator_CristalProgresser.GemOn,
            new Clip("shine", 1.2f).Scale(gem.Owner, [1, 1.12f, 1])
        );
        // Appended on each call, so the order of calls is the order of the steps. The socket's
        // state and the gem's shine have separate animators.
        easter.incubator_Cristals.Add(
            socket.Owner.Add(
                new Incubator_CristalProgresser { StateAnimator = socket.Animator, GemAnimator = gem.Animator }
            )
        );
        return socket;
    }

    /// <summary>The event's crystals held, where the incubator's own counters stand.</summary>
    private static Widget EasterCrystals(EasterIncubatorController easter)
    {
        easter._txtCristalCounter = Kit.Text("0", 30);
        // Left on but fully transparent, so that the clip can fade it in without switching it on
        // first.
        var minus = Kit.Text("-1", 34).Tinted(Tint.Red).At(0, 50).Faded(0);
        easter._animCristalDecrementAnimator = minus.Animator.Switch(
            IsOn,
            new Clip("spent", 0.3f).Fade(minus.Owner, (0, 1)).MoveY(minus.Owner, (0, 24))
        );
        var plate = Kit.Well(180, 64)
            .Holding(Kit.Picture(EventCrystal, 58).On(Anchor.Left, 34), easter._txtCristalCounter.At(26, 0), minus);
        return Kit.Group("Easter crystals", 180, 64).Holding(plate).Named("Easter crystals");
    }

    /// <summary>
    /// Shows a plain key icon, so nothing here depends on which piece was won; the pieces
    /// themselves are in the egg's group.
    /// </summary>
    private static Box EasterKeyWon(EasterIncubatorController easter)
    {
        easter._btnExportKey = Kit.Button(Icon.Key, "easter2020_take_key", Look.Confirm, 300, 90)
            .Named("Easter key")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        return Kit.Group("Easter key won")
            .Holding(
                Kit.Rays(360).At(0, 40),
                Kit.Label("easter2020_key_won", 40).Tinted(Tint.Gold).At(0, 150),
                Kit.Picture(Icon.Key, 150).At(0, 20).Bob(),
                easter._btnExportKey.At(0, -160)
            );
    }
}
