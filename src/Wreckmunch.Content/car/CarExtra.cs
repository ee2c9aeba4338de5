namespace Wreckmunch.Content;

/// <summary>Something that only one or two cars of the roster have.</summary>
public enum CarExtra
{
    None,

    /// <summary>Its piece "hay" is away for the first seconds of a drive.</summary>
    Hay,

    /// <summary>A pressure gauge that follows the wheels.</summary>
    Gauge,
    Cage,
    GiftSack,
    Turret,
    SnowballTurret,

    /// <summary>Falls apart into its own pieces, which roll about.</summary>
    LooseBones,

    /// <summary>Wings and a halo while the turbo burns.</summary>
    Wings,

    /// <summary>Sheds spore bombs while the turbo burns.</summary>
    Spores,
}
