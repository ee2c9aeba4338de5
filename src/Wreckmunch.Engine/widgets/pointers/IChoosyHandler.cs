namespace Wreckmunch.Engine;

/// <summary>A handler that at times leaves some kinds of event to the objects above it.</summary>
internal interface IChoosyHandler
{
    /// <param name="kind">The handler interface of the event.</param>
    bool Wants(Type kind);
}
