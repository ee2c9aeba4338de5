using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>An orthographic view of the world from its object's position and rotation. Screen y grows upward.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The running camera tagged <see cref="MainTag"/>, or else the oldest that draws on the screen.</summary>
    public static Camera? Main =>
        Running.Find(static camera => camera.HasTag(MainTag)).OrNull()
        ?? Running.Find(static camera => camera.Target is null);

    /// <summary>The running cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>The <see cref="Layers"/> that it sees.</summary>
    public int Mask { get; set; } = Layers.Everything;

    /// <summary>Its share of the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The colour it first clears its viewport to. With none it draws over the earlier cameras.</summary>
    public Rgba? Background { get; set; }

    /// <summary>What it draws into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public List<ScreenEffect> Effects { get; } = [];

    /// <summary>The viewport in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var size = Target?.PixelSize ?? Screen.Size;
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => ScreenRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1;
    public float HalfWidth => HalfHeight * Aspect;
    public float PixelsPerUnit => ScreenRect.Height / (2 * HalfHeight);

    /// <summary>The upright box around what it sees, in the world.</summary>
    public Rect View => Rect.Around(Vector2.Zero, 2 * new Vector2(HalfWidth, HalfHeight)).Transformed(Pose);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.XY)
        * Matrix3x2.CreateRotation(-Owner.Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenRect.Centre);

    private static List<Camera> Sorted { get; } = [];

    private Matrix3x2 Pose =>
        Matrix3x2.CreateRotation(Owner.Rotation * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(Owner.XY);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform((point - ScreenRect.Centre) / PixelsPerUnit, Pose);

    /// <summary>(0, 0) is the bottom left of its view and (1, 1) the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(ScreenRect.Min + point * ScreenRect.Size);

    /// <summary>The running cameras in drawing order, valid until the next call.</summary>
    internal static ReadOnlySpan<Camera> ByDepth()
    {
        Sorted.Clear();
        Sorted.AddRange(Running);
        Sorted.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        return CollectionsMarshal.AsSpan(Sorted);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
