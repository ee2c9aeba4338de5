namespace Wreckmunch.Content;

/// <summary>What comes down the runner's road. Everything stands on its origin.</summary>
internal static class RunnerTraffic
{
    /// <summary>Colliders are flat on the ground, so that what is drawn over another lane does not touch it.</summary>
    public const float TouchDepth = 0.7f;

    private const int ObjectCount = 36;
    private const int DecorCount = 20;
    private const float CarScale = 0.78f;

    private static readonly string[] Unseen = ["dents", "wreck", "gun-mount", "ram-mount"];

    public static T Pool<T>(SceneObject parent, RunnerController runner, RunnerLook look)
        where T : RunnerPool, new()
    {
        var pool = parent.Add(new T());
        pool.InterectObjs =
        [
            .. Enumerable.Range(0, ObjectCount).Select(_ => Obstacle(Item(parent, "Road object", runner), look)),
        ];
        pool.DecorsObjs =
        [
            .. Enumerable.Range(0, DecorCount).Select(_ => Decoration(Item(parent, "Decoration", runner), look)),
        ];
        return pool;
    }

    /// <summary>A car whose wheels turn.</summary>
    public static SceneObject Rolling(SceneObject parent, string file, float scale, Rgba? paint = null)
    {
        var ids = Art.Ids(file).Except(Unseen).ToList();
        var lowest = ids.Select(id => Art.Sprite($"{file}#{id}")).Min(piece => piece.Offset.Y + piece.Bounds.Bottom);
        var car = parent.Child(file, 0, -lowest * scale).Scaled(scale);
        foreach (var id in ids)
        {
            var piece = car.AddPiece($"{file}#{id}");
            if (id.EndsWith("wheel"))
                piece.Owner.Add(new Rotate { speed = -14 });
            else if (id == "hull" && paint is { } color)
                piece.Color = color;
        }
        return car;
    }

    public static void Shadow(SceneObject parent, float scale) =>
        parent.Child("Shadow").Scaled(scale).AddSprite("runner/rocks#shadow", -1);

    private static IncubatorMG_InterectObj Item(SceneObject parent, string name, RunnerController runner)
    {
        var owner = parent.Child(name).Off();
        return owner.Add(new IncubatorMG_InterectObj { controller = runner, sorting = owner.Add<SortingGroup>() });
    }

    private static IncubatorMG_InterectObj Decoration(IncubatorMG_InterectObj item, RunnerLook look)
    {
        item.Stones =
        [
            .. look.Decor.Select(plant => Look(item, plant, whole => whole.Scaled(look.DecorScale).AddSprite(plant))),
        ];
        return item;
    }

    private static IncubatorMG_InterectObj Obstacle(IncubatorMG_InterectObj item, RunnerLook look)
    {
        item.Owner.Zone(1.1f, TouchDepth).Add(new IncubatorMG_TriggerLisenner { ControllerObjs = item });
        item.CarsCop = [.. look.Cops.Select(car => Car(item, car, null))];
        item.CarsCivil = [.. look.Civilians.Zip(look.Paints, (car, paint) => Car(item, car, Rgba.Hex(paint)))];
        item.Stones = [.. look.StoneNames.Select(name => Stone(item, look.Stones, name))];
        item.StarObj = Look(
            item,
            "Star",
            whole =>
            {
                Shadow(whole, 0.35f);
                var star = whole.Child("Star", 0, 0.55f).Scaled(1.15f);
                star.AddSprite("ui/icons#star");
                whole.Add(
                    ClipPlayer.Loop(new Clip("float", 0.8f).MoveY(star, [0, 0.14f, 0]).Rotate(star, [-8, 8, -8]))
                );
            },
            wreck => Effect(wreck, Particles.Twinkles(7, Tint.Gold))
        );
        return item;
    }

    private static IncubatorMG_ObjLayers Car(IncubatorMG_InterectObj item, string name, Rgba? paint) =>
        Look(
            item,
            name,
            whole =>
            {
                Shadow(whole, 1.1f);
                Rolling(whole, $"enemies/{name}", CarScale, paint);
            },
            wreck =>
            {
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

    private static IncubatorMG_ObjLayers Stone(IncubatorMG_InterectObj item, string file, string name) =>
        Look(
            item,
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

    private static IncubatorMG_ObjLayers Look(
        IncubatorMG_InterectObj item,
        string name,
        Action<SceneObject> drawWhole,
        Action<SceneObject>? drawWreck = null
    )
    {
        var owner = item.Owner.Child(name).Off();
        var look = owner.Add(new IncubatorMG_ObjLayers { OffObjectForDeath = owner.Child("Whole") });
        drawWhole(look.OffObjectForDeath);
        drawWreck?.Invoke(look.OnObjectForDeath = owner.Child("Wreck").Off());
        return look;
    }
}
