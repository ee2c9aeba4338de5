namespace Wreckmunch.Engine;

/// <summary>Carries a component's non-public state over to its clones.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
