namespace Wreckmunch.Gameplay;

/// <summary>The one pool of a race: its effects, bombs, special cars and debris, each asked for by its kind.</summary>
/// <remarks>Asking for a kind whose group this race did not make gives null and shows nothing.</remarks>
public sealed partial class Pool : PoolBase
{
    public const string strEmpty = "";

    private const string defaultLayer = SortingLayers.Particles;

    private static Pool? _instance;

    /// <summary>The groups of the race are complete.</summary>
    public bool init;

    private bool isCached;

    public static Pool instance
    {
        get
        {
            if (_instance != null)
                return _instance;

            _instance = Scenes.Find<Pool>();
            _instance.OrNull()?.isCached = true;
            return _instance = _instance.OrNull() ?? NewPool<Pool>("Pool");
        }
    }

    public static SceneObject? GameOBJECT(Bonus kind, Vector3 position) => instance.spawnAtPoint(Name(kind), position);

    public static SceneObject? GameOBJECT(Bombs kind, Vector3 position) => instance.spawnAtPoint(Name(kind), position);

    public static SceneObject? GameOBJECT(Explosion kind, Vector3 position) =>
        instance.spawnAtPoint(Name(kind), position);

    public static SceneObject? GameOBJECT(Scraps kind, Vector3 position) => instance.spawnAtPoint(Name(kind), position);

    public static SceneObject? Animate(Explosion kind, Vector3 position, string? layer = null) =>
        Animate(Name(kind), position, layer);

    public static SceneObject? Animate(Trash kind, Vector3 position, string? layer = null) =>
        Animate(Name(kind), position, layer);

    public static SceneObject? Animate(Bombs kind, Vector3 position, string? layer = null) =>
        Animate(Name(kind), position, layer);

    public static SceneObject? Animate(string? name, Vector3 position, string? layer = null) =>
        Sorted(instance.spawnAtPoint(name, position), layer);

    /// <summary>The effect follows the leader for as long as both are active.</summary>
    public static SceneObject? Animate(Explosion kind, SceneObject leader, string? layer = null) =>
        Sorted(instance.spawnAtPoint(Name(kind), leader), layer);

    /// <inheritdoc cref="Animate(Explosion, SceneObject, string?)"/>
    public static SceneObject? Animate(Bonus kind, SceneObject leader, string? layer = null) =>
        Sorted(instance.spawnAtPoint(Name(kind), leader), layer);

    public static SceneObject? GetFuelBomb(Vector3 position) => Drop(Bombs.fuelCarBomb, position);

    public static SceneObject? GetCopterBomb(Vector3 position) => Drop(Bombs.copterBomb, position);

    public static SceneObject? GetHPbar() => Activated(Name(Bonus.hp));

    /// <summary>A new, inactive copy of the tiny car that a shrinking bomb makes of an enemy or a civilian here.</summary>
    public static SceneObject? GetSmaller(bool civil) =>
        PackNames.Current(Progress.levels.active_pack) is var names
        && (civil ? names.SmallCivilian : names.SmallEnemy) is { } small
            ? instance.GetObjectLoad(small)
            : null;

    /// <summary>Moves an effect to a sorting layer, if it has a renderer of its own that is not there already.</summary>
    public static void SetParticleSystemSortingLayer(SceneObject? effect, string? layer)
    {
        layer = string.IsNullOrEmpty(layer) ? defaultLayer : layer;
        if (effect == null || effect.Get<Renderer>().OrNull() is not { } own || own.SortingLayer == layer)
            return;

        foreach (var renderer in effect.GetAllInChildren<Renderer>())
            renderer.SortingLayer = layer;
    }

    private static SceneObject? Sorted(SceneObject? effect, string? layer)
    {
        SetParticleSystemSortingLayer(effect, layer);
        return effect;
    }

    private static SceneObject? Activated(string? name)
    {
        var taken = instance.GetObject(name);
        taken.OrNull()?.Active = true;
        return taken;
    }

    private static SceneObject? Drop(Bombs kind, Vector3 position)
    {
        var bomb = Activated(Name(kind));
        bomb.OrNull()?.Position = position;
        return bomb;
    }

    private static string? NoGroup(string complaint)
    {
        Log.Warning(complaint);
        return null;
    }
}
