namespace Wreckmunch.Engine;

/// <summary>
/// A component that wants pointer events. It makes its object's box touchable, and also hears of touches on the objects
/// beneath it that do not handle them themselves.
/// </summary>
public interface IPointerHandler;
