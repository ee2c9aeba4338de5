namespace Wreckmunch.Gameplay;

/// <summary>Runs the splash with its two logos when it starts, and says where it would go at the end.</summary>
public sealed class SplashExample : SplashModelBase
{
    public float FadeTime = 2;
    public Graphic? Logo1;
    public Graphic? Logo2;

    /// <summary>Set once the splash has run to its end.</summary>
    public bool isFinished;

    public override void OnSplashFinish()
    {
        isFinished = true;
        Log.Info("Go to Menu");
    }

    protected override void OnStart() => StartSplash(FadeTime, Logo1, Logo2);
}
