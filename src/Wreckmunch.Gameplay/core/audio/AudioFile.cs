namespace Wreckmunch.Gameplay;

/// <summary>An entry of the audio list: the clip lives at <paramref name="fullPath"/> followed directly by its name.</summary>
public sealed record AudioFile(string fileName, string fullPath);
