/*
 * Turns the drawing of one Vehicle into scene objects for one facing. The constructor hangs the
 * pieces under Look, then finds the hull among them, adds the damage stages and starts the idle
 * clip, in that order because the later steps look up children made by the earlier ones. Shell,
 * jaws and soft roof come only when a caller asks for them. Positions are read as drawn facing
 * right: scaling Look mirrors the pictures, while whatever hangs on Body must be multiplied by
 * Facing.
 */
namespace Wreckmunch.Content;

/// <summary>One body of a car for one facing: its picture, its shell, its jaws and the markers that things hang on.</summary>
internal sealed class Coachwork
{
    public const int WheelOrder = 10;

    private const float ShellBottom = 0.16f;

    private static readonly Surface Paintwork = new(0.05f);
    /// <summary>
    /// The order matters: stage n shows the first n of these, so stage 0 adds nothing, stage 1 the
    /// dents, and stage 2 both.
    /// </summary>
    private static readonly string[] StagePieces = ["dents", "wreck"];

    private readonly Vehicle vehicle;

    /// <param name="body">The empty object of the body's slot.</param>
    /// <param name="vehicle">What to build.</param>
    /// <param name="facing">1 for right and -1 for left.</param>
    public Coachwork(SceneObject body, Vehicle vehicle, int facing)
    {
        (Body, this.vehicle, Facing) = (body, vehicle, facing);
        Look = body.Child("look").Scaled(facing, 1);
        // AddStage hangs the stage pieces under holders of their own, and the wheels and mounts
        // serve here only as places to measure from.
        var skipped = StagePieces.Concat(["rear-wheel", "front-wheel", "gun-mount", "ram-mount"]);
        foreach (var piece in Art.Ids(vehicle.File).Except(skipped))
            Look.AddPiece(vehicle.Path(piece));

        Hull = Look.FindChild("hull")!.Require<SpriteRenderer>();
        Stages = [.. DamageStages.Names.Select(AddStage)];
        body.With(new Car2Ddmg_new { BodySprite = Hull });
        // The post hangs on Body rather than Look, so it neither mirrors nor bounces with the idle
        // clip.
        HealthBarPost = body.Child(AiCar.HealthBarConnector, 0, Roof + 0.75f);
        Animate();
    }

    public SceneObject Body { get; }

    /// <summary>Holds the pictures, and is what mirrors and bounces.</summary>
    public SceneObject Look { get; }

    public SpriteRenderer Hull { get; }

    public SceneObject HealthBarPost { get; }

    /// <summary>Whole, dented and wrecked.</summary>
    public SceneObject[] Stages { get; }

    public int Facing { get; }

    /// <summary>
    /// A gun mount sets the roof's height, but never below 80% of the hull's top: with a top of 2,
    /// a mount at 1.4 gives 1.6, one at 1.9 gives 1.9, and no mount gives 2.
    /// </summary>
    public float Roof =>
        vehicle.Has("gun-mount") ? Math.Max(vehicle.Place("gun-mount").Y, 0.8f * vehicle.Hull.Top) : vehicle.Hull.Top;

    /// <summary>A box with its upper corners cut, and a chin that lets it climb.</summary>
    public Vector2[] Outline
    {
        get
        {
            var (tail, nose, floor) = (
                vehicle.Hull.Left + 0.2f,
                vehicle.Hull.Right - 0.05f,
                vehicle.Place("rear-wheel").Y + ShellBottom
            );
            // With a floor of 0, a roof of 2 and a length of 4, the sides rise to 1.3 and the roof
            // starts 1 behind the nose and 0.5 ahead of the tail.
            var (shoulder, cut) = (float.Lerp(floor, Roof, 0.65f), 0.25f * (nose - tail));
            Vector2[] points =
            [
                new(tail, floor),
                new(nose, floor),
                new(nose, shoulder),
                new(nose - cut, Roof),
                new(tail + cut / 2, Roof),
                new(tail, shoulder),
            ];
            // Mirroring also reverses the order in which the points run round the shape,
            // anticlockwise facing right and clockwise facing left.
            return [.. points.Select(Mirrored)];
        }
    }

    /// <summary>Where a piece's pivot is on this body.</summary>
    public Vector2 PlaceOf(string piece) => Mirrored(vehicle.Place(piece));

    public void AddShell(SceneObject holder, int layer, string tag)
    {
        (holder.Layer, holder.Tag) = (layer, tag);
        holder.Add(new PolygonCollider { Points = Outline, Surface = Paintwork });
    }

    public void AddJaws()
    {
        var height = vehicle.Place("rear-wheel").Y + 0.6f;
        Body.Child("jaws", Facing * vehicle.Hull.Right, height).Zone(0.6f, 1.1f).With(new EatSensor());
    }

    public void AddSoftRoof(DeathCarOnUp crusher) =>
        Body.Child("roof", -0.15f * Facing, Roof + 0.05f).Zone(0.5f, 0.2f).With(crusher);

    private Vector2 Mirrored(Vector2 point) => point.WithX(Facing * point.X);

    /// <summary>
    /// A piece that the drawing lacks is passed over, but its holder is still made, so indices into
    /// Stages stay equal to stage numbers.
    /// </summary>
    private SceneObject AddStage(string name, int stage)
    {
        var holder = Look.Child(name);
        foreach (var piece in StagePieces.Take(stage).Where(vehicle.Has))
            holder.AddPiece(vehicle.Path(piece));

        if (stage == StagePieces.Length)
        {
            var smoke = Particles.Smoke(0, 0.6f, 1.5f).Streaming(9);
            (smoke.Gravity, smoke.SortingLayer, smoke.SortingOrder) = (-7, SortingLayers.Default, -1);
            holder.Child("smoke", 0.4f * vehicle.Hull.Left, Roof).Add(smoke);
        }
        return holder;
    }

    private void Animate()
    {
        var idle = new Clip("idle", 0.9f).MoveY(Look, [0, 0.03f, 0, 0.03f, 0]);
        if (Look.FindChild("jaw").OrNull() is { } jaw)
            idle.Rotate(
                jaw,
                Curve.Of((0, 0), (0.3f, -12), (0.4f, 11, Ease.In), (0.5f, 0), (0.8f, -12), (0.9f, 11, Ease.In), (1, 0))
            );
        if (Look.FindChild("lamp").OrNull() is { } lamp && vehicle.Sprite("lamp").Size.X < 1)
            idle.Siren(lamp);
        if (Look.FindChild("fuse").OrNull() is { } fuse)
            fuse.Add(Particles.Sparks(0, 5, 0.35f).Streaming(40)).Gravity = 4;
        // A drawing with a trim must have a pupil too, as this lookup has no fallback. The pupil
        // is held 0.09 aside from 0.27 to 0.63 seconds of the 0.9 second lap.
        if (vehicle.Has("trim"))
            idle.MoveX(Look.FindChild("pupil")!, Curve.Of((0.2f, 0), (0.3f, -0.09f), (0.7f, -0.09f), (0.8f, 0)));
        Look.Add(ClipPlayer.Loop(idle));
    }
}
