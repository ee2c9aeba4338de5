namespace Wreckmunch.Gameplay;

/// <summary>The decorations that a breakout car may wear, of which it shows one or none each time it comes onto the field.</summary>
public sealed class CarCanoid_Skins : Component
{
    /// <summary>Draws from ten times as many numbers as there are looks and keeps the tens, so none is as likely as each look.</summary>
    private const int DrawsPerLook = 10;

    public List<SceneObject> Elements = [];

    protected override void OnEnable()
    {
        foreach (var element in Elements)
            element.Active = false;

        var drawn = Rng.Range(0, DrawsPerLook * Elements.Count + DrawsPerLook) / DrawsPerLook;
        if (drawn < Elements.Count)
            Elements[drawn].Active = true;
    }
}
