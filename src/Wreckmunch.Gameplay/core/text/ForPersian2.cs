namespace Wreckmunch.Gameplay;

/// <summary><see cref="ForPersian"/> for a label with markup.</summary>
public sealed class ForPersian2 : ForPersian;
