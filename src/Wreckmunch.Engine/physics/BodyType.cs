namespace Wreckmunch.Engine;

public enum BodyType
{
    /// <summary>Moved by forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or its pose, and pushes dynamic bodies aside.</summary>
    Kinematic,

    Static,
}
