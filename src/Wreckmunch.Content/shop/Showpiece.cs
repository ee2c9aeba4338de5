/*
 * Turns a Goods grant into the pictures on a product card. Stage shows the main attraction in a
 * Spotlight, placing a single star on a podium and leaving several to Stack. Extras lists what the
 * stage leaves out, and Flanks offers up to two side pictures for a wide card. Stage, Extras and
 * Flanks share the rule that cars come first, so a change to who takes the stage must be matched
 * in the other two.
 */
namespace Wreckmunch.Content;

/// <summary>Pictures of what a product gives, made from the grant itself so that a card cannot promise anything else.</summary>
internal static class Showpiece
{
    private const int MostShown = 9;
    /// <summary>
    /// Width over height of a picture's frame: a span of 150 gives a height of 100.
    /// </summary>
    private const float CarShape = 1.5f;
    /// <summary>
    /// Pictures are drawn 1.2 times as large as the step between them, so neighbours overlap by a
    /// fifth of a step.
    /// </summary>
    private const float Overlap = 1.2f;
    private const float ExtraSize = 54;

    /// <summary>A drone fills less of its file than a car does.</summary>
    private const float DroneZoom = 1.25f;

    public static Sprite Car(int id) => Art.Sprite(CarRoster.All[id].Picture);

    public static Sprite Drone(int id) => Art.Sprite(DroneRoster.All[id].Picture);

    /// <summary>The cars, or else the drones, or else the emblem, in a spotlight.</summary>
    public static Box Stage(Goods goods, string? emblem, float width, float height)
    {
        // Cars win over everything. Without cars an emblem, if given, goes ahead of the drones,
        // which appear only when the emblem is null. Their bobbing is shifted by 0.3 per place so
        // that they don't move as one.
        List<Picture> stars =
            goods.AllCars.Any() ? [.. goods.AllCars.Take(MostShown).Select(id => Kit.Picture(Car(id)))]
            : emblem is null
                ?
                [
                    .. goods.DroneIds.Select(
                        (id, place) => Kit.Picture(Drone(id)).Scaled(DroneZoom).Bob(5, 1.8f, place * 0.3f)
                    ),
                ]
            : [Kit.Picture(emblem).Bob(4)];
        var stage = Spotlight(width, height);
        if (stars.Count == 1)
        {
            // The largest 3:2 frame that fits, less a margin. A stage of 286 by 196 gives min(286,
            // 294) * 0.94, about 269. A lone drone or emblem takes 0.8 of that. The podium goes in
            // first, so the star stands in front of it.
            var span = MathF.Min(width, height * CarShape) * 0.94f;
            var share = goods.AllCars.Any() ? 1 : 0.8f;
            Kit.Picture(ShopPack.Fitting("podium"), span * 0.9f, span * 0.22f).At(0, -span * 0.25f).In(stage);
            return stage.Holding(stars[0].Sized(span * share, span * share / CarShape).At(0, span * 0.075f));
        }

        Stack(stars, width, height);
        return stage.Holding(stars);
    }

    /// <summary>For a wide card with one star: the other goods, large, on both sides of it.</summary>
    public static IEnumerable<Widget> Flanks(Goods goods, float distance)
    {
        List<Picture> others = [];
        if (goods.Rubies > 0)
            others.Add(Kit.Picture(Icon.RubyChest, 140).Turned(6));
        // Only beside cars, since without them the drones may already be on the stage.
        if (goods.AllCars.Any())
            others.AddRange(goods.DroneIds.Select(id => Kit.Picture(Drone(id), 190).Bob()));
        if (goods.Bomb is { } kind)
            others.Add(Kit.Picture(BombArt.Of(kind), 100).Sway());
        if (goods.Fuel > 0)
            others.Add(Kit.Picture(ShopPack.Ware("fuel-truck"), 180).Mirrored());
        // One picture alone would look lopsided, so a ruby bag fills the other side. With nothing
        // to show the result is empty, and beyond two the first two in the order above are kept.
        if (others.Count == 1)
            others.Add(Kit.Picture(Icon.RubyBag, 130).Turned(-6));
        return others.Take(2).Select((picture, side) => picture.At(side == 0 ? -distance : distance, 0));
    }

