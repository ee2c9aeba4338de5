namespace Wreckmunch.Gameplay;

/// <summary>The debug updater's own state: whether it is in use and which version it shows.</summary>
public sealed class DebugSceneModel : Component
{
    private const string Version = "11.02.15";
    private const float SecondsBeforeAnswer = 0.3f;

    public bool _isUse;
    public bool _hasNewVersion;
    public string _currentVersion = "";

    /// <summary>Always in use; setting it is only logged.</summary>
    public bool isUse
    {
        get => true;
        set
        {
            _isUse = value;
            Log.Info("used: " + (value ? "True" : "False"));
        }
    }

    public bool hasNewVersion => _hasNewVersion;

    public string currentVersion => _currentVersion;

    public void UpdateNode(Action<bool> done)
    {
        _hasNewVersion = false;
        RunAfterTime(SecondsBeforeAnswer, () => done(false));
    }

    /// <summary>Runs an action after real seconds, which pass in a pause too.</summary>
    public void RunAfterTime(float seconds, Action action) => StartRoutine(After(seconds, action));

    protected override void OnStart() => (_isUse, _hasNewVersion, _currentVersion) = (true, true, Version);

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
