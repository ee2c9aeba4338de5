namespace Wreckmunch.Engine;

/// <summary>What markup says about a character.</summary>
internal readonly record struct TextSpan(Rgba? Color, string? Link);
