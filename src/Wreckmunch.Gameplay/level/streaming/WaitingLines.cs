using System.Diagnostics.CodeAnalysis;

namespace Wreckmunch.Gameplay;

/// <summary>
/// What waits on either side of a <see cref="StreamWindow"/>, nearest first. Only the nearest is ever looked at, so a
/// frame costs the same however long the level is.
/// </summary>
/// <param name="leftEdge">Where an item begins.</param>
/// <param name="rightEdge">Where it ends, for items that are not mere points.</param>
public sealed class WaitingLines<T>(Func<T, float> leftEdge, Func<T, float>? rightEdge = null)
    where T : class
{
    private readonly Stack<T> rStack = [];
    private readonly Stack<T> lStack = [];

    public T? NextOnTheRight => rStack.TryPeek(out var next) ? next : null;

    /// <summary>Starts afresh with everything on the right, in the given order.</summary>
    public void Fill(IEnumerable<T> items)
    {
        lStack.Clear();
        rStack.Clear();
        foreach (var item in items.Reverse())
            rStack.Push(item);
    }

    public bool TryTakeRight(StreamWindow window, [NotNullWhen(true)] out T? item)
    {
        item = rStack.TryPeek(out var next) && leftEdge(next) <= window.Right ? rStack.Pop() : null;
        return item is not null;
    }

    public bool TryTakeLeft(StreamWindow window, [NotNullWhen(true)] out T? item)
    {
        item = lStack.TryPeek(out var next) && (rightEdge ?? leftEdge)(next) >= window.Left ? lStack.Pop() : null;
        return item is not null;
    }

    /// <summary>Takes an item back if its span now lies wholly outside the window.</summary>
    public bool TryPutBack(T item, float from, float to, StreamWindow window)
    {
        var line =
            to < window.Left ? lStack
            : from > window.Right ? rStack
            : null;
        line?.Push(item);
        return line is not null;
    }
}
