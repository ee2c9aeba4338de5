using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The biting chests of the underground, which show their rewards, shuffle, and let one be picked.</summary>
internal static class RewardBoxes
{
    public const int MostBoxes = 4;

    private const float Spacing = 260;

    /// <summary>The pieces of race/loot.svg, in the order of <see cref="ResultBoxesConfig.Revard"/> from its second.</summary>
    private static readonly string[] Loot =
    [
        "crystal-yellow",
        "crystal-green",
        "crystal-blue",
        "crystal-white",
        "egg1",
        "egg2",
        "egg3",
        "egg5",
        "egg6",
        "egg-painted",
        "egg-rotten",
        "crystal-pink",
        "egg-cyclop",
        "egg-barracuda",
        "egg-magma",
    ];

    public static GUIResults_Boxes Build(Box screen)
    {
        var root = Kit.Group("Reward boxes").In(screen);
        var show = root.Owner.Add(new GUIResults_Boxes { GlobAnimator = root.Animator });
        var prompt = Kit.Label("boxes_choose", 54).Tinted(Tint.Gold).At(0, -230).Pulse();
        show.ChooseTextAnim = prompt.ShownBy(prompt.Animator, "is_ON").Animator;
        var boxes = Enumerable.Range(0, MostBoxes).Select(number => Box(show, number)).ToList();
        var stage = Kit.Group("Stage")
            .In(root)
            .Holding(Scenery(0x2f9c8a), Kit.Ribbon("boxes_title").At(0, 270), Kit.Row(0, boxes).At(0, -50), prompt);

        var shuffle = new Clip("mix", 2.8f);
        foreach (var (index, box) in boxes.Index())
        {
            var way = index % 2 == 0 ? Spacing : -Spacing;
            shuffle.Move(
                box.Owner,
                [0, way, 0, way, 0, way, 0],
                [0, way / 4, 0, -way / 4, 0, way / 4, 0, -way / 4, 0, way / 4, 0, -way / 4, 0]
            );
        }
        var mixing = root.Animator.AddLayer();
        var still = mixing.Add("still");
        still.GoTo(mixing.Add(shuffle).GoTo(still, When.Ended), When.True("is_mix"));

        stage.ShownBy(root.Animator, "is_ON", Entrance.Fade);
        root.Animator.Select("itm_count", [.. Enumerable.Range(0, MostBoxes + 1).Select(ShowFirst)]);
        return show;

        Clip ShowFirst(int count) =>
            boxes
                .Index()
                .Aggregate(
                    new Clip($"{count} boxes", 0),
                    (clip, box) => box.Index < count ? clip.Show(box.Item.Owner) : clip.Hide(box.Item.Owner)
                );
    }

    private static Box Box(GUIResults_Boxes show, int number)
    {
        var contents = Loot.Select(id => Kit.Picture($"race/loot#{id}", 110).Off()).ToList();
        var (rays, prize, lid) = (
            Kit.Rays(420).At(0, 130).Faded(0),
            Spot("Prize", contents).Faded(0),
            Piece("race/box#lid")
        );
        var blast = Kit.Picture(Icon.Blast, 220).At(0, 130).Faded(0);
        var chest = Spot("Chest", rays, lid, prize, Piece("race/box#base"), blast);
        var box = Kit.Group($"Box {number + 1}", Spacing, 220).Holding(chest).Off();
        show.Boxes.Add(
            box.Owner.Add(
                new GUIResults_Boxes_Box
                {
                    controller = show,
                    Anim = box.Animator,
                    AnimBoom = blast.Animator.OneShot(
                        "boom",
                        new Clip("boom", 1.4f).Fade(blast.Owner, [0, 0, 1, 1, 0]).Scale(blast.Owner, (0.2f, 1.4f))
                    ),
                    ContantList = contents.Objects(),
                    Btn = box.Clickable(),
                }
            )
        );

        var layer = box
            .Animator.Declare("is_ready")
            .OneShot("remind", new Clip("remind", 0.5f).Rotate(chest.Owner, [0, 7, -7, 5, 0]))
            .AddLayer();
        var shut = layer.Add("shut");
        var shown = layer.Add(Opening("shown", 4, Curve.Of((0, 0), (0.1f, 1, Ease.OutBack), (0.9f, 1), (1, 0))));
        var won = layer.Add(
            Opening("won", 0.6f, (0, 1, Ease.OutBack)).Fade(rays.Owner, (0, 1)).Scale(chest.Owner, (1, 1.15f))
        );
        var missed = layer.Add(Opening("missed", 0.6f, (0, 1)).Fade(chest.Faded(1).Owner, (1, 0.5f)));
        shut.GoTo(won, When.True("is_choosen")).GoTo(shown, When.True("is_higlighted"));
        shown.GoTo(won, When.True("is_choosen")).GoTo(missed, When.True("is_end"));
        return box;

        Clip Opening(string name, float seconds, Curve open) =>
            new Clip(name, seconds)
                .Drive(lid.Owner, open, static (o, share) => o.LocalRotation = 75 * share)
                .Drive(prize.Owner, open, static (o, share) => o.LocalXY = new(20 * share, 130 * share))
                .Fade(prize.Owner, open);
    }
}
