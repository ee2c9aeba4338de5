namespace Wreckmunch.Content;

/// <summary>The egg-catching game's field: a meadow under a rosy sky, the basket car, and the points things fall from.</summary>
internal sealed partial class EggCatchField
{
    private const float FieldTop = 5.7f;

    /// <summary>How fast the arrows drive the car: across the field in little more than a second.</summary>
    private const float CarSpeed = 12;
    private const float RightEdge = 9.8f;
    private const float GroundTop = -1.5f;
    private const float ItemRadius = 0.36f;
    private const float WheelsAboveGround = 0.36f;

    /// <summary>
    /// Falling things slow to this pace, gravity over drag: about two and a half units a second, so that a ruby takes
    /// some two seconds to reach the basket and the arrows can bring the car under it from across the field.
    /// </summary>
    private const float Drag = 12;

    /// <summary>Where the points stand in each of the layouts, from the left edge to the right.</summary>
    private static readonly float[][] Layouts =
    [
        [-7, -4.6f, -2.2f, 0.2f, 2.6f, 5, 7.2f],
        [-6.4f, -3.2f, 0, 3.2f, 6.4f],
        [-7.4f, -5.8f, -1.6f, 0.4f, 1.8f, 5.6f, 7.4f],
    ];

    private readonly GlobalControllerMiniGameEggCatch game;
    private readonly SceneObject world;
    private SpriteRenderer? meadow;

    private EggCatchField(SceneObject stage)
    {
        world = stage.Child("Field");
        game = world.Add(
            new GlobalControllerMiniGameEggCatch
            {
                coef1 = 0.06f,
                coef2 = 0.1f,
                coef3 = 0.16f,
                coef4 = 0.25f,
            }
        );
    }

    public static void Build(SceneObject stage)
    {
        var field = new EggCatchField(stage);
        var game = field.game;
        game.cam = stage.Child("Main Camera").Add(new Camera { HalfHeight = 5, Background = Rgba.Hex(0x5a3a9a) });
        game.cam.Owner.Tag = Camera.MainTag;
        field.Scenery();
        field.Spawns();
        field.Items();
        field.Car();
        EggCatchHud.Build(stage, game);
    }

    private void Scenery()
    {
        var ground = world.Child("Ground", 0, GroundTop);

        // The grass stands where the car's wheels run, a little above where things land.
        meadow = ground
            .Child("Meadow", 0, WheelsAboveGround + 1)
            .AddSprite("eggcatch/field", 0, SortingLayers.Background);
        ground.Layer = PhysicsLayers.Ground;
        game.collider2DGround = ground.Add(new BoxCollider { Size = new(40, 2), Offset = new(0, -1) });
        ground.Add(new ControllerGroundCollision { controller = game });
        game.RightBorder = world.Child("Right border", RightEdge);
    }

    private void Spawns()
    {
        foreach (var (index, layout) in Layouts.Index())
        {
            var line = world.Child($"Line {index + 1}", 0, FieldTop);
            game.Lines.Add(
                new() { line = line, spawns = [.. layout.Select((x, point) => line.Child($"Spawn {point + 1}", x))] }
            );
        }
    }

    /// <summary>The falling thing and the bursts it leaves, kept switched off to be copied.</summary>
    private void Items()
    {
        game.ItemCollectiblesParent = world.Child("Items");
        var item = game.ItemCollectiblesParent.Child("Item");
        item.Layer = PhysicsLayers.Boost;
        var body = item.Add(
            new Body
            {
                Mass = 1,
                LinearDrag = Drag,
                AngularDrag = 1,
            }
        );
        item.Add(new CircleCollider { Radius = ItemRadius });
        SceneObject Look(string name, string sprite, float scale)
        {
            var look = item.Child(name).Scaled(scale);
            look.AddSprite(sprite, 2, SortingLayers.Pickups);
            look.Add(ClipPlayer.Loop(new Clip("spin", 1.4f).Rotate(look, [0, 12, 0, -12, 0])));
            return look;
        }

        item.Add(
            new ControllerItemCollectible
            {
                eggs = Hidden(Look("eggs", "race/loot#egg-painted", 0.7f)),
                ruby = Look("ruby", "ui/icons#ruby", 0.8f),
                bomb = Hidden(Look("bomb", "ui/icons#bomb", 0.85f)),
                body = body,
            }
        );
        item.Active = false;
        game.ItemCollectible = item;

        game.RubyEffect = Burst(
            "Ruby burst",
            Particles.Spray("sparkle", 14, 9, Tint.Pink, 0.5f),
            Particles.Flash(1.6f, Tint.Pink)
        );
        game.BomdEffect = Burst(
            "Bomb burst",
            Particles.Fireballs(8, 0.9f, 5),
            Particles.Smoke(6, 1, 4),
            Particles.Flash(3, Tint.Gold)
        );
    }

    private static SceneObject Hidden(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    private SceneObject Burst(string name, params ParticleEmitter[] layers)
    {
        var burst = world.Child(name);
        foreach (var (index, layer) in layers.Index())
        {
            layer.PlayOnEnable = false;
            burst.Child($"Layer {index + 1}").Add(layer);
        }
        burst.Add(new Effrect_MiniGame_Eggs { effect = layers[0] });
        burst.Active = false;
        return burst;
    }

    /// <summary>The basket car, whose wheels turn as it moves and whose basket catches.</summary>
    private void Car()
    {
        var car = world.Child("Basket car", 0, GroundTop + WheelsAboveGround).Scaled(0.9f);
        car.Layer = PhysicsLayers.Car;
        car.AddPiece("eggcatch/car#basket", 1, SortingLayers.CarMain);
        car.AddPiece("eggcatch/car#body", 2, SortingLayers.CarMain);
        var wheels = new[] { "wheel_back", "wheel_front" }
            .Select(wheel =>
                car.AddPiece($"eggcatch/car#{wheel}", 3, SortingLayers.CarMain).Owner.Add(new Rotate { speed = 0 })
            )
            .ToList();
        car.Add(new Body { IsKinematic = true });
        var basket = car.Child("Catch", -0.2f, 1.45f);
        basket.Layer = PhysicsLayers.Car;
        basket.Add(new BoxCollider { Size = new(1.8f, 0.5f), IsTrigger = true });
        basket.Add(new ControllerCarBasket { controller = game, Parent = basket });
        car.Add(
            new tuvik_minigame_basketCar_controller
            {
                ControllerMiniGameEggCatch = game,
                koef = 60,
                KeySpeed = CarSpeed,
                Wheels = wheels,
                Meadow = meadow,
            }
        );
        game.BasketCar = car;
    }
}
