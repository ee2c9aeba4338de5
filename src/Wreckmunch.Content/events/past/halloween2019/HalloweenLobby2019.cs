/*
 * Builds the lobby's screen and fills a ControllerForNewLobbyHalloween with its controls. Cage
 * makes the car behind bars, with one animator for the bars and one for the car; Pages makes a
 * page for each step, stacked in one place, and an animator layer that shows one of them according
 * to the step flags. The page builders only make widgets and store them in the controller, which
 * is attached to the screen at the very end. Page order, step numbers and flags have to agree,
 * since a page's place in the array is its step less one.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The Halloween 2019 lobby: the gravedigger's cage on the left, and on the right the page of the step in hand, which
/// turns as each step ends.
/// </summary>
internal static class HalloweenLobby2019
{
    /// <summary>
    /// Pages looks up a state for each step up to this number, so its array needs at least this
    /// many pages; with fewer, building the lobby fails with an index out of range.
    /// </summary>
    private const int Steps = HalloweenSteps.Finished;
    private const float PageWidth = 560;
    private const float PageHeight = 430;

    public static void Build(SceneObject stage)
    {
        var screen = HalloweenKit.Screen(stage, "halloween2019_title", out var endsIn);
        // Created unattached, so that the helpers can fill it in first; the last line of this
        // method puts it on the screen with its controls in place.
        var lobby = new ControllerForNewLobbyHalloween { _txtTimerOutTimeEvents = endsIn };
        Kit.BackButton().Named("Halloween back").In(screen).OnClick(lobby, static l => l.Leave()).WithSound();

        screen.Holding(Cage(lobby).At(-330, -30), Pages(lobby).At(300, -40));
        lobby._btnBuyNow = Kit.Button(Icon.Cart, "winter_buy_now", Look.Premium, 240, 64).Named("Halloween buy now");
        var buyNow = Kit.Group("Buy now", 240, 64).Holding(lobby._btnBuyNow).Pin(Anchor.BottomLeft, 24, 20).In(screen);
        // The animator belongs to the holder and the clip to the button inside, so the button can
        // come and go while the object that animates it stays.
        lobby._animBuyNow = buyNow.Animator.Switch(
            ControllerForNewLobbyHalloween.IsOn,
            new Clip("shown", 0.3f).Enter(lobby._btnBuyNow, Entrance.Pop)
        );
        screen.Owner.Add(lobby);
    }

    /// <summary>The cage, which lifts once the keys are in; the car stands dark in it until its monsters are wrecked.</summary>
    private static Widget Cage(ControllerForNewLobbyHalloween lobby)
    {
        var car = Showpiece.Car(CarNumbers.Gravedigger);
        // The same picture at the same size and place as the lit one, inked almost black, so that
        // when it fades and the lit one pops in, the one car seems to wake.
        var shadow = Kit.Picture(car, 300, 180).Tinted(Tint.Ink, 0.9f).At(0, -50);
        var lit = Kit.Picture(car, 300, 180).At(0, -50).Bob();
        var bars = Kit.Picture("enemies/jail#bars", 380, 330);
        // The order of the layers matters: the car stands between the cage's back and its bars.
        // The frame comes last and stays put when the bars rise.
        var cage = Kit.Group("Cage", 400, 340)
            .Holding(
                Kit.Picture("enemies/jail#back", 380, 330),
                shadow,
                lit,
                bars,
                Kit.Picture("enemies/jail#frame", 400, 340)
            );
        lobby._animCage = cage.Animator.Switch(
            ControllerForNewLobbyHalloween.IsOn,
            new Clip("lifting", 0.8f)
                .MoveY(bars.Owner, Curve.Of((0, 0), (1, 300, Ease.OutBack)))
                .Fade(bars.Owner, (1, 0)),
            on: ControllerForNewLobbyHalloween.CageOpened
        );
        // An extra group round the cage, needed for a second animator. The bars and the car both
        // switch on the parameter IsOn, so on one animator they would go together; on two, the
        // cage can open while the car is still dark.
        var holder = Kit.Group("Car", 400, 340).Holding(cage);
        lobby._animCar = holder.Animator.Switch(
            ControllerForNewLobbyHalloween.IsOn,
            new Clip("waking", 0.6f).Fade(shadow.Owner, (1, 0)).Enter(lit, Entrance.Pop),
            on: ControllerForNewLobbyHalloween.CarShown
        );
        return holder;
    }

    /// <summary>A page a step, behind the crypt's doors, which close and open again as the page turns.</summary>
    private static Widget Pages(ControllerForNewLobbyHalloween lobby)
    {
        // The place sets the step: Keys is step 1, the first Wait 2, Kills 3, the second Wait 4,
        // LastRace 5 and Done 6. Inserting a page shifts the state names and flags of those after
        // it.
        Box[] pages =
        [
            Keys(lobby),
            Wait(lobby, first: true),
            Kills(lobby),
            Wait(lobby, first: false),
            LastRace(lobby),
            Done(lobby),
        ];
        var book = Kit.Plate(PageWidth, PageHeight).Holding(pages);
        lobby._animUIGloabal = book.Animator;
        var layer = book.Animator.AddLayer();
        // The state before a flag is set: one clip of no length that hides each page in turn.
        var idle = layer.Add(pages.Aggregate(new Clip("idle", 0), static (clip, page) => clip.Hide(page.Owner)));
        // Each step's state shows its own page and hides all the others, not just the one before.
        // Steps can be skipped, as from 1 to 4, so a state can't count on which page was showing.
        var states = pages
            .Select(
                (page, i) =>
                    layer.Add(
                        pages.Aggregate(
                            new Clip(ControllerForNewLobbyHalloween.StepState(i + 1), 0.4f),
                            (clip, other) =>
                                other == page
                                    ? clip.Show(page.Owner).Enter(page, Entrance.FromTop)
                                    : clip.Hide(other.Owner)
                        )
                    )
            )
            .ToList();
        // Steps only go forward, and a later step's flag outranks an earlier one's that is still set.
        foreach (var from in states.Prepend(idle).Select((state, i) => (state, i)))
        {
            // The idle state is at index 0 and step n at index n, so the loop links a state to
            // later steps alone. With six steps, idle gets links to 6, 5, 4, 3, 2 and 1, step 4 to
            // 6 and 5, and step 6 none. The highest comes first: with flags 1 to 3 set, idle goes
            // straight to 3.
            for (var step = Steps; step > from.i; step--)
                from.state.GoTo(states[step - 1], When.True(ControllerForNewLobbyHalloween.StepFlag(step)));
        }

        var (left, right) = (HalloweenKit.Piece("gate-leaf", 220), HalloweenKit.Piece("gate-leaf", 220).Mirrored());
        // Clipping hides the leaves once they slide out. The left one goes from -150 to -470, and
        // at 220 wide it ends at -360, past the page's edge at -280.
        var doors = Kit.Group("Doors", PageWidth, PageHeight).Clipped().Holding(left.At(-150, 0), right.At(150, 0));
        lobby._animDors = doors.Animator.Switch(
            ControllerForNewLobbyHalloween.IsOn,
            new Clip("opening", 0.7f).MoveX(left.Owner, (0, -320, Ease.In)).MoveX(right.Owner, (0, 320, Ease.In))
        );
        return Kit.Group("Pages", PageWidth, PageHeight).Holding(book, doors);
    }

    private static Box Page(string title, params Widget[] content) =>
        Kit.Column(16, Kit.Label(title, 32).Wide(PageWidth - 40)).Holding(content).Box;

    private static Box Keys(ControllerForNewLobbyHalloween lobby)
    {
        // ToList matters: without it each pass over the query would build new slots, and the
        // animators stored in the controller would not be those of the slots in the row.
        var keys = Enumerable
            .Range(1, 3)
            .Select(i =>
            {
                var key = Kit.Picture(Icon.Key, 80);
                // A faint key marks the empty slot, with the full one over it, which the clip
                // brings in when that key is found.
                var slot = Kit.Well(110, 110)
                    .Named($"Key {i}")
                    .Holding(Kit.Picture(Icon.Key, 80).Tinted(Rgba.White, 0.25f), key);
                slot.Animator.Switch(
                    ControllerForNewLobbyHalloween.IsOn,
                    new Clip("found", 0.4f).Enter(key, Entrance.Pop)
                );
                return slot;
            })
            .ToList();
        (lobby._animUIKey1, lobby._animUIKey2, lobby._animUIKey3) = (
            keys[0].Animator,
            keys[1].Animator,
            keys[2].Animator
        );
        lobby._btnPlayRaceStep1 = HalloweenKit.RaceButton("Halloween race keys");
        lobby._btnOpenStep2 = HalloweenKit.TakeButton(Icon.Unlock, "halloween2019_open", 300, "Halloween open");
        return Page(
            "halloween2019_keys",
            Kit.Paragraph("halloween2019_keys_hint", 480, 24),
            Kit.Row(16, keys),
            Kit.Group("Keys controls", 300, 72).Holding(lobby._btnPlayRaceStep1, lobby._btnOpenStep2)
        );
    }

    /// <summary>
    /// Serves both steps 2 and 4. Each call makes its own time text and stores it in the field of
    /// its step, so the two clocks are set separately.
    /// </summary>
    private static Box Wait(ControllerForNewLobbyHalloween lobby, bool first)
    {
        var time = Kit.Text("00:00:00", 48).Tinted(Tint.Gold);
        if (first)
            lobby._txtTimerStep2 = time;
        else
            lobby._txtTimerStep4 = time;
        return Page(
            first ? "halloween2019_opening" : "halloween2019_waking",
            Kit.Picture(first ? Icon.Unlock : Icon.Skull, 110).Sway(),
            HalloweenKit.Clock(time)
        );
    }

    private static Box Kills(ControllerForNewLobbyHalloween lobby)
    {
        // Local functions, not shared labels, because each of the eight counters needs a text of
        // its own.
        Label Made() => Kit.Text("0", 24);
        Label Needed() => Kit.Text("0", 24).Tinted(Tint.Gold);
        (lobby._txtDestroyCarMummy, lobby._txtNeedDestroyCarMummy) = (Made(), Needed());
        (lobby._txtDestroyCarDeath, lobby._txtNeedDestroyCarDeath) = (Made(), Needed());
        (lobby._txtDestroyCarWitch, lobby._txtNeedDestroyCarWitch) = (Made(), Needed());
        (lobby._txtDestroyCarBonesWheel, lobby._txtNeedDestroyCarBonesWheel) = (Made(), Needed());
        // Four wells of 120 and three gaps of 10 take 510 of the page's 560, so a fifth kind would
        // not fit in the row.
        var counts = Kit.Row(
            10,
            HalloweenKit.KillCount("mummy", lobby._txtDestroyCarMummy, lobby._txtNeedDestroyCarMummy),
            HalloweenKit.KillCount("death", lobby._txtDestroyCarDeath, lobby._txtNeedDestroyCarDeath),
            HalloweenKit.KillCount("witch", lobby._txtDestroyCarWitch, lobby._txtNeedDestroyCarWitch),
            HalloweenKit.KillCount("boneswheel", lobby._txtDestroyCarBonesWheel, lobby._txtNeedDestroyCarBonesWheel)
        );
        lobby._btnPlayRaceStep3 = HalloweenKit.RaceButton("Halloween race kills");
        lobby._btnOpenStep4 = HalloweenKit.TakeButton(Icon.Unlock, "halloween2019_wake", 300, "Halloween wake");
        return Page(
            "halloween2019_kills",
            Kit.Paragraph("halloween2019_kills_hint", 480, 24),
            counts,
            Kit.Group("Kills controls", 300, 72).Holding(lobby._btnPlayRaceStep3, lobby._btnOpenStep4)
        );
    }

    private static Box LastRace(ControllerForNewLobbyHalloween lobby)
    {
        lobby._btnPlayRaceStep5 = HalloweenKit.RaceButton("Halloween race car");
        lobby._btnGarage = Kit.Button(Icon.Wrench, "GARAGE", Look.Confirm, 240).Named("Halloween garage");
        // Here the two buttons stand side by side, 496 wide with the gap, whereas the keys' and
        // kills' pages put theirs in one shared place.
        return Page(
            "halloween2019_last",
            Kit.Paragraph("halloween2019_last_hint", 480, 24),
            Kit.Row(16, lobby._btnGarage, lobby._btnPlayRaceStep5)
        );
    }

    private static Box Done(ControllerForNewLobbyHalloween lobby)
    {
        lobby._btnPlayRaceAfteAllStep = HalloweenKit.RaceButton("Halloween race again");
        return Page(
            "halloween2019_done",
            Kit.Picture(Showpiece.Car(CarNumbers.Gravedigger), 260, 150).Bob(),
            lobby._btnPlayRaceAfteAllStep
        );
    }
}
