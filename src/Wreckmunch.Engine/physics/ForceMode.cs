namespace Wreckmunch.Engine;

public enum ForceMode
{
    /// <summary>Adds up until the next physics step and acts for that step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}
