namespace Wreckmunch.Engine;

/// <summary>Makes a class's hooks run before (below 0) or after (above 0) those of ordinary components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    /// <summary>The default of the engine's own components, which are thus ready when the game's wake up.</summary>
    internal const int Engine = -1000;

    public int Order => order;
}
