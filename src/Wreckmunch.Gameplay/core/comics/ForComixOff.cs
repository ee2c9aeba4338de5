namespace Wreckmunch.Gameplay;

/// <summary>Hides its object if, in a comic's first moments, another scene turns out to be loaded beside it.</summary>
public sealed class ForComixOff : Component
{
    private const float SecondsToWatch = 2;

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        for (var seconds = 0f; seconds < SecondsToWatch; seconds += Clock.Delta)
        {
            if (Scenes.All.Count > 1)
                Owner.Active = false;
            yield return Wait.Frame;
        }
    }
}
