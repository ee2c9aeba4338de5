namespace Wreckmunch.Engine;

/// <summary>What was written of an object's pose.</summary>
[Flags]
internal enum PoseChange
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Parent = 8,
}
