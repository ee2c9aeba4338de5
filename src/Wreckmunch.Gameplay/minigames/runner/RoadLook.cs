namespace Wreckmunch.Gameplay;

/// <summary>
/// One look of something on a runner's road, whole or wrecked. Its pictures keep the drawing orders they were made with,
/// recorded once, and a row only adds its offset to them: a look used again on another row starts from its own orders.
/// </summary>
public abstract class RoadLook : Component
{
    /// <summary>How far a raised look's sprites go up.</summary>
    private const int RaisedBy = 50;

    public SceneObject? OffObjectForDeath;
    public SceneObject? OnObjectForDeath;

    public List<SpriteRenderer> Sprites = [];

    /// <summary>Whatever else it draws with, such as sparks, sorted by the same rule as the sprites.</summary>
    public List<Renderer> SpritesToolkit = [];

    // The orders as made, in the order of the lists above
    public List<int> SpritesLayers = [];
    public List<int> SpritesLayersToolkit = [];

    /// <summary>Whether its sprites are drawn higher than made before they are recorded: a look whose parts must cover a row's own.</summary>
    protected virtual bool IsRaised => false;

    public void ShowWreck(bool isWrecked)
    {
        OffObjectForDeath.OrNull()?.Active = !isWrecked;
        OnObjectForDeath.OrNull()?.Active = isWrecked;
    }

    /// <summary>Records the drawing orders as made, unless they are recorded.</summary>
    public void TrySetLay()
    {
        if (SpritesLayers.Count > 0 || SpritesLayersToolkit.Count > 0)
            return;

        if (IsRaised)
            Sprites.ForEach(static sprite => sprite.SortingOrder += RaisedBy);
        SpritesLayers.AddRange(Sprites.Select(static sprite => sprite.SortingOrder));
        SpritesLayersToolkit.AddRange(SpritesToolkit.Select(static renderer => renderer.SortingOrder));
    }

    /// <summary>Draws every picture at its own order plus the row's.</summary>
    public void SetLayer(int offset)
    {
        TrySetLay();
        if (SpritesLayers.Count != Sprites.Count)
            return;

        for (var i = 0; i < Sprites.Count; i++)
            Sprites[i].SortingOrder = SpritesLayers[i] + offset;
        for (var i = 0; i < SpritesToolkit.Count && i < SpritesLayersToolkit.Count; i++)
            SpritesToolkit[i].SortingOrder = SpritesLayersToolkit[i] + offset;
    }

    /// <summary>Draws only the first sprite at its own order plus this one: a star's, above what else is on its row.</summary>
    public void SetFirstLayer(int offset)
    {
        TrySetLay();
        if (Sprites.Count > 0 && SpritesLayers.Count == Sprites.Count)
            Sprites[0].SortingOrder = SpritesLayers[0] + offset;
    }

    protected override void OnStart() => TrySetLay();

    protected override void OnEnable() => SetLayer(0);

    protected override void OnDisable() => SetLayer(0);
}
