namespace Wreckmunch.Gameplay;

/// <summary>The Christmas runner's stages, and the hearts that each crash costs.</summary>
public sealed class ChristmasMG_Config : RunnerConfig
{
    protected override void OnCreate() => Run = ConfigMGIncubator.instance.ForChristmasMG[0];
}
