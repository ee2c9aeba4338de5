/*
 * Builds the objects of the runner's road ahead of the run: a pool of obstacles and a pool of
 * decoration, all switched off. An obstacle carries each car, stone and star it may turn into, so
 * a look can be chosen later without building anything. Look is the common end of these paths: it
 * draws the whole and, if there is one, the wreck, and then wraps both in a RoadLook. Rolling and
 * Shadow also serve the player's cars in RunnerRoad.
 */
namespace Wreckmunch.Content;

/// <summary>What comes down the runner's road. Everything stands on its origin.</summary>
internal static class RunnerTraffic
{
    /// <summary>Colliders are flat on the ground, so that what is drawn over another lane does not touch it.</summary>
    public const float TouchDepth = 0.7f;

    /// <summary>
    /// Each of these carries a full set of looks, so one more car in a RunnerLook adds 36 more
    /// drawings to the scene.
    /// </summary>
    private const int ObjectCount = 36;
    private const int DecorCount = 20;
    private const float CarScale = 0.78f;

    /// <summary>
    /// Pieces of the car drawings that Rolling leaves out, both from the picture and from the
    /// search for the lowest point.
    /// </summary>
    private static readonly string[] Unseen = ["dents", "wreck", "gun-mount", "ram-mount"];

    public static RunnerPool Pool(SceneObject parent, RunnerController runner, RunnerLook look, RoadParts parts)
    {
        var pool = parent.Add(parts.Pool());
        pool.InterectObjs =
        [
            .. Enumerable
                .Range(0, ObjectCount)
                .Select(_ =>
                    Obstacle(Item(parent, "Road object", runner, parts, RunnerController.Tupe.CarCivil), look, parts)
                ),
        ];
        pool.DecorsObjs =
        [
            .. Enumerable
                .Range(0, DecorCount)
                .Select(_ =>
                    Decoration(Item(parent, "Decoration", runner, parts, RunnerController.Tupe.Decor), look, parts)
                ),
        ];
        return pool;
    }

    /// <summary>A car whose wheels turn.</summary>
    public static SceneObject Rolling(SceneObject parent, string file, float scale, Rgba? paint = null)
    {
        // At least one piece must remain once the unseen ones are gone, since Min throws on an
        // empty list.
        var ids = Art.Ids(file).Except(Unseen).ToList();
        var lowest = ids.Select(id => Art.Sprite($"{file}#{id}")).Min(piece => piece.Offset.Y + piece.Bounds.Bottom);
        // Lifts the car until its lowest piece touches the parent's origin. The offset is scaled
        // by hand because it is applied in the parent's units: a lowest point of -0.5 at scale
        // 0.78 gives a height of 0.39.
        var car = parent.Child(file, 0, -lowest * scale).Scaled(scale);
        foreach (var id in ids)
        {
            // Only the hull takes the paint, so wheels and other pieces keep their own colours,
            // and without a paint the hull does too.
            var piece = car.AddPiece($"{file}#{id}");
            if (id.EndsWith("wheel"))
                piece.Owner.Add(new Rotate { speed = -14 });
            else if (id == "hull" && paint is { } color)
                piece.Color = color;
        }
        return car;
    }

    /// <summary>
    /// The order of -1 puts the shadow beneath pictures that are added with the default order.
    /// </summary>
    public static void Shadow(SceneObject parent, float scale) =>
        parent.Child("Shadow").Scaled(scale).AddSprite("runner/rocks#shadow", -1);

    /// <summary>A road object whose first kind says which pool hands it out.</summary>
    private static RoadObject Item(
        SceneObject parent,
        string name,
        RunnerController runner,
        RoadParts parts,
        RunnerController.Tupe kind
    )
    {
        var item = parts.Item();
        (item.controller, item.Tupe) = (runner, kind);
        return parent.Child(name).Off().Add(item);
    }

    /// <summary>Decoration has no holders: its looks hang from it.</summary>
    private static RoadObject Decoration(RoadObject item, RunnerLook look, RoadParts parts)
    {
        // Without a drawWreck these looks have no wreck object, so their OnObjectForDeath is null.
        item.Stones =
        [
            .. look.Decor.Select(plant =>
                Look(item.Owner, parts, plant, whole => whole.Scaled(look.DecorScale).AddSprite(plant))
            ),
        ];
        return item;
    }

