namespace Wreckmunch.Engine;

/// <summary>A key or the mouse button as one logic frame sees it.</summary>
internal record struct ButtonState(bool IsHeld, bool HasChanged, bool Repeats)
{
    public readonly bool WasPressed => IsHeld && HasChanged;
    public readonly bool WasReleased => !IsHeld && HasChanged;

    /// <summary>False when it has already changed in this frame, so that this change must wait for the next.</summary>
    public bool TrySet(bool isHeld)
    {
        if (isHeld == IsHeld)
        {
            Repeats |= isHeld;
            return true;
        }
        if (HasChanged)
            return false;

        (IsHeld, HasChanged) = (isHeld, true);
        return true;
    }

    public void BeginFrame() => HasChanged = Repeats = false;
}
