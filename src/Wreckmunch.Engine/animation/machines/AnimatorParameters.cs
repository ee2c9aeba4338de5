namespace Wreckmunch.Engine;

/// <summary>The named numbers of an <see cref="Animator"/>. A bool or a trigger is 0 or 1.</summary>
internal sealed class AnimatorParameters
{
    private string[] names = [];
    private Slot[] slots = [];

    public ref float this[int index] => ref slots[index].Value;

    public int IndexOf(string name) => Array.IndexOf(names, name);

    public int Declare(string name, float? initial = null)
    {
        if (IndexOf(name) < 0)
            (names, slots) = ([.. names, name], [.. slots, default]);

        var index = IndexOf(name);
        if (initial is { } value)
            slots[index] = new Slot { Value = value, Initial = value };
        return index;
    }

    /// <summary>Marks a trigger as answered. It stays set until <see cref="ClearSpent"/>, for other layers to see.</summary>
    public void Spend(int index) => slots[index].IsSpent = true;

    public void ClearSpent()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.IsSpent)
                (slot.Value, slot.IsSpent) = (0, false);
        }
    }

    public void Reset()
    {
        foreach (ref var slot in slots.AsSpan())
            (slot.Value, slot.IsSpent) = (slot.Initial, false);
    }

    private struct Slot
    {
        public float Value;
        public float Initial;
        public bool IsSpent;
    }
}
