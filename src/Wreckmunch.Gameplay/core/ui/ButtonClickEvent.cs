namespace Wreckmunch.Gameplay;

/// <summary>The button with press feedback that the older screens use.</summary>
public sealed class ButtonClickEvent : PressFeedback<ButtonClickEvent>;
