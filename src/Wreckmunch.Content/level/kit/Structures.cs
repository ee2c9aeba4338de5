/*
 * Turns a SetPiece into a scene object in a location's own look. Build makes the root, marks it as
 * a construction and passes it to the recipe that the piece selects, which adds pictures,
 * colliders and components to it. The recipes here cover the ramp, gate, bridge, cliffs, water and
 * mill, and they share Pave for ground that can be driven on and Water for the moving river. Sizes
 * that have to agree with each other are constants at the top.
 */
namespace Wreckmunch.Content;

/// <summary>The set pieces of a location. Each has its origin on the ground, in its middle.</summary>
internal static partial class Structures
{
    public const float ChasmWidth = 11;
    /// <summary>
    /// Twice the chasm, so a bridge centred over it rests on 5.5 of ground at either side.
    /// </summary>
    public const float BridgeSpan = 22;
    /// <summary>
    /// Follows from the deck's curve in Ramp, whose slope at the lip is 3 * RampLip.Y / (4 *
    /// RampLip.X), here 12 / 24. It is not computed, so it must be changed along with RampLip.
    /// </summary>
    public const float RampLipSlope = 0.5f;

    /// <summary>Where the car leaves a ramp.</summary>
    public static readonly Vector2 RampLip = new(6, 4);

    private const float RiverDepth = 6;

    /// <summary>High enough to be seen from the ramp.</summary>
    public const float RapidsDepth = 2.2f;
    private const float DrowningDepth = 10;
    /// <summary>
    /// The turf is drawn at order 1 in the same sorting layer, so cliffs at 3 and the bridge at 4
    /// cover it.
    /// </summary>
    private const int OverTheTurf = 3;

    public static SceneObject Build(Location location, SetPiece piece)
    {
        // The last arm takes Mill and any value not named above it, so a new piece needs an arm of
        // its own or it is built as a mill.
        Action<SceneObject, Location> recipe = piece switch
        {
            SetPiece.Ramp => Ramp,
            SetPiece.Gate => Gate,
            SetPiece.Bridge => Bridge,
            SetPiece.NearCliff => static (root, location) => Cliff(root, location, facing: 1),
            SetPiece.FarCliff => static (root, location) => Cliff(root, location, facing: -1),
            SetPiece.River => static (root, location) => Water(root, location, RiverDepth),
            SetPiece.Rapids => Rapids,
            SetPiece.WreckingBall => WreckingBall,
            SetPiece.Pit => Pit,
            SetPiece.Rockfall => Rockfall,
            SetPiece.Barrier => Barrier,
            SetPiece.Stamper => Stamper,
            SetPiece.Ram => Ram,
            SetPiece.Pinwheel => Pinwheel,
            SetPiece.Cage => CagedBonus,
            SetPiece.Hatch => Hatch,
            SetPiece.LuckyBonus => LuckyBonus,
            _ => Mill,
        };
        var root = new SceneObject(location.NameOf(piece)).With(new ObjectType { type = ObjectType.Type.Construction });
        recipe(root, location);
        return root;
    }

    /// <summary>
    /// Overwrites the owner's layer and tag, so everything on that object counts as ground. Parts
    /// that should not must be children with a layer of their own.
    /// </summary>
    public static void Pave(SceneObject owner, params Vector2[] points)
    {
        (owner.Layer, owner.Tag) = (PhysicsLayers.Ground, Tags.Ground);
        owner.Add(new EdgeCollider { Points = points, Surface = new(1, 0) });
    }

    private static void Ramp(SceneObject root, Location location)
    {
        root.AddSprite(location.Structure("ramp"), order: 40, SortingLayers.Decor);

        // The deck is the same parabola as in the picture.
        Pave(
            root,
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(static i => i / 8f)
                    .Select(static t => new Vector2(RampLip.X * (2 * t - 1), RampLip.Y * t * (t + 1) / 2)),
            ]
        );

        // Keeps oncoming enemies from driving in under the deck.
        var back = root.Child("back", RampLip.X - 0.6f, RampLip.Y / 2 - 0.4f)
            .With(new BoxCollider { Size = new(0.8f, RampLip.Y - 0.8f), Surface = new(0, 0) });
        // The box spans 5 to 5.8 across and 0 to 3.2 in height, which keeps it below the deck,
        // about 3.5 high at that point.
        back.Layer = PhysicsLayers.Ground;
    }

    private static void Gate(SceneObject root, Location location)
    {
        // The zone is 6 high and centred at 3, so it stands on the ground; the picture is moved
        // back down by 3 to match.
        var gate = root.Child("gate", 0, 3).Zone(2.6f, 6).With(new WOROTA());
        gate.Child("picture", 0, -3).AddSprite(location.Structure("gate"), order: 40, SortingLayers.Decor);
    }

    private static void Bridge(SceneObject root, Location location)
    {
        root.AddSprite(location.Structure("bridge"), OverTheTurf + 1, SortingLayers.Ground);
        Pave(root, new(-BridgeSpan / 2, 0), new(BridgeSpan / 2, 0));
    }

    /// <summary>
    /// Facing is 1 or -1 and mirrors both picture and edge, so that the wall bulges towards the
    /// chasm. The edge begins 0.05 below the road's line and runs down to -30.
    /// </summary>
    private static void Cliff(SceneObject root, Location location, int facing)
    {
        root.AddSprite(location.Structure("cliff"), OverTheTurf, SortingLayers.Ground).FlipX = facing < 0;
        root.Layer = PhysicsLayers.Ground;
        root.Add(
            new EdgeCollider
            {
                Points = [new(0, -0.05f), new(0.7f * facing, -0.7f), new(0.4f * facing, -30)],
                Surface = new(0, 0),
            }
        );
    }

    public static void Water(SceneObject root, Location location, float depth)
    {
        var water = root.Child("water", 0, -depth);
        water.AddSprite($"{location.Art}/river", order: 50, SortingLayers.Decor);
        // Each loop ends 2 further along and jumps back to 0, so the jump stays hidden only if the
        // picture repeats every 2 units. The rise of 0.15 returns to 0 by itself.
        root.Add(ClipPlayer.Loop(new Clip("flow", 1.6f).MoveX(water, (0, 2)).MoveY(water, [0, 0.15f, 0])));
    }

    /// <summary>Far wider than the chasm, because a revive moves the car on by half its width.</summary>
    private static void Rapids(SceneObject root, Location location)
    {
        Water(root, location, RapidsDepth);
        // The zone reaches from 12 to 8 below the road, well under the water's surface at 2.2, so
        // a car sinks out of sight before it counts as lost.
        root.Child("depths", 0, -DrowningDepth).Zone(40, 4).Add(new MarkerDeathEnemies { GiveReward = true });
    }

    private static void Mill(SceneObject root, Location location)
    {
        root.AddSprite($"{location.Art}/decor#windmill", order: 3, SortingLayers.Decor);
        var sails = root.Child("sails", 0, 7.7f);
        sails.AddSprite($"{location.Art}/decor#windmill_sails", order: 4, SortingLayers.Decor);
        // Angle and speed are given as ranges, so that mills need not turn in step.
        sails.Add(
            new RandomAngleAndRotate
            {
                angle = new(0, 90),
                rotate = new(-0.9f, -0.6f),
                _rotate = sails.Add(new Rotate()),
            }
        );
    }
}
