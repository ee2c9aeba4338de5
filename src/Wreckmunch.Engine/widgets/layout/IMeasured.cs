namespace Wreckmunch.Engine;

/// <summary>A widget that knows how much room its content wants.</summary>
internal interface IMeasured
{
    float PreferredWidth { get; }

    /// <summary>At the present width.</summary>
    float PreferredHeight { get; }
}
