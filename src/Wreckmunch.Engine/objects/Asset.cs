namespace Wreckmunch.Engine;

/// <summary>Data that lives outside the scenes, such as a sprite, a clip or a config. Clones share it.</summary>
public abstract class Asset;
