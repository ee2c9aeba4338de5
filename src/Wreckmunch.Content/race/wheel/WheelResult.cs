/*
 * Builds the wheel's result window, switched off at first, and returns the RewardAnimator that
 * drives it through animator parameters. Build makes three rays and three cards, and Card appends
 * the parts of its card to result.cards, so index 0, 1 and 2 means left, middle and right in both.
 * Withdrawing the video button and sliding cards together have an animator layer each, so neither
 * has to wait for the other's state.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The wheel's result: a card for each ring, of which equal ones slide together.</summary>
internal static class WheelResult
{
    private const float Spacing = 210;

    /// <summary>For each combination, where its three cards end up, in card widths from the middle, and the marker that says so.</summary>
    private static readonly (int Code, float[] Places, int Marker)[] Merges =
    [
        (0b011, [-0.5f, -0.5f, 0.5f], 1),
        (0b101, [-0.5f, 0.5f, -0.5f], 3),
        (0b110, [-0.5f, 0.5f, 0.5f], 2),
        (0b111, [0, 0, 0], 1),
        (RewardAnimator.AllEmpty, [0, 0, 0], 2),
    ];

    public static RewardAnimator Build(FortuneNEw wheel, Box screen)
    {
        var pane = Kit.Window("wheel_result", 780, 430).In(screen);
        var result = pane.Root.Off().Add(new RewardAnimator { FN = wheel, animator_Res = pane.Body.Animator });
        var rays = Enumerable.Range(0, 3).Select(_ => Kit.Rays(460).In(pane.Body).Off().Owner).ToArray();
        (result.recalc1, result.recalc2, result.recalc3) = (rays[0], rays[1], rays[2]);
        // ToList runs Card once for each index, in order. Card also appends to result.cards, so
        // going through a lazy query twice would list the same rings again.
        var cards = Enumerable.Range(0, 3).Select(index => Card(result, index).In(pane.Body)).ToList();

        wheel.Yes = Kit.Button(Icon.Video, "wheel_double", Look.Info, 280).Keys(Key.X);
        wheel.No = Kit.Button(Icon.Flag, "wheel_take", Look.Confirm, 280).Keys(Key.Enter).Pulse();
        result.takeKey = wheel.No.Owner.Require<Hotkey>();
        result.takeKey.HoldsBack = true;
        pane.Buttons(wheel.Yes, wheel.No);
        result.listObjNeedToOffForVip = [wheel.Yes.Owner];

        var doubled = Kit.Burst(Kit.Text("x2", 44), 110).On(Anchor.TopRight, -30, -40).In(pane.Frame);
        var failed = Kit.Label("wheel_video_failed", 22).Tinted(Tint.Red).On(Anchor.Bottom, 0, 14).In(pane.Body).Off();
        // The video parameter has to start as true, because the layer below withdraws the video
        // button as soon as it reads false.
        result
            .animator_Res.StartWith("video_isAvaliable", true)
            .Declare("isTaken")
            .ShowWhile("video_isFailed", failed.Owner)
            .Switch("isDoubled", new Clip("doubled", 0.4f).Enter(doubled, Entrance.Pop));

        var withdrawal = result.animator_Res.AddLayer();
        var offered = withdrawal.Add("offered");
        var gone = withdrawal.Add(new Clip("withdrawn", 0).Hide(wheel.Yes.Owner));
        // Either condition is enough to hide the video button, and no transition leads back from
        // "withdrawn".
        offered.GoTo(gone, When.True("isDoubled")).GoTo(gone, When.False("video_isAvaliable"));

        var merging = result.animator_Res.AddLayer();
        var apart = merging.Add("apart");
        // Bit i of the code, counted from the lowest, stands for card i. So 0b101 brings cards 0
        // and 2 to -0.5, leaves card 1 at 0.5 and lights rays[2] through marker 3.
        foreach (var (code, places, marker) in Merges)
        {
            var slide = new Clip($"merge {code}", 1.1f).Show(rays[marker - 1], 0.9f);
            // The curve holds an offset from the card's resting place, (index - 1) * Spacing,
            // hence the subtraction. For 0b011 the offsets are 105, -105 and -105, which take the
            // cards from -210, 0 and 210 to -105, -105 and 105.
            foreach (var (index, card) in cards.Index())
                slide.MoveX(
                    card.Owner,
                    Curve.Of((0.5f, 0), (0.9f, (places[index] - (index - 1)) * Spacing, Ease.InOut))
                );
            apart.GoTo(merging.Add(slide), When.Is("setUp_binary", code));
        }
        return result;
    }

    private static Box Card(RewardAnimator result, int index)
    {
        // The faces follow the order of WheelPrizes.Kinds. The list is used twice below, so it
        // must be a fixed one, or the card would hold other objects than result.cards refers to.
        var faces = WheelPrizes
            .Faces(96)
            .Zip(
                WheelPrizes.Kinds,
                static (face, kind) =>
                    Spot(kind.Name, face.At(0, 44), Kit.Label(kind.Name, 20).Wide(160).At(0, -84)).Off()
            )
            .ToList();
        var amount = Digits.Row(3, 40);
        var percent = Kit.Text("%", 32);
        var jackpot = Kit.Card(190, 240, Look.Main)
            .Holding(Kit.Picture(Icon.Bomb, 110).At(0, 36), Kit.Label("wheel_jackpot", 26).Wrapped(160, 70).At(0, -64));
        var card = Kit.Card(190, 240, Look.Premium)
            .Holding([.. faces, Kit.Row(2, amount.Owner.Box, percent).At(0, -40), jackpot])
            .Enters(Entrance.Pop, 0.15f + 0.1f * index);
        result.cards.Add(
            new()
            {
                images = faces.Objects(),
                amount = amount,
                percent = percent.Owner,
                animator = jackpot.ShownBy(jackpot.Animator, "isCombined").Animator,
            }
        );
        return Spot("Prize", card).At((index - 1) * Spacing, 6);
    }
}
