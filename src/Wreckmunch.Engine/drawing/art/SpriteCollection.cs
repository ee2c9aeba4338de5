using System.Collections;

namespace Wreckmunch.Engine;

/// <summary>Sprites that data refers to by number or by name. One that it lacks is null.</summary>
public sealed class SpriteCollection : Asset, IEnumerable<Sprite>
{
    private readonly Sprite[] sprites;

    public SpriteCollection(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        this.sprites = [.. sprites];
    }

    public string Name { get; }

    public int Count => sprites.Length;

    public Sprite? this[int number] => number >= 0 && number < sprites.Length ? sprites[number] : null;

    public Sprite? this[string name] => this[IndexOf(name)];

    /// <summary>The number of the sprite with this name or path, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(sprites, sprite => sprite.Name == name || sprite.Path == name);

    public IEnumerator<Sprite> GetEnumerator() => sprites.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
