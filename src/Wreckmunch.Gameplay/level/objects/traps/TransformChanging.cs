namespace Wreckmunch.Gameplay;

/// <summary>Slides an object to a new place when something touches its trigger.</summary>
public sealed class TransformChanging : Component
{
    /// <summary>A mask of the layers that set it off.</summary>
    public int CollideLayers;

    [FilledByRecipe]
    public SceneObject Target;

    /// <summary>The end of the slide, as an offset from its start.</summary>
    public Vector3 FinishPos;
    public float _Time;
    public bool DisableLayer;
    public enSound StartSound;

    private Vector3 _finish;
    private bool isChanged;

    public enum enSound
    {
        none,
        col_cars,
        col_metal,
        col_stone,
        col_wood,
        appear_2,
    }

    public static void SetSound(enSound snd) => NamedSound.Play(snd);

    public IEnumerator<Wait> Change()
    {
        for (float t = 0; t < 1; )
        {
            t += Clock.Delta / _Time;
            if (Clock.Scale != 0)
                Target.Position = Maths.Lerp(Target.Position, _finish, t);
            yield return Wait.Frame;
        }
        isChanged = true;
    }

    protected override void OnStart() => _finish = Target.Position + FinishPos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChanged || !Layers.Includes(CollideLayers, other.Owner.Layer))
            return;

        SetSound(StartSound);
        StartRoutine(Change());
        if (DisableLayer)
            Target.Layer = PhysicsLayers.NonCollision;
    }
}
