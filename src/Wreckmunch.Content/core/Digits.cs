namespace Wreckmunch.Content;

/// <summary>Rows of rolling digits. A row's box goes wherever a label would, such as into <see cref="Kit.Counter"/>.</summary>
public static class Digits
{
    private const float WidthShare = 0.56f;
    private const float HeightShare = 1.25f;
    private const float RollSeconds = 0.12f;

    /// <summary>What a slot shows for each digit from -1, which is the separator's.</summary>
    private static readonly string[] Figures = ["", "0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <param name="slots">The most digits of the whole part; with decimals, one more for the separator.</param>
    /// <param name="size">The font size.</param>
    /// <param name="color">Of the figures; white by default.</param>
    /// <param name="decimals">The most digits after the point.</param>
    /// <param name="separator">What is drawn as the point.</param>
    public static CounterController Row(
        int slots = 7,
        float size = 30,
        Rgba? color = null,
        int decimals = 0,
        string separator = "."
    )
    {
        var tint = color ?? Rgba.White;
        var row = Kit.Row(0).Named("Digits").Padded(size / 4, 0).Clipped();
        var counter = row.Owner.Add(new CounterController { count = "0" });
        counter._objAndAnimatorDo.AddRange(Enumerable.Range(0, slots).Select(_ => Slot(row, size, tint)));
        counter._objAndAnimatorDo[0]._obj.Active = true;
        if (decimals > 0)
        {
            var point = Figure(separator, size, tint).At(-size * WidthShare / 2, 0);
            counter.tochka = Kit.Group("Point", 0, size).Holding(point).In(row).Off().Owner;
            counter._objAndAnimatorPosle.AddRange(Enumerable.Range(0, decimals).Select(_ => Slot(row, size, tint)));
        }
        return counter;
    }

    /// <summary>A number that is set once. It does not roll, and so needs no clipping.</summary>
    public static CounterController Still(int slots, float size)
    {
        var counter = Row(slots, size);
        counter.for_map = true;
        counter.Require<Mask>().DestroyNow();
        counter._objAndAnimatorDo.ForEach(static slot => slot._old.Owner.Off());
        return counter;
    }

    private static Label Figure(string text, float size, Rgba tint) => Kit.Text(text, size).Tinted(tint).Wide(size);

    private static CounterController.lists Slot(Widget row, float size, Rgba tint)
    {
        var height = size * HeightShare;
        var (incoming, outgoing) = (Figure("0", size, tint), Figure("0", size, tint).At(0, 1.2f * height));
        outgoing.IsDecoration = true;
        var slot = Kit.Group("Digit", size * WidthShare, height).Holding(outgoing, incoming).In(row).Off();
        var roll = new Clip("roll", RollSeconds)
            .MoveY(incoming.Owner, (-height, 0, Ease.Out))
            .MoveY(outgoing.Owner, (-1.2f * height, 0, Ease.Out));
        return new()
        {
            _obj = slot.Owner,
            _change = slot.Animator.OneShot(CounterController.Changed, roll),
            _new = ShowingDigit(incoming),
            _old = ShowingDigit(outgoing),
        };
    }

    private static Animator ShowingDigit(Label label)
    {
        var layer = label.Animator.AddLayer();
        foreach (var (index, figure) in Figures.Index())
        {
            var show = new Clip(figure, 0).Drive(
                label,
                index,
                static (label, index) => label.Text = Figures[(int)index]
            );
            layer.FromAny(layer.Add(show), When.Is(CounterController.Digit, index - 1));
        }
        return label.Animator;
    }
}
