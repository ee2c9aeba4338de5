namespace Wreckmunch.Gameplay;

/// <summary>How a boss's one-time reward is paid.</summary>
public enum BossReward
{
    None,

    /// <summary>The results screen notes it as taken.</summary>
    OnResults,

    /// <summary>It is noted as taken as soon as it is claimed.</summary>
    AtOnce,
}