    /// <summary>
    /// Fills an item with its touch zone, its two holders and every look that it can take. Holders
    /// and looks all start switched off, so a look needs both its holder and itself switched on to
    /// be seen.
    /// </summary>
    private static RoadObject Obstacle(RoadObject item, RunnerLook look, RoadParts parts)
    {
        // The trigger sits on a child zone and not on the item, so it needs this reference to find
        // the object it belongs to.
        var touch = parts.Trigger();
        touch.ControllerObjs = item;
        item.Owner.Zone(1.1f, TouchDepth).Add(touch);
        var cars = item.CarContainer = item.Owner.Child("Cars").Off();
        var stones = item.StoneContainer = item.Owner.Child("Stones").Off();
        item.CarsCop = [.. look.Cops.Select(car => Car(cars, parts, car, null))];
        // Zip stops at the shorter list. Meadow has three paints, so at most three civilians are
        // built, each with the paint at its own index; a further car needs a further paint.
        item.CarsCivil = [.. look.Civilians.Zip(look.Paints, (car, paint) => Car(cars, parts, car, Rgba.Hex(paint)))];
        item.Stones = [.. look.StoneNames.Select(name => Stone(stones, parts, look.Stones, name))];

        // The star's own picture comes first: it alone is drawn above its row.
        item.StarObj = Look(
            stones,
            parts,
            "Star",
            whole =>
            {
                var star = whole.Child("Star", 0, 0.55f).Scaled(1.15f);
                star.AddSprite("ui/icons#star");
                // The shadow hangs from the whole and not from the star, so it stays still on the
                // ground while the star floats and tilts.
                Shadow(whole, 0.35f);
                whole.Add(
                    ClipPlayer.Loop(new Clip("float", 0.8f).MoveY(star, [0, 0.14f, 0]).Rotate(star, [-8, 8, -8]))
                );
            },
            wreck => Effect(wreck, Particles.Twinkles(7, Tint.Gold))
        );
        return item;
    }

    private static RoadLook Car(SceneObject cars, RoadParts parts, string name, Rgba? paint) =>
        Look(
            cars,
            parts,
            name,
            whole =>
            {
                Shadow(whole, 1.1f);
                Rolling(whole, $"enemies/{name}", CarScale, paint);
            },
            wreck =>
            {
                // The wreck is one flat picture and not separate pieces, so it is thrown, turned
                // and faded as a unit. Its paint therefore tints the whole picture and not just
                // the hull.
                var hulk = wreck.Child("Hulk", 0, 0.4f).Scaled(CarScale);
                hulk.AddSprite($"enemies/{name}").Color = paint ?? Rgba.White;
                wreck.Add(
                    ClipPlayer.Once(
                        new Clip("thrown", 0.5f)
                            .Move(hulk, (0, 5), (0, 3, Ease.Out))
                            .Rotate(hulk, (0, -200))
                            .Fade(hulk, [1, 1, 0])
                    )
                );
                Effect(wreck, Particles.Fireballs(6, 4, 8));
            }
        );

    private static RoadLook Stone(SceneObject stones, RoadParts parts, string file, string name) =>
        Look(
            stones,
            parts,
            name,
            whole =>
            {
                Shadow(whole, 0.9f);
                whole.Child(name).AddSprite($"{file}#{name}");
            },
            wreck =>
            {
                wreck.AddSprite($"{file}#rubble");
                Effect(wreck, Particles.Smoke(6, 4, 8));
            }
        );

    /// <summary>The effects are sized for a race, where a car is four times as long.</summary>
    private static void Effect(SceneObject parent, ParticleEmitter particles)
    {
        particles.FollowsOwner = true;
        parent.Child("Effect", 0, 0.7f).Scaled(0.3f).Add(particles);
    }

    /// <summary>
    /// Makes one switched-off look under a holder. The whole starts on and the wreck off within it,
    /// so switching the look on shows it undamaged.
    /// </summary>
    private static RoadLook Look(
        SceneObject holder,
        RoadParts parts,
        string name,
        Action<SceneObject> drawWhole,
        Action<SceneObject>? drawWreck = null
    )
    {
        var owner = holder.Child(name).Off();
        var (whole, wreck) = (owner.Child("Whole"), drawWreck is null ? null : owner.Child("Wreck").Off());
        drawWhole(whole);
        if (wreck != null)
            drawWreck!(wreck);
        // This has to follow the drawing, because a look sorts the pictures that are already in
        // place under its owner.
        var look = parts.LookOf(owner);
        (look.OffObjectForDeath, look.OnObjectForDeath) = (whole, wreck);
        return look;
    }
}
