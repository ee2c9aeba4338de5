namespace Wreckmunch.Engine;

/// <summary>A finger on the screen, in pixels with y up. The mouse with its button down is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
