namespace Wreckmunch.Engine;

/// <summary>Marks run-time state: a clone starts without it, and no recipe need fill it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
