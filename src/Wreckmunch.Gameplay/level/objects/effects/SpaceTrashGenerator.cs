namespace Wreckmunch.Gameplay;

/// <summary>Keeps a band of floating junk around a target, moving what falls behind to the far side.</summary>
public sealed class SpaceTrashGenerator : Component
{
    private const int TrashHealth = 45;
    private const float RayHeight = 110;

    /// <summary>
    /// How far inside the far edge a piece comes back. Its place is read back through its group's transform, and
    /// exactly at the edge it may read as beyond it, and be sent straight back to the side it came from.
    /// </summary>
    private const float EdgeInset = 0.1f;

    private static SpaceTrashGenerator? current;

    public float StartHeight = 12;
    public float Height = 30;
    public float Width = 100;

    /// <summary>The area of the band for each object.</summary>
    public float Density = 250;
    public List<SceneObject> Objects = [];

    public static SpaceTrashGenerator instance => Singleton.Create(ref current, "_trash");

    public SceneObject? Target { get; set; }

    private Routine? band;

    private float RandomX => (Target.OrNull()?.X ?? 0) + Rng.Range(-Width / 2, Width / 2);

    private float RandomHeight => StartHeight + Rng.Range(0, Height);

    public void RefreshTrash()
    {
        foreach (var trash in Objects)
        {
            trash.Active = true;
            trash.Position = new(RandomX, RandomHeight, 0);
        }
    }

    /// <summary>Keeps the band around a target from now on; a band that is already kept carries on.</summary>
    public void Follow(SceneObject target)
    {
        Target = target;
        if (band is not { IsRunning: true })
            band = StartRoutine(UpdateTrash());
    }

    public void AddNewObject(float x, float y)
    {
        var kind = (Pool.Trash)Rng.Range((int)Pool.Trash.Balloon, (int)Pool.Trash.Orbiter + 1);
        if (Pool.Animate(kind, new(x, y, 0)).OrNull() is not { } trash)
            return;

        Objects.Add(trash);
        trash.GetInChildren<ObjectActor>().OrNull()?.Health = TrashHealth;
    }

    public void RemoveObject(SceneObject trash) => Objects.Remove(trash.Off());

    public IEnumerator<Wait> UpdateTrash()
    {
        while (Objects is [var first, ..])
            RemoveObject(first);
        for (var i = 0; i < (int)(Height * Width / Density); i++)
            AddNewObject(RandomX, RandomHeight);

        while (Target != null)
        {
            for (var i = 0; i < Objects.Count; i++)
                WrapAround(Objects[i], new(Target.X, Width / 2));
            yield return Wait.Frame;
        }
    }

    private void WrapAround(SceneObject trash, StreamWindow band)
    {
        if (band.Contains(trash.X))
            return;

        var x = trash.X < band.Left ? band.Right - EdgeInset : band.Left + EdgeInset;
        RemoveObject(trash);
        AddNewObject(x, GroundProbe.Below(new(x, RayHeight)).Point.Y + RandomHeight);
    }
}
