namespace Wreckmunch.Engine;

/// <summary>Gives the sound of one note held for a time; it may ring on after it.</summary>
public delegate Sfx Instrument(float hertz, float seconds);
