namespace Wreckmunch.Content;

/// <summary>The colour of a button, card, tag or bar, chosen by what it means.</summary>
public enum Look
{
    /// <summary>Gold: the main action.</summary>
    Main,

    /// <summary>Green.</summary>
    Confirm,

    /// <summary>Red.</summary>
    Danger,

    /// <summary>Blue: videos, side actions, turbo.</summary>
    Info,

    /// <summary>Purple.</summary>
    Premium,

    /// <summary>Slate.</summary>
    Plain,

    /// <summary>Grey.</summary>
    Locked,
}
