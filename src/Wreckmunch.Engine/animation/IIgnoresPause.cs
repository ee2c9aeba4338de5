namespace Wreckmunch.Engine;

/// <summary>A component, such as a canvas, beneath which clips play in real time.</summary>
public interface IIgnoresPause;
