namespace Wreckmunch.Engine;

/// <summary>Cuts its children off at the edge of its box, for the eye and for pointers.</summary>
public sealed class Mask : Widget;
