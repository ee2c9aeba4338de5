namespace Wreckmunch.Gameplay;

/// <summary>A car or a drone of the catalogue. Its flags say how it is obtained.</summary>
public sealed class ForListGarage
{
    public const string ModelFolder = "CarsAndDronForNewGarage/";

    public int id;
    public Sprite? sprite;
    public string carDronName = "";
    public string prefabName = "";
    public float priceRuby;
    public bool incubator;
    public bool policePedia;
    public bool boss;
    public bool premium;
    public bool arena;
    public bool carcanoid;
    public bool events;
    public bool space;
    public Sprite? spriteScreen;
    public Sprite? spriteBluprints;
    public string audio = "";
    public string carDroneDescription = "";

    /// <summary>The template of its display model.</summary>
    public string ModelPath => ModelFolder + prefabName;

    /// <summary>Whether it is won by playing rather than sold.</summary>
    public bool IsEarned => arena || carcanoid || incubator || policePedia;

    public string AnalyticsName => carDronName.ToLowerInvariant();

    /// <summary>Makes its display model. One that cannot be loaded is logged and left out.</summary>
    public SceneObject? PlaceModel(SceneObject parent)
    {
        var model = Resources.Load<SceneObject>(ModelPath).OrNull()?.Instantiate(parent);
        if (model == null)
            Log.Error($"There is no model \"{ModelPath}\".");
        else
            model.Name = prefabName;
        return model;
    }
}
