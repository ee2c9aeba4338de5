namespace Wreckmunch.Gameplay;

/// <summary>Flies projectiles without rigid bodies: one move and one line cast each in every physics step.</summary>
public abstract class ProjectileSimulator<TShot> : Component
    where TShot : Projectile
{
    private readonly List<TShot> activeObjects = [];
    private bool isUpdate;

    protected abstract int LayersHitBy(TShot shot);

    /// <summary>The shot has ended, on something or at the end of its time.</summary>
    protected abstract void Land(TShot shot, SceneObject? struck);

    protected void Launch(TShot shot)
    {
        Show(shot);
        shot.transform.OrNull()?.Active = true;
        activeObjects.Add(shot);
        if (!isUpdate)
            StartRoutine(Run());
    }

    private static void Show(TShot shot) => shot.transform.OrNull()?.Position = shot.position.WithZ(0);

    private IEnumerator<Wait> Run()
    {
        isUpdate = true;
        while (MoveAll())
            yield return Wait.Step;
        isUpdate = false;
    }

    /// <returns>Whether any still flies.</returns>
    private bool MoveAll()
    {
        for (var i = 0; i < activeObjects.Count; i++)
        {
            var (shot, from) = (activeObjects[i], activeObjects[i].position);
            shot.Step();
            var hit = Physics.Linecast(from, shot.position, LayersHitBy(shot));
            if (!hit.Found && shot.time < shot.lifeTime)
            {
                Show(shot);
                continue;
            }

            activeObjects.RemoveAt(i--);
            shot.position = hit.Point;
            Show(shot);
            Land(shot, hit.Owner);
            shot.transform.OrNull()?.Active = false;
        }
        return activeObjects.Count > 0;
    }
}
