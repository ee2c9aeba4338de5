namespace Wreckmunch.Engine;

/// <summary>
/// Throws out small sprites that fly, fade and die. Lengths are in the object's local units, so an effect scales with
/// it. It starts over whenever its object is activated.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, ITinted
{
    private static readonly Curve LateFade = Curve.Of((0.6f, 1), (1, 0));

    /// <summary>The one picture of all particles: short for <see cref="Sprites"/>.</summary>
    public Sprite? Sprite
    {
        get => Sprites is [var first, ..] ? first : null;
        set => Sprites = value is null ? [] : [value];
    }

    /// <summary>Each particle takes one at random, or runs through them all if there are <see cref="Cycles"/>.</summary>
    public Sprite[] Sprites
    {
        get;
        set
        {
            field = value;
            // Particles grow and shrink all the time.
            foreach (var sprite in value)
                sprite.Artwork?.ScalesFreely = true;
        }
    } = [];

    /// <summary>How often a particle runs through the sprites in its life.</summary>
    public int Cycles { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds before the first run.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds that a run emits for.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While false the emitter keeps running, but nothing new comes out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Runs in real time, and so through a pause. On a canvas it does that anyway.</summary>
    public bool Unscaled { get; set; }

    /// <summary>An object to switch off once the last particle has died, which is how a pooled effect frees itself.</summary>
    public SceneObject? SwitchesOff { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles move with the object, instead of staying where they were thrown.</summary>
    public bool FollowsOwner { get; set; }

    /// <summary>Particles are born within this distance of a point of the <see cref="Area"/>.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>Degrees from the object's x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The full width in degrees of the fan around the <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a particle. Its height follows from its sprite.</summary>
    public Interval Size { get; set; } = 1;

    public Curve SizeOverLife { get; set; } = 1;

    public Interval Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Points the sprite's x axis where the particle flies, as sparks and rain do.</summary>
    public bool FacesMotion { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>What the colour turns into over a particle's life.</summary>
    public Rgba? EndColor { get; set; }

    /// <summary>Opacity over a particle's life.</summary>
    public Curve Alpha { get; set; } = LateFade;

    public bool Additive { get; set; }

    public override Rect Bounds => count == 0 ? Rect.Around(Owner.XY, Vector2.Zero) : reach.Transformed(Space);

    private Matrix3x2 Space => FollowsOwner ? Owner.WorldMatrix : Matrix3x2.Identity;

    public override void Draw(DrawList list)
    {
        var space = Space;
        var largest = 0f;
        foreach (ref readonly var particle in particles.AsSpan(0, count))
            largest = MathF.Max(largest, particle.Size);
        if (largest > 0)
            ExpectFullGrown(list, space, largest * Growth());

        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var life = particle.Age / particle.Lifetime;
            var sprite = Sprites is []
                ? null
                : Sprites[(particle.Picture + (int)(life * Cycles * Sprites.Length)) % Sprites.Length];
            var shape = sprite is null ? Vector2.One : sprite.PixelSize / sprite.PixelSize.X;
            var size = shape * particle.Size * SizeOverLife.Evaluate(life);
            var angle = FacesMotion ? particle.Velocity.Angle : particle.Rotation;
            var pose = Matrix3x2.CreateRotation(angle * Maths.DegreesToRadians) with
            {
                Translation = particle.Position,
            };
            var color = EndColor is { } end ? Rgba.Lerp(Color, end, life) : Color;
            var brush = new Brush(color.WithAlpha(color.A * Alpha.Evaluate(life)), Additive);
            list.Sprite(sprite, pose * space, Rect.Around(Vector2.Zero, size), brush);
        }
    }

    /// <summary>
    /// Has each sprite painted at the most that the particles grow to, which then serves them at nearly every size on
    /// the way, where otherwise each step of their growth would be painted anew.
    /// </summary>
    private void ExpectFullGrown(DrawList list, Matrix3x2 space, float width)
    {
        foreach (var sprite in Sprites)
            list.Expect(sprite, space, Rect.Around(Vector2.Zero, sprite.PixelSize / sprite.PixelSize.X * width));
    }

    /// <summary>The most that <see cref="SizeOverLife"/> reaches.</summary>
    private float Growth()
    {
        var (keys, most) = (SizeOverLife.Keys, 0f);
        for (var i = 0; i < keys.Count; i++)
            most = MathF.Max(most, keys[i].Value);
        return most;
    }
}
