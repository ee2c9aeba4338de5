using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

/// <summary>
/// The Easter quest's tenth day: a garden maze that runs downhill over fish pools to a hedge arch, where the last
/// piece of the key waits. The meadow lends it its ground, its decor and its police, and it has hedges of its own behind.
/// </summary>
internal static class Labyrinth
{
    public const string FishPool = "easter_fish_pool";
    public const string Plank = "easter_plank";
    public const string Exit = "easter_labyrinth_exit";

    private const string Sheet = "events/labyrinth";

    /// <summary>Where the race puts the car and the way out, whatever the level says: the road is laid to meet them.</summary>
    private const float StartX = 0;

    private static readonly Vector2 WayOut = new(830, -100);

    /// <summary>The arch's opening, which a car cannot jump over.</summary>
    private static readonly Vector2 Doorway = new(4, 400);

    private const float PieceHeight = 2.6f;

    /// <summary>The name under which the race asks for the maze's background.</summary>
    private static string Parallax => new PackNames(WorldKind.Upper, 1) { Labyrinth = true }.Parallax;

    /// <summary>The meadow with the maze's hedges and flower beds in place of its farmland and woods.</summary>
    private static readonly Location Spring = Meadow.Location with
    {
        Backdrop =
        [
            .. Meadow.Location.Backdrop.Take(3),
            new(new(0.14f, 0.08f), ($"{Sheet}_hedges", 0, 4.2f)),
            new(new(0.32f, 0.13f), ($"{Sheet}_garden", 0, 1)),
        ],
    };

    public static void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Easter2020, static stage => RacePack.Level(stage, new EntranceScript()));
        catalog.Level(LevelFiles.Labyrinth, Meadow.Location, seed: 9999, Maze);
        catalog.Template(Parallax, Backdrop);
        catalog.Named(FishPool, BuildFishPool);
        catalog.Named(Plank, BuildPlank);
        catalog.Named(Exit, BuildExit);
    }

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    private static Road Maze(Road road) =>
        road.Through(Garden).LabyrinthStart(StartX).Rubies()
            .Steps(3, -8).Rubies().Civilians(1)
            .FishPool(1)
            .Through(Dense).Slope(50, -14).Enemies(Runt).PickUp(Rocket)
            .FishPool(2)
            .Through(Garden).Kicker()
            .Steps(2, -10).Rubies(12).PickUp(Health)
            .FishPool(3)
            .LabyrinthExit(WayOut);
    // csharpier-ignore-end

    private static SceneObject Backdrop()
    {
        var root = Terrain.Backdrop(Spring);
        root.Name = Parallax;
        return root;
    }

    private static SceneObject Construction(SceneObject root) =>
        root.With(new ObjectType { type = ObjectType.Type.Construction });

    /// <summary>The meadow's water, and a fish in it that swallows a car that falls in.</summary>
    private static void BuildFishPool(SceneObject root)
    {
        Structures.Water(Construction(root), Meadow.Location, Structures.RapidsDepth);
        Contraptions.Fish(root, new(Structures.ChasmWidth + 1, 46));
    }

    /// <summary>A plank that shows only once its pool's fish has caught the player.</summary>
    private static void BuildPlank(SceneObject root)
    {
        Construction(root).AddSprite($"{Sheet}#plank", order: 4, SortingLayers.Ground);
        const float HalfLength = 6.4f;
        Structures.Pave(root, new(-HalfLength, 0), new(HalfLength, 0));
        root.Add(new EasterTrapOnOff());
    }

    /// <summary>A hedge arch, bright with the gate's light, and in it the last piece of the key, bobbing.</summary>
    private static void BuildExit(SceneObject root)
    {
        Construction(root).AddSprite($"{Sheet}#exit-back", order: 2, SortingLayers.Decor);
        root.Child("front").AddSprite($"{Sheet}#exit-front", order: 2, SortingLayers.Foreground);

        var piece = root.Child("Key piece", 0, 5.5f);
        var picture = piece.AddSprite(
            $"{Easter2020Pane.Sheet}#piece{EasterConfig2020.DayCount - 1}",
            3,
            SortingLayers.Foreground
        );
        picture.Scale = new Vector2(PieceHeight / picture.Sprite!.Size.Y);
        var glow = piece.Child("glow").AddSprite("ui/effects#sparkle", 1, SortingLayers.Decor);
        glow.Scale = new Vector2(PieceHeight * 1.6f / glow.Sprite!.Size.Y);

        var bob = piece.Add(
            ClipPlayer.Loop(
                new Clip("bob", 1.4f)
                    .MoveY(piece, [0, 0.5f, 0])
                    .Rotate(piece, [-6, 6, -6])
                    .Scale(glow.Owner, [0.9f, 1.15f, 0.9f])
            )
        );
        FinishGate.Trigger(root, "Way out", 0, Doorway).Add(new EventLabirirntFinish { anim = bob, go = piece });
    }
}
