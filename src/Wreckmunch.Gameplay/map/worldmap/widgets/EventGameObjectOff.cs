namespace Wreckmunch.Gameplay;

/// <summary>Shows something only while the Easter event runs and no hint covers the map. It decides when it is enabled.</summary>
public sealed class EventGameObjectOff : Component
{
    /// <summary>By default the component's own object.</summary>
    public SceneObject? off;

    /// <summary>When clear, the object is hidden during the event too.</summary>
    public bool isMap;

    private static bool IsHintDue => Progress.settings.OpenTutorial || Progress.shop.TutorialLevels;

    protected override void OnEnable()
    {
        off = off.OrNull() ?? Owner;
        off.Active = isMap && Progress.shop.EsterEndTime.IsAheadOf(Game.timeNow) && !IsHintDue;
        StartRoutine(CheckAgain(off));
    }

    private static IEnumerator<Wait> CheckAgain(SceneObject shown)
    {
        yield return Wait.Frame;
        if (IsHintDue || Scenes.Find<TutorialMap>().OrNull() is { IsShowing: true })
            shown.Active = false;
    }
}
