/*
 * Create sets the location and the camera, which OnStart needs to load the template, measure each
 * layer and set a copy of its strip one width to the right. OnAfterDraw then turns the camera's
 * movement into a shift for each layer. The background is a child of the camera, so strips are
 * pushed back against that movement to seem to scroll. Sideways, a strip wholly out of view jumps
 * to the other side of its twin; vertical shifts have no such wrap.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Hangs a location's background under the camera and scrolls each layer, endlessly, at a rate of its own.</summary>
public sealed class ParallaxSystem : Component
{
    private const float WrapOverlap = 0.5f;
    private const float WrappedDepth = 0.5f;

    private static readonly (float Left, float Right)[] ChristmasExtents =
    [
        (-71.406f, 71.246f),
        (-71.41f, 71.24f),
        (-71.42f, 71.25f),
        (-71.406f, 71.246f),
    ];

    public SceneObject? mainCameraTransform;

    private List<DecorPart> LocationComponent = [];
    private Vector2 lastPosition;
    private int location;

    private static bool IsChristmas => RaceFlags.Chosen.SnowyRoad;

    private string TemplateName => PackNames.Current(Progress.levels.active_pack).ParallaxOf(location);

    public static ParallaxSystem Create(SceneObject camera, int location)
    {
        var parallax = Resources.Require<SceneObject>("Parallax").Instantiate().Require<ParallaxSystem>();
        // The argument picks a pack's names, but the field keeps their DecorCode, which
        // TemplateName later looks up through the active pack.
        parallax.location = PackNames.Current(location).DecorCode;
        parallax.mainCameraTransform = camera;
        return parallax;
    }

    protected override void OnStart()
    {
        // Leaving here keeps LocationComponent empty, so the scrolling loops have nothing to move.
        if (mainCameraTransform == null || Resources.Load<SceneObject>(TemplateName).OrNull() is not { } template)
            return;

        Owner.Position = mainCameraTransform.Position;
        Owner.SetParent(mainCameraTransform);
        LocationComponent = template
            .Instantiate(Owner.Position + new Vector3(0, 0, 10), parent: Owner)
            .Require<ParallaxInformation>()
            .LocationComponent;
        foreach (var (index, layer) in LocationComponent.Index())
        {
            // The extents must be final before AddDecorCopy, which places the copy by Width. In
            // snow, the first four layers swap the measured extents for fixed ones.
            GetSideDistances(layer);
            if (IsChristmas && index < ChristmasExtents.Length)
                (layer.distanceLeft, layer.distanceRight) = ChristmasExtents[index];
            AddDecorCopy(layer);
        }
    }

    protected override void OnAfterDraw()
    {
        if (Clock.Scale == 0 || mainCameraTransform == null)
            return;

        var speed = UpdateCameInf(mainCameraTransform.XY);
        UpdateOffset(speed.X, mainCameraTransform.Require<Camera>().View);
        UpdatePos(speed.Y);
    }

    /// <summary>Gives the camera's movement since the last call.</summary>
    private Vector2 UpdateCameInf(Vector2 camera)
    {
        // lastPosition starts at zero, so the first call gives the camera's whole position. Calls
        // stop while the clock's scale is 0, and the next one then gives all the movement made
        // meanwhile.
        var speed = camera - lastPosition;
        lastPosition = camera;
        return speed;
    }

    private void UpdateOffset(float speedX, Rect view)
    {
        foreach (var layer in LocationComponent)
        {
            Scroll(layer, layer.Decor[0], layer.Decor[1], speedX * layer.DecorSpeed.X, view);
            Scroll(layer, layer.Decor[1], layer.Decor[0], speedX * layer.DecorSpeed.X, view);
        }
    }

    private void UpdatePos(float speedY)
    {
        foreach (var layer in LocationComponent)
        {
            foreach (var strip in layer.Decor)
                strip.Y -= speedY * layer.DecorSpeed.Y;
        }
    }

    private static void GetSideDistances(DecorPart layer)
    {
        var strip = layer.Decor[0];
        foreach (var picture in strip.GetAllInChildren<Renderer>())
        {
            var offset = picture.Owner.X - strip.X;
            var halfWidth = picture.Bounds.Width / 2;
            // Only pictures at or left of the strip's origin can widen the left side. Two pictures
            // 20 wide, at -10 and 10, give -20 and 20; an Offset of 2 then makes the left -22 and
            // Width 42.
            if (offset <= 0)
                layer.distanceLeft = Math.Min(layer.distanceLeft, offset - halfWidth);
            layer.distanceRight = Math.Max(layer.distanceRight, offset + halfWidth);
        }
        if (!IsChristmas)
            layer.distanceLeft -= layer.Offset;
    }

    private static void AddDecorCopy(DecorPart layer)
    {
        var strip = layer.Decor[0];
        layer.Decor = [strip, strip.Instantiate(new(strip.X + layer.Width, strip.Y, 0), parent: strip.Parent)];
    }

    /// <summary>A strip that has left the screen leaps over its twin.</summary>
    private static void Scroll(DecorPart layer, SceneObject strip, SceneObject twin, float shift, Rect view)
    {
        var place = strip.Position - shift * Vector3.UnitX;
        var leap =
            place.X + layer.distanceRight < view.Left ? 1
            : place.X + layer.distanceLeft > view.Right ? -1
            : 0;
        // With Width 40 and no shift, a strip that left on the left lands 39.5 right of its twin,
        // or the full 40 in snow. Only a leap changes the depth.
        if (leap != 0)
            place = new(twin.X - shift + leap * (layer.Width - (IsChristmas ? 0 : WrapOverlap)), place.Y, WrappedDepth);
        strip.Position = place;
    }

    /// <summary>One layer of a background.</summary>
    public sealed class DecorPart
    {
        /// <summary>The strip and, once the race runs, its copy.</summary>
        public SceneObject[] Decor = [];

        /// <summary>The share of the camera's movement by which the layer falls back: 0 stays on screen, 1 in the world.</summary>
        public Vector2 DecorSpeed;

        /// <summary>Added to the distance between the two copies.</summary>
        public float Offset;
        public float distanceLeft;
        public float distanceRight;

        /// <summary>
        /// Holds as the full span only while distanceLeft is not above zero and distanceRight not
        /// below it.
        /// </summary>
        public float Width => MathF.Abs(distanceLeft) + MathF.Abs(distanceRight);
    }
}
