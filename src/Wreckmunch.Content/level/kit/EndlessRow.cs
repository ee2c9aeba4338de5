namespace Wreckmunch.Content;

/// <summary>A row of an endless table: up to an x, a car of one of these types every so many units.</summary>
internal sealed record EndlessRow(int Until, int Spacing, params int[] Types);
