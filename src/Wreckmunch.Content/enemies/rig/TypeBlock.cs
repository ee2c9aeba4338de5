namespace Wreckmunch.Content;

/// <summary>A run of car types in one template.</summary>
/// <param name="FirstType">The number of its first type.</param>
/// <param name="BackOffset">How many slots lie between a type's body facing right and the one facing left.</param>
internal sealed record TypeBlock(int FirstType, IReadOnlyList<Vehicle> Types, int BackOffset);
