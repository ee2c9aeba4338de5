namespace Wreckmunch.Engine;

/// <summary>A component whose picture a clip can change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
