namespace Wreckmunch.Engine;

/// <summary>A widget as a player finds it on the screen.</summary>
/// <param name="Owner">Its object.</param>
/// <param name="Text">What its visible labels say.</param>
/// <param name="ScreenRect">The part of it that masks and the window leave, in pixels with y upward.</param>
/// <param name="ClickPoint">A point where a click reaches it; null if it is covered, disabled or only a text.</param>
public sealed record SeenWidget(SceneObject Owner, string Text, Rect ScreenRect, Vector2? ClickPoint)
{
    public string Name => Owner.Name;
}
