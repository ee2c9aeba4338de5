// The tree's own links are read as they stand: a destroyed subtree keeps them, so that its path and pose still read as
// they did, and this lifetime code tells a destroyed object from a missing one itself.
#pragma warning disable WM0001

namespace Wreckmunch.Engine;

public sealed partial class SceneObject
{
    private IPoseListener[] poseListeners = [];
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private WorldPose world;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            Moved(PoseChange.Position);
        }
    }

    /// <summary>Degrees counter-clockwise; reads back in [0, 360).</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            var wrapped = Maths.Repeat(value, 360);
            if (localRotation == wrapped)
                return;

            localRotation = wrapped;
            Moved(PoseChange.Rotation);
        }
    }

    /// <summary>A negative axis mirrors.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            Moved(PoseChange.Scale);
        }
    }

    /// <summary>The local position in the plane. Writing it keeps z.</summary>
    public Vector2 LocalXY
    {
        get => localPosition.XY;
        set => LocalPosition = value.WithZ(localPosition.Z);
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation.WithZ(World.Z);
        set => LocalPosition = LocalPositionFor(value);
    }

    /// <summary>The world position in the plane. Writing it keeps z.</summary>
    public Vector2 XY
    {
        get => World.Matrix.Translation;
        set => LocalXY = LocalPositionFor(value);
    }

    public float X
    {
        get => XY.X;
        set => XY = XY.WithX(value);
    }

    public float Y
    {
        get => XY.Y;
        set => XY = XY.WithY(value);
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => World.Rotation;
        set => LocalRotation = LocalRotationFor(value);
    }

    /// <summary>The z of the rotation's quaternion: the sine of half the angle, wrapped to ±180°.</summary>
    public float QuaternionZ => Maths.Sin(Maths.SignedAngle(Rotation) / 2);

    /// <summary>The scales from the root down, multiplied axis by axis.</summary>
    public Vector3 WorldScale => World.Scale;

    /// <summary>The object's x axis in the world, ignoring scale.</summary>
    public Vector2 Right => Vector2.FromAngle(Rotation);

    /// <summary>The object's y axis in the world, ignoring scale.</summary>
    public Vector2 Up => Vector2.FromAngle(Rotation + 90);

    public Matrix3x2 WorldMatrix => World.Matrix;

    private ref readonly WorldPose World
    {
        get
        {
            if (worldIsStale)
            {
                world = (Parent is null ? WorldPose.Origin : Parent.World).Then(
                    localPosition + origin.WithZ(0),
                    localRotation,
                    localScale
                );
                worldIsStale = false;
            }
            return ref world;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World.Matrix);

    public Vector3 ToWorld(Vector3 local) => ToWorld(local.XY).WithZ(World.Z + local.Z * World.Scale.Z);

    /// <summary>Where a scale of 0 leaves no answer, the answer is the origin.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var matrix = World.Matrix;
        var offset = point - matrix.Translation;
        matrix.Translation = Vector2.Zero;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(offset, inverse) : Vector2.Zero;
    }

    /// <inheritdoc cref="ToLocal(Vector2)"/>
    public Vector3 ToLocal(Vector3 point) => ToLocal(point.XY).WithZ(Divide(point.Z - World.Z, World.Scale.Z, 0));

    /// <summary>Sets the local position and returns the object, so that a recipe can go on with it.</summary>
    public SceneObject At(float x, float y)
    {
        LocalXY = new(x, y);
        return this;
    }

    /// <summary>Sets the local scale of both axes of the plane and returns the object.</summary>
    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    /// <summary>Sets the local scale and returns the object.</summary>
    public SceneObject Scaled(float x, float y)
    {
        LocalScale = new(x, y, localScale.Z);
        return this;
    }

    /// <summary>Sets the local rotation and returns the object.</summary>
    public SceneObject Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Off()
    {
        Active = false;
        return this;
    }

    /// <summary>Sets the world position and rotation in one move.</summary>
    public void Place(Vector2 position, float rotation)
    {
        localPosition = LocalPositionFor(position).WithZ(localPosition.Z);
        localRotation = LocalRotationFor(rotation);
        Moved(PoseChange.Position | PoseChange.Rotation);
    }

    private static float Divide(float value, float divisor, float fallback) =>
        divisor == 0 ? fallback : value / divisor;

    private Vector2 LocalPositionFor(Vector2 position) => (Parent?.ToLocal(position) ?? position) - origin;

    private Vector3 LocalPositionFor(Vector3 position) => (Parent?.ToLocal(position) ?? position) - origin.WithZ(0);

    private float LocalRotationFor(float rotation) =>
        Maths.Repeat(Parent is null ? rotation : (rotation - Parent.Rotation) * Parent.World.Handedness, 360);

    private void AssignWorldPose(Vector3 position, float rotation, Vector3 scale)
    {
        var above = Parent?.WorldScale ?? Vector3.One;
        localPosition = LocalPositionFor(position);
        localRotation = LocalRotationFor(rotation);
        localScale = new(
            Divide(scale.X, above.X, localScale.X),
            Divide(scale.Y, above.Y, localScale.Y),
            Divide(scale.Z, above.Z, localScale.Z)
        );
    }

    private void Moved(PoseChange change) => Moved(this, change);

    private void Moved(SceneObject source, PoseChange change)
    {
        worldIsStale = true;
        foreach (var listener in poseListeners)
            listener.OnPoseChanged(source, change);
        foreach (var child in children)
            child.Moved(source, change);
    }

    private readonly record struct WorldPose(Matrix3x2 Matrix, float Z, float Rotation, Vector3 Scale)
    {
        public static readonly WorldPose Origin = new(Matrix3x2.Identity, 0, 0, Vector3.One);

        /// <summary>-1 in a mirror, where turns run the other way.</summary>
        public float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

        public WorldPose Then(Vector3 position, float rotation, Vector3 scale)
        {
            var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(rotation * Maths.DegreesToRadians);
            var local = new Matrix3x2(
                cos * scale.X,
                sin * scale.X,
                -sin * scale.Y,
                cos * scale.Y,
                position.X,
                position.Y
            );
            return new(
                local * Matrix,
                Z + position.Z * Scale.Z,
                Maths.Repeat(Rotation + rotation * Handedness, 360),
                Scale * scale
            );
        }
    }
}
