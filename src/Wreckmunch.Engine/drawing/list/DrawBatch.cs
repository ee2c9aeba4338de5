namespace Wreckmunch.Engine;

/// <summary>One draw call: a run of vertices or, with <paramref name="Fill"/>, a clearing of the state's clip.</summary>
public readonly record struct DrawBatch(DrawState State, int First, int Count, Rgba? Fill = null);
