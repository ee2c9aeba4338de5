namespace Wreckmunch.Gameplay;

/// <summary>Marks the object that holds a scene's performance settings. It has no behaviour.</summary>
public sealed class PerfomanceTuner : Component;
