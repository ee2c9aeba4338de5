using static Wreckmunch.Content.Structures;
using Item = Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

/// <summary>Moving parts for the locations to come. Each is a construction, with its origin on the ground.</summary>
internal sealed class Contraptions : IContentPack
{
    private const string Props = "meadow/props";

    public static readonly Dictionary<string, Action<SceneObject>> All = new()
    {
        ["Trap_FallingRock"] = FallingRock,
        ["Trap_Barrier"] = static root => Structures.Barrier(root, Meadow.Location),
        ["Trap_RisingSpikes"] = RisingSpikes,
        ["Trap_Stamper"] = static root => Structures.Stamper(root, Meadow.Location),
        ["Trap_Fish"] = static root => Fish(root, new(4, 46)),
        ["Trap_Ram"] = static root => Structures.Ram(root, Meadow.Location),
        ["Prop_Pinwheel"] = Pinwheel,
        ["Prop_Cage"] = CagedBonus,
        ["Prop_Hatch"] = Hatch,
        ["Prop_LuckyBonus"] = LuckyBonus,
        ["Prop_NightHouse"] = NightHouse,
    };

    public void Register(Catalog catalog)
    {
        foreach (var (name, recipe) in All)
            catalog.Named(name, recipe);
    }

    private static void FallingRock(SceneObject root) => Structures.Rockfall(root, Meadow.Location);

    private static void RisingSpikes(SceneObject root)
    {
        Part(root, Traps.Sprite("saw_slot"), 0, 0, SortingLayers.Shadows);
        var spikes = Part(root, Traps.Sprite("spikes"), 0, -1.6f, SortingLayers.Decor)
            .Zone(4, 6)
            .With(new BalanceWheelDmg { dmg = 40 });
        root.Tripwire("plate", -10)
            .Add(
                new TransformChanging
                {
                    CollideLayers = Layers.Mask(PhysicsLayers.Car),
                    Target = spikes,
                    FinishPos = new(0, 1.8f, 0),
                    _Time = 0.6f,
                    StartSound = TransformChanging.enSound.col_metal,
                }
            );
    }

    /// <summary>A labyrinth trap: a fish that leaps out of the ground and swallows the car.</summary>
    /// <param name="jaws">Where it catches, its top just above the ground.</param>
    public static void Fish(SceneObject root, Vector2 jaws)
    {
        var fish = Part(root.Child("lair", 0, -7), "level/big_fish#fish", 0, 0, SortingLayers.Decor);
        var leap = fish.Add(
            new ClipPlayer(new Clip("leap", 1).MoveY(fish, Curve.Of((0, 0), (0.3f, 11, Ease.Out), (1, 0))))
        );

        // It reaches far into the ground, because a revive moves the car on by half its longer side.
        root.Child("jaws", 0, 3 - jaws.Y / 2)
            .Zone(jaws.X, jaws.Y)
            .Add(
                new MarkerDeathEnemies
                {
                    animatorFishUnderLoc4 = leap,
                    trap = root.Add(new EasterTrapOnOff { _thisTrap = true }),
                }
            );
    }

    private static void Pinwheel(SceneObject root)
    {
        Part(root, $"{Props}#post", 0, 2);
        Part(root, "meadow/decor#windmill_sails", 0, 4).Scaled(0.45f).Zone(12, 12).Add(new Rotator { speed = -12 });
    }

    /// <summary>Rattles until the car breaks it open.</summary>
    private static void CagedBonus(SceneObject root)
    {
        var prize = root.Child("prize", 0, 6);
        PickUps.Boost(prize, Item.Health, prize);
        Part(root, Meadow.Location.Structure("gate"), 0, 0).Zone(3, 12).Add(new DestroyIfCar());
        root.Add(new OnOffPrefabsForCarMain());
    }

    /// <summary>A crate that only the player can pass, and that is a wall once he has.</summary>
    private static void Hatch(SceneObject root)
    {
        var crate = Part(root, $"{Props}#crate", 0, 1.2f)
            .With(new CollectionSprite { collection = Art.Collection(Props) });
        var wall = crate.Add(new BoxCollider { Size = new(2.4f) });
        root.Child("door", 0, 3).Zone(12, 6).Add(new OnOffColl { bc2d = wall });
        root.Tripwire("latch", 16).Add(new enableColl { bc2d = wall });

        var bricks = root.Child("bricks")
            .With(new Change_Sprite_after_event { sprite = crate.Require<CollectionSprite>(), newSriteName = "bricks" })
            .Off();
        root.Add(ClipPlayer.Once(new Clip("harden", 6).Show(bricks, from: 0.9f)));
    }

    /// <summary>Doubles the damage or halves it, by the face that it shows when it is taken.</summary>
    private static void LuckyBonus(SceneObject root)
    {
        var (good, bad) = (root.Child("good"), root.Child("bad"));
        var green = PickUps.Boost(root.Child("green", 0, 3.5f), Item.DamageX2, root);
        var red = PickUps.Boost(root.Child("red", 0, 3.5f), Item.ReduceDamage, root);
        root.Layer = PhysicsLayers.Boost;
        root.With(
            ClipPlayer.Loop(new Clip("alternate", 1.6f).Show(good, 0, 0.5f).Hide(bad, 0, 0.5f)),
            new HelpForBonus
            {
                green = good,
                red = bad,
                GREENCIO = green.Owner,
                REDCIO = red.Owner,
                CC2dG = green.Require<CircleCollider>(),
                CC2dR = red.Require<CircleCollider>(),
                CC2d = root.Add(new CircleCollider { IsTrigger = true }),
            }
        );
    }

    /// <summary>A house after dark, with a firefly in its garden.</summary>
    private static void NightHouse(SceneObject root)
    {
        var house = Part(root, "meadow/decor#farmhouse", 0, 0, SortingLayers.Decor).Require<SpriteRenderer>();
        var lights = root.Child("lights");
        foreach (var x in (float[])[-2.4f, 2.4f])
            Part(lights, "effects/particles#glow", x, 2.1f).Scaled(3).Require<SpriteRenderer>().Color = Rgba.Hex(
                0xffe45c
            );
        Part(lights, "effects/particles#sparkle", 4, 4).Add(new SparkMove());
        root.Add(
            new CarSwapDayNight
            {
                _Car =
                {
                    _SpritesColorForNight = [house],
                    _ObjOffForDay = [lights],
                    _ColorNight = Rgba.Hex(0x6f74b8),
                },
            }
        );

        var flowers = Part(root, "meadow/decor#daisies", -5, 0)
            .Add(new CollectionSprite { collection = Art.Collection("meadow/decor") });
        root.Add(new GroundDecor { sprite = flowers, DecorNames = ["daisies", "poppies", "mushrooms"] });
    }
}
