namespace Wreckmunch.Engine;

/// <summary>A borrowed list, for a walk that calls game code and so may be entered again before it ends.</summary>
internal readonly struct Scratch<T>(List<T> items) : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    public List<T> Items => items;

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