    public static Box Spotlight(float width, float height) =>
        Kit.Group("Stage", width, height)
            .Holding(
                Kit.Rays(MathF.Min(width, height * 1.35f)).Tinted(Tint.Light, 0.6f),
                Kit.Sparkle(30).At(-0.38f * width, 0.3f * height),
                Kit.Sparkle(22, 0.5f).At(0.4f * width, -0.05f * height)
            );

    /// <summary>A line of all that the stage leaves out. The label, if any, is the one that tells the rubies.</summary>
    public static StackLayout Extras(Goods goods, Label rubies)
    {
        var row = Kit.Row(10).Named("Extras");
        // The stage stops at nine cars, so a grant of 12 shows nine pictures and "×12" here.
        if (goods.AllCars.Count() > MostShown)
            Kit.Amount(Icon.Car, Kit.Text($"×{goods.AllCars.Count()}", 28)).In(row);
        if (goods.TopCars.Length > 0)
            Kit.Amount(Icon.Upgrade, Kit.Label("MAX", 24)).In(row);
        if (goods.AllCars.Any())
            row.Holding(goods.DroneIds.Select(id => Kit.Picture(Drone(id), ExtraSize * 1.25f, ExtraSize).Bob(3)));
        if (goods.Bomb is { } kind)
            Kit.Picture(BombArt.Of(kind), ExtraSize * 0.8f).In(row);
        // Without rubies the label stays out of the row and has no parent, which ShopCard.Of
        // checks to decide whether the card has an amount.
        if (goods.Rubies > 0)
            Kit.Amount(Icon.Ruby, rubies.Tinted(Tint.Light)).In(row);
        if (goods.Fuel > 0)
            Kit.Amount(Icon.Fuel, Kit.Text($"+{goods.Fuel}", 26)).In(row);
        if (goods.HasUnlimitedFuel)
            Kit.Picture(Icon.Fuel, 42).Holding(Kit.Picture(Icon.Infinity, 34).At(10, -12)).In(row);
        if (goods.VipDays > 0)
            Kit.Amount(Icon.Calendar, Kit.Text($"{goods.VipDays}", 28)).In(row);
        return row;
    }

    /// <summary>In as many rows as make them largest, the shortest row at the back.</summary>
    private static void Stack(List<Picture> items, float width, float height)
    {
        // Division rounded up: 5 items in 2 rows need (5 + 1) / 2 = 3 columns.
        int Columns(int rows) => (items.Count + rows - 1) / rows;
        float Span(int rows) =>
            MathF.Min(width / (Columns(rows) - 1 + Overlap), CarShape * height / (rows - 1 + Overlap));

        // Five cars on 366 by 196 get steps of about 70, 114 and 92 in one, two and three rows, so
        // two rows win.
        var rows = Enumerable.Range(1, 3).MaxBy(Span);
        var span = Span(rows);
        // Chunking from the end leaves the short row at the back: items 0 to 4 in threes become
        // [1, 0] and [4, 3, 2]. The x below falls as the column rises, which restores the
        // left-to-right order. The list must not be empty, as Chunk rejects a size of zero.
        var lines = Enumerable.Reverse(items).Chunk(Columns(rows)).Reverse().ToList();
        foreach (var (row, line) in lines.Index())
        {
            foreach (var (column, item) in line.Index())
            {
                // Shifts only a true single column, by -0.15, 0.15 and 0.45 of a step, so the
                // pictures don't hide each other. A lone leftover above a wider row stays centred.
                var stagger = line.Length == 1 && Columns(rows) == 1 ? (row - 0.5f) * 0.3f : 0;
                item.Sized(span * Overlap, span * Overlap / CarShape)
                    .At(
                        ((line.Length - 1) / 2f - column + stagger) * span,
                        ((lines.Count - 1) / 2f - row) * span / CarShape
                    );
            }
        }
    }
}
