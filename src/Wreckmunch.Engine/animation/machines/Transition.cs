namespace Wreckmunch.Engine;

/// <summary>A way to the state of a given index. It names no object, so clones share it.</summary>
internal sealed class Transition(int target, (When When, int Parameter)[] conditions) : Asset
{
    public int Target => target;

    public ReadOnlySpan<(When When, int Parameter)> Conditions => conditions;

    public bool IsTriggered { get; } = conditions.Any(static c => c.When.Kind == When.Test.Triggered);
}
