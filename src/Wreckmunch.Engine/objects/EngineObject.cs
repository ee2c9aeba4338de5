using System.Runtime.CompilerServices;

namespace Wreckmunch.Engine;

/// <summary>
/// A scene object or a component. Once destroyed it compares equal to null while its plain fields still read, so test
/// it with <c>== null</c>, never with <c>is null</c>, <c>?.</c> or <c>??</c>.
/// </summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? a, EngineObject? b) => ReferenceEquals(Living(a), Living(b));

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this at the end of the frame, or of the frame in which the game-time delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    /// <summary>Destroys this inside the call. For recipes; in a running game prefer <see cref="Destroy"/>.</summary>
    public abstract void DestroyNow();

    // The one test of the raw reference, on which the operators above and every other test build.
#pragma warning disable WM0001
    private static EngineObject? Living(EngineObject? candidate) =>
        candidate is { IsDestroyed: false } ? candidate : null;
#pragma warning restore WM0001
}
