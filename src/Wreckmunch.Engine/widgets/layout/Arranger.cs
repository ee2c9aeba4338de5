namespace Wreckmunch.Engine;

/// <summary>A widget that sizes or places boxes: when it is enabled, and again before each frame is drawn.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Arranger : Widget
{
    private static readonly List<Arranger> Running = [];

    /// <summary>Does now what would otherwise happen at the end of the frame.</summary>
    public abstract void Arrange();

    private static int passes;

    /// <summary>
    /// Which pass of arranging every running arranger is under way, in which nothing changes but the boxes that they
    /// size or place; 0 outside one.
    /// </summary>
    internal static int Pass { get; private set; }

    internal static void ArrangeAll()
    {
        Pass = ++passes;
        try
        {
            for (var i = 0; i < Running.Count; i++)
                Running[i].Arrange();
        }
        finally
        {
            Pass = 0;
        }
    }

    internal static void Reset() => Running.Clear();

    protected override void OnEnable()
    {
        Running.Add(this);
        Arrange();
    }

    protected override void OnDisable() => Running.Remove(this);
}
