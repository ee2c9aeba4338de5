namespace Wreckmunch.Gameplay;

/// <summary>A level cannot be built, because a file or table of it is missing or damaged.</summary>
public sealed class LevelFileException(string name, string fault)
    : Exception($"The level \"{name}\" cannot be loaded: {fault}.");
