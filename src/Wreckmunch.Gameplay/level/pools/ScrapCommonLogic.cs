namespace Wreckmunch.Gameplay;

/// <summary>Flies pieces of debris along their arcs, without the physics engine, and frees them when their time is up.</summary>
public class ScrapCommonLogic : Component
{
    private static ScrapCommonLogic? current;

    private readonly ScrapFlights flights = new();

    public static ScrapCommonLogic instance => Singleton.Create(ref current, "_scrapListUpdate");

    /// <summary>Launches a free piece. One that is in use is left alone.</summary>
    public virtual SceneObject? animateScrap(
        SceneObject? piece,
        Vector2 start,
        float angle,
        float force,
        float lifeTime,
        bool rotate,
        float gravity
    )
    {
        if (piece != null)
            piece.Position = piece.Position.WithZ(0);
        if (piece != null && !piece.Active)
            flights.Add(this, ScrapObject.Thrown(piece, start, angle, force, lifeTime, rotate, gravity));
        return piece;
    }

    /// <summary>Gives a piece with a body one impulse, and leaves the rest to physics.</summary>
    public virtual SceneObject? animateScrap(SceneObject? piece, Vector2 start, Vector2 force, float lifeTime)
    {
        if (piece == null)
            return null;

        piece.Position = start.WithZ(0);
        piece.Active = true;
        piece.Get<Body>().OrNull()?.AddForce(force, ForceMode.Impulse);
        flights.Add(this, new(piece, lifeTime));
        return piece;
    }

    /// <summary>One launched piece.</summary>
    public sealed class ScrapObject(SceneObject piece, float lifeTime)
    {
        private const float PullPerGravity = 0.1f;

        private bool flies;
        private bool rotate;
        private float gravity;
        private float time;
        private Vector3 force;
        private float iter;

        /// <summary>Taken off the upward speed at every step, besides the growing pull of gravity.</summary>
        public float ExtraPull { get; set; }

        public static ScrapObject Thrown(
            SceneObject piece,
            Vector2 start,
            float angle,
            float force,
            float lifeTime,
            bool rotate,
            float gravity
        )
        {
            var velocity = new Vector2(force).Rotated(angle) * new Vector2(Rng.Range(1f, 3f), Rng.Range(1f, 3f));
            var scrap = new ScrapObject(piece, lifeTime)
            {
                flies = true,
                rotate = rotate,
                gravity = gravity,
                force = velocity.WithZ(piece.Position.Z),
                iter = gravity * PullPerGravity,
            };
            piece.LocalPosition = start.WithZ(0);
            piece.Active = true;
            return scrap;
        }

        /// <summary>Moves on by one step. Gives true when that was the last, and the piece is free again.</summary>
        public bool Step()
        {
            if (flies)
                Fly();

            time += flies ? Clock.Delta : Clock.RealDelta;
            if (time >= lifeTime)
                piece.Active = false;
            return time >= lifeTime;
        }

        private void Fly()
        {
            piece.Position += force * Clock.Delta;
            if (rotate)
                piece.Rotation += piece.QuaternionZ + force.X;
            force.Y -= iter + ExtraPull;
            iter += gravity * PullPerGravity;
        }
    }
}
