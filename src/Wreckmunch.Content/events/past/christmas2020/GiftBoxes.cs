/*
 * Builds the box-pick screen: one row of green boxes and one of purple, with a prompt, a continue
 * button and the animations that show, mix and open them. Build creates the controller, has Boxes
 * fill its two lists, and only then makes the mixing clip, which Shuffle writes from those lists.
 * Box assembles a single gift and the states it moves through, steered by parameters set on its
 * animator. Card also serves the event window, which uses it for each car's stack.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>
/// The box-pick screen: gift boxes that show what they hold, mix, and open one for free and others for a video.
/// Green boxes and purple ones stand in the same places.
/// </summary>
internal static class GiftBoxes
{
    /// <summary>
    /// How many boxes a row has. Shuffle's paths are written for three places, so a different
    /// number needs new paths there as well.
    /// </summary>
    public const int MostBoxes = 3;

    /// <summary>
    /// Both a box's width and the length of a swap. The row has no gaps, so neighbours stand
    /// exactly 300 apart and a move of 300 lands on the next place.
    /// </summary>
    private const float Spacing = 300;

    public static ChristmasBoxesController2020 Build(Box screen, int order)
    {
        var root = Kit.Overlay("Gift boxes", order).In(screen);
        var screenRoot = Kit.Group("Gift box stage").In(root);
        var show = screenRoot.Owner.Add(
            new ChristmasBoxesController2020 { Container = screenRoot.Owner, GlobAnimator = screenRoot.Animator }
        );
        var prompt = Kit.Label("gifts_choose", 50).Tinted(Tint.Gold).At(0, -200).Pulse();
        // The prompt has its own animator with its own IsOn, so it can come and go while the stage
        // stays shown.
        show.ChooseTextAnim = prompt.ShownBy(prompt.Animator, ChristmasBoxesController2020.IsOn).Animator;
        var proceed = Kit.Button(Icon.Forward, "CONTINUE", Look.Confirm, 260)
            .Keys(Key.Enter)
            .Named("Gifts continue")
            .OnClick(show, static s => s.Hide())
            .WithSound();
        show.objContinue = proceed.Off().Owner;

        // Both lists must be full before Shuffle runs below, since it goes through them at once
        // and a box added later would not move.
        var green = Boxes(show, "green", show.BoxesGreen);
        var purple = Boxes(show, "purple", show.BoxesPurpule);
        var stage = Kit.Group("Stage")
            .In(screenRoot)
            .Holding(
                Kit.Shade(),
                Kit.Picture("events/christmas2020#snownight", 1300, 720),
                Kit.Ribbon("gifts_title").At(0, 270),
                green.At(0, -20),
                purple.At(0, -20),
                prompt,
                proceed.At(0, -290)
            );
        stage.ShownBy(screenRoot.Animator, ChristmasBoxesController2020.IsOn, Entrance.Fade);

        // Mixing gets its own layer, so it can play while the stage is held on by IsOn. It rests
        // in an empty state, plays the clip on IsMix and returns when the clip ends.
        var mixing = screenRoot.Animator.AddLayer();
        var still = mixing.Add("still");
        still.GoTo(mixing.Add(Shuffle(show)).GoTo(still, When.Ended), When.True(ChristmasBoxesController2020.IsMix));
        screenRoot.Animator.Declare(ChristmasBoxesController2020.ItemCount);
        root.Owner.Active = false;
        return show;
    }

    private static StackLayout Boxes(ChristmasBoxesController2020 show, string colour, List<ChristmasBoxesBox2020> into)
    {
        var row = Kit.Row(0);
        for (var number = 0; number < MostBoxes; number++)
        {
            var box = Box(colour, number);
            box.Owner.Box.In(row);
            // Added from left to right, so a box's index in the list is its place in the row.
            into.Add(box);
        }
        return row;
    }

    /// <summary>The boxes of both colours swap places back and forth, in pairs.</summary>
    private static Clip Shuffle(ChristmasBoxesController2020 show)
    {
        var clip = new Clip("mix", 2.6f);
        // Green boxes take indexes 0 to 2 and purple ones 3 to 5, so the remainder by three gives
        // both colours the same path in the same place.
        foreach (var (index, box) in show.BoxesGreen.Concat(show.BoxesPurpule).Index())
        {
            // The first box goes 300 right and the second 300 left, so they trade places. The
            // third has no partner and only moves 150 inwards.
            var way = (index % MostBoxes) switch
            {
                0 => Spacing,
                1 => -Spacing,
                _ => -Spacing / 2,
            };
            // Both lists end on 0, so each box finishes where it began and the list order still
            // matches the row.
            clip.Move(box.Owner, [0, way, 0, way, 0], [0, 40, 0, -40, 0, 40, 0, -40, 0]);
        }
        return clip;
    }

    /// <summary>What a box can hold, by <see cref="ChristmasBoxesController2020.Revard"/>, from nothing.</summary>
    private static IEnumerable<Widget> Kinds =>
        [
            Kit.Group("Nothing", 0, 0),
            Card(CarNumbers.Blizzard),
            Card(CarNumbers.Santank),
            Card(CarNumbers.Treenosaur),
            Kit.Picture(Icon.RubyPile, 96),
            Kit.Picture(Icon.Fuel, 90),
            Kit.Picture(Icon.Egg, 90),
        ];

    /// <summary>A card of an event car: its picture on the event's card.</summary>
    public static Box Card(int car, float size = 110) =>
        Kit.Group($"Card {car}", size, size * 1.3f)
            .Holding(
                Kit.Picture("events/christmas2020#card", size * 1.1f, size * 1.3f),
                Kit.Picture(Showpiece.Car(car), size * 0.8f, size * 0.5f).At(0, -size * 0.3f)
            );

    private static ChristmasBoxesBox2020 Box(string colour, int number)
    {
        var amount = Kit.Text("", 40).Tinted(Tint.Gold);
        // Kinds builds new widgets whenever it is read, so it is read once here: the widgets
        // placed in the box must be the ones that ShowOne switches below.
        var kinds = Kinds.ToList();
        var content = Kit.Group("Content", 0, 0).Holding([.. kinds, amount.At(0, -62)]).Faded(0);
        var rays = Kit.Rays(360).At(0, 110).Faded(0);
        var lid = Piece($"events/gifts#{colour}-lid");
        var gift = Spot("Gift", rays, Piece($"events/gifts#{colour}-base"), lid, content);

        var caption = Kit.Label("TAKE", 28);
        var vip = Kit.Picture(Icon.Video, 40);
        var again = Kit.Button(Kit.Row(8, vip, caption), Look.Premium, 200, 70)
            .Named($"Gift again {number + 1}")
            .At(0, -130)
            .Pulse()
            .Off();
        // The gift is a group apart from the button, so shaking, growing or dimming it leaves the
        // button alone.
        var box = Kit.Group($"Gift {number + 1}", Spacing, 260).Holding(gift, again).Off();
        var script = box.Owner.Add(
            new ChristmasBoxesBox2020
            {
                Anim = box.Animator,
                Btn = box.Clickable(),
                BtnVideo = again,
                imgAdOrWatchVideo = [vip],
                txtLocalAdOrWatchVideo = [caption],
                imgVip = Icon.Video,
                imgAd = Icon.Video,
                ContantList = [new() { obj = content.Owner, txt = amount }],
            }
        );

        // The reminder shake is set up before the new layer is added, which keeps it apart from
        // the states of opening.
        var layer = box
            .Animator.Declare("is_ready", "is_watched")
            .OneShot("remind", new Clip("remind", 0.5f).Rotate(gift.Owner, [0, 6, -6, 4, 0]))
            .AddLayer();
        var shut = layer.Add("shut");
        // Opens within 0.4 s, stays open until 3.6 s and is shut again at 4 s.
        var shown = layer.Add(Opening("shown", 4, Curve.Of((0, 0), (0.1f, 1, Ease.OutBack), (0.9f, 1), (1, 0))));
        var won = layer.Add(
            Opening("won", 0.6f, (0, 1, Ease.OutBack)).Fade(rays.Owner, (0, 1)).Scale(gift.Owner, (1, 1.12f))
        );
        var missed = layer.Add(Opening("missed", 0.6f, (0, 1)).Fade(gift.Faded(1).Owner, (1, 0.6f)));
        // GoTo returns the state it was called on, so both ways here lead out of shut. A missed
        // box can still be won later, but nothing leads out of won.
        shut.GoTo(won, When.True("is_choosen")).GoTo(shown, When.True("is_higlighted"));
        shown.GoTo(won, When.True("is_choosen")).GoTo(missed, When.True("is_end"));
        missed.GoTo(won, When.True("is_choosen"));
        // The parameter is an index into this list, so its order must follow Revard: 0 shows
        // nothing and 4 the ruby pile.
        box.Animator.ShowOne(ChristmasBoxesBox2020.KindShown, [.. kinds.Objects()]);
        return script;

        // One curve drives the lid, the content's height and its fade, so they stay in step: at a
        // share of 0.5 the lid is turned 57.5 and the content raised 55.
        Clip Opening(string name, float seconds, Curve open) =>
            new Clip(name, seconds)
                .Drive(lid.Owner, open, static (o, share) => o.LocalRotation = 115 * share)
                .Drive(content.Owner, open, static (o, share) => o.LocalXY = new(0, 110 * share))
                .Fade(content.Owner, open);
    }
}
