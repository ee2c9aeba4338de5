/*
 * Assembles the cage from drawn pieces, a solid right wall, a door held up on the left and a row
 * of trigger zones whose scripts share one CageMGScript. Build makes that script first, because
 * the other triggers point back to it, and then fills in the fields that need those triggers.
 * Rusty takes a finished cage, tints it and adds two more triggers that break its sides.
 */
namespace Wreckmunch.Content;

/// <summary>The police cage. The car drives in under a raised door, which drops behind it.</summary>
internal static class CageTrap
{
    private const string Drawing = "race/cage#";
    private const float WallX = 7.1f;
    private const float Height = 9;

    /// <summary>
    /// Thin and far taller than the cage, so a car crosses it at whatever height it passes.
    /// </summary>
    private static readonly Vector2 Curtain = new(1, 200);

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        root.AddPiece(Drawing + "back", 0, SortingLayers.Default);
        root.AddPiece(Drawing + "front", 1, SortingLayers.Foreground);

        // The wall's collider is 2.6 wide around x = 8.1, so its inner face stands at 6.8, just
        // inside the drawn bars at 7.1.
        var wall = root.Child("Wall", WallX + 1, Height / 2);
        wall.Layer = PhysicsLayers.NoShadows;
        // The object sits at x = 0 and its collider is shifted to x = -7.1. Raised, the collider
        // spans y from 8 to 10, which leaves the way in open below it.
        var door = root.Child("Door", 0, Height - 1)
            .With(new BoxCollider { Size = new(0.7f, 2), Offset = new(-WallX, 1) });
        door.Layer = PhysicsLayers.Debris;

        // The door's body starts kinematic, so its gravity scale and mass have no effect until the
        // body type changes. The whole left bars hang on the door and move with it, while the
        // burst ones hang on the root and start hidden.
        var cage = FinishGate
            .Trigger(root, "Lock", WallX - 1, new(3, Height + 1), Height / 2)
            .Add(
                new CageMGScript
                {
                    pos = root.Child("Debris", WallX, 4),
                    coll = wall.Add(new BoxCollider { Size = new(2.6f, Height) }),
                    Rb = door.Add(
                        new Body
                        {
                            Type = BodyType.Kinematic,
                            FixedRotation = true,
                            GravityScale = 3,
                            Mass = 50,
                        }
                    ),
                    NormalIronLeft = [Bars(door, "door-left")],
                    BrokenIronLeft = [Bars(root, "burst-left").Off()],
                    NormalIronRight = [Bars(root, "door-right")],
                    BrokenIronRight = [Bars(root, "burst-right").Off()],
                    TrigerEnemyDeth = FinishGate
                        .Trigger(root, "Enemies", 0, new(2 * WallX + 5, Height), Height / 2)
                        .With(new CageEnemyDeath()),
                }
            );
        // One wide around x = 7.1, this zone begins at 6.6, so it reaches 0.2 out in front of the
        // wall's face.
        cage.TrigerScraps = FinishGate
            .Trigger(root, "Bars", WallX, new(1, Height), Height / 2)
            .With(new CageEatScraps { pos = cage.pos });

        // Made before the entrance, since CageStart needs it as MissTriger.
        var behind = FinishGate.Trigger(root, "Behind", WallX + 6, Curtain).With(new CageMiss { scr = cage });
        cage.entrance = FinishGate
            .Trigger(root, "Entrance", 2, Curtain)
            .Add(new CageStart { scr = cage, MissTriger = behind });
        return root;
    }

    /// <summary>A cage that falls apart by itself, one side after the other.</summary>
    public static SceneObject Rusty()
    {
        var root = Build("Cage_Rusty");
        // The burst bars are switched off at this point, so inactive children must be included or
        // they would show up untinted when the cage breaks.
        foreach (var bars in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            bars.Color = Rgba.Hex(0xe0a070);

        var cage = root.GetInChildren<CageMGScript>()!;
        // The right side comes first because the left trigger refers to it. Both zones cover the
        // same ground, x from 0 to 6, and differ in their times, 1 and 2.
        var right = Weak("Weak right").With(new CageBroke { scr = cage, TimeToBroke = 1 });
        Weak("Weak left")
            .Add(
                new CageBroke
                {
                    scr = cage,
                    TimeToBroke = 2,
                    leftTriger = true,
                    RightTriger = right,
                }
            );
        return root;

        SceneObject Weak(string name) => FinishGate.Trigger(root, name, 3, new(6, Height), Height / 2);
    }

    private static SceneObject Bars(SceneObject parent, string piece) =>
        parent.AddPiece(Drawing + piece, 0, SortingLayers.Foreground).Owner;
}
