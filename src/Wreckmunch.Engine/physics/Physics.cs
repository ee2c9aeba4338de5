namespace Wreckmunch.Engine;

/// <summary>The settings of the physical world, and the questions that can be put to it.</summary>
public static partial class Physics
{
    /// <summary>Queries pass through this layer unless their mask names it.</summary>
    public const int NoCastsLayer = 2;

    public const int CastLayers = ~(1 << NoCastsLayer);

    private static readonly int[] LayersApart = new int[Layers.Count];
    private static readonly Vector2 DefaultGravity = new(0, -30);

    public static Vector2 Gravity { get; set; } = DefaultGravity;

    /// <summary>How many bodies take part in the simulation now.</summary>
    public static int BodyCount => Simulation.Bodies.Count;

    /// <summary>How many joints held in the last step.</summary>
    public static int JointCount => Simulation.World.JointList.Count;

    /// <summary>Whether two layers touch and trigger each other. All do, until told otherwise.</summary>
    public static bool LayersMeet(int a, int b) => !Layers.Includes(LayersApart[a], b);

    /// <summary>Makes a layer meet exactly the layers of a mask, and they it. For start-up, before any collider runs.</summary>
    public static void SetLayerMeets(int layer, int mask)
    {
        LayersApart[layer] = ~mask;
        for (var other = 0; other < Layers.Count; other++)
        {
            var bit = 1 << layer;
            LayersApart[other] = Layers.Includes(mask, other) ? LayersApart[other] & ~bit : LayersApart[other] | bit;
        }
    }

    /// <summary>Lets two colliders pass through each other, until either is switched off.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => a.Ignore(b, ignore);

    internal static void Reset()
    {
        Gravity = DefaultGravity;
        Array.Clear(LayersApart);
        Simulation.Reset();
    }
}
