namespace Wreckmunch.Gameplay;

/// <summary>One button of a dialog: its label, what it does, and the key under which the dialog keeps it.</summary>
public sealed record ButtonInfo(string Name, Action? OnClickEvent, int ID);
