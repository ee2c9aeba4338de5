namespace Wreckmunch.Engine;

/// <summary>A widget that sizes or places boxes: when it is enabled, and again before each frame is drawn.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Arranger : Widget
{
    private static readonly List<Arranger> Running = [];

    /// <summary>Does now what would otherwise happen at the end of the frame.</summary>
    public abstract void Arrange();

    private static int passes;

    /// <summary>Grows whenever a setting that an arranger reads changes, beside a tree's shape and a box's size.</summary>
    private static long changes;

    /// <summary>
    /// What the arrangers read stood so through the last pass, which changed none of it: everything stands where
    /// they put it, and a pass now would measure and place it all the same again. Null when a pass is due.
    /// </summary>
    private static (int Tree, long Resizes, long Changes, Language Language)? settled;

    /// <summary>Whether what it does follows from the boxes, trees and settings alone, and not from time or input.</summary>
    private protected virtual bool IsSteady => true;

    /// <summary>How many times an arranger has arranged in a pass, since the program began.</summary>
    internal static long Arranged { get; private set; }

    private static (int, long, long, Language) Inputs =>
        (SceneObject.TreeVersion, Box.Resizes, changes, Languages.Current);

    /// <summary>
    /// Which pass of arranging every running arranger is under way, in which nothing changes but the boxes that they
    /// size or place; 0 outside one.
    /// </summary>
    internal static int Pass { get; private set; }

    /// <summary>
    /// Arranges every running arranger, unless nothing that they read has changed since a pass that changed nothing:
    /// then only those whose arranging moves by itself.
    /// </summary>
    internal static void ArrangeAll()
    {
        var before = Inputs;
        var isSettled = settled == before;
        Pass = ++passes;
        try
        {
            for (var i = 0; i < Running.Count; i++)
            {
                if (isSettled && Running[i].IsSteady)
                    continue;

                Arranged++;
                Running[i].Arrange();
            }
        }
        finally
        {
            Pass = 0;
        }
        settled = Inputs == before ? before : null;
    }

    /// <summary>A setting that arrangers read has changed, and the next pass arranges them all.</summary>
    internal static void Unsettle() => changes++;

    /// <summary>Sets a setting that arrangers read.</summary>
    private protected static void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Unsettle();
    }

    internal static void Reset()
    {
        Running.Clear();
        settled = null;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Unsettle();
        Arrange();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Unsettle();
    }
}
