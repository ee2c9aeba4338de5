namespace Wreckmunch.Content;

/// <summary>
/// A boss's own attack that lobs pooled shots out of one of its pieces at a steady beat. In the tell before each
/// volley the piece rises, turns and swells, glows, and makes its warning sound; at the shot it kicks back and puffs.
/// </summary>
/// <param name="Piece">The piece of the drawing that shoots, and that tells.</param>
/// <param name="Shot">What it lobs, which the pack's pool stocks.</param>
/// <param name="Warning">The sound of the tell.</param>
internal sealed record Volley(string Piece, Pool.Bombs Shot, string Warning)
{
    /// <summary>From one volley to the next.</summary>
    public float Seconds { get; init; } = 4;

    public float Damage { get; init; } = 10;

    /// <summary>Where the shots leave, from the piece's pivot, as drawn facing right.</summary>
    public Vector2 Mouth { get; init; }

    /// <summary>One shot of each volley for each: how steeply above the level, and how fast.</summary>
    public (float Degrees, float Speed)[] Spread { get; init; } = [(55, 30)];

    /// <summary>How far the piece rises in the tell, in units.</summary>
    public float Lift { get; init; }

    /// <summary>How far the piece turns in the tell, in degrees; several turns make it spin up.</summary>
    public float Turn { get; init; }

    /// <summary>How much the piece grows in the tell.</summary>
    public float Swell { get; init; } = 1;

    /// <summary>The colour that the piece glows in the tell, and of the puff of each shot.</summary>
    public Rgba Glow { get; init; } = Rgba.White;

    /// <summary>How many times the boss's bite its nose deals.</summary>
    public float RamBite { get; init; } = 1;

    /// <summary>A saw at its nose rather than spikes.</summary>
    public bool Saw { get; init; }

    /// <summary>Arms one body of the boss. This is the boss's attack.</summary>
    public void Arm(Coachwork body, Vehicle boss)
    {
        if (Saw)
            Armoury.WeldSaw(body, RamBite * boss.Bite);
        else
            Armoury.WeldSpikes(body, RamBite * boss.Bite);

        var piece = body.Look.FindChild(Piece)!;
        var mouth = boss.Place(Piece) + Mouth;
        var puff = body
            .Body.Child($"{Piece}-puff", body.Facing * mouth.X, mouth.Y)
            .Add(Particles.Smoke(0, 1.3f, 4, Glow));
        foreach (var (i, (degrees, speed)) in Spread.Index())
        {
            var gun = new BossGun
            {
                shootPoint = BossGuns.Muzzle(body, $"{Piece}-muzzle{i}", mouth, degrees),
                bulletPrefab = Shot,
                angle = Vector2.One,
                bulletDamage = Damage,
                bulletStartPower = speed,
            };
            // One gun shows the beat; the others keep it.
            if (i == 0)
                BossGuns.Mount(body.Body, kicks => Beat(piece, puff, kicks), gun);
            else
                body.Body.Add(gun).shootDelay = Seconds;
        }
    }

    private Clip Beat(SceneObject piece, ParticleEmitter puff, bool kicks)
    {
        var tell = BossGuns.TellStart(Seconds);
        var (quarter, half) = (tell + (1 - tell) / 4, tell + (1 - tell) / 2);
        var beat = new Clip(kicks ? "volley" : "gathering", Seconds)
            .MoveY(piece, Curve.Of((0, kicks ? -0.1f : 0), (0.1f, 0, Ease.OutBack), (tell, 0), (1, Lift, Ease.Out)))
            .Rotate(piece, Curve.Of((tell, 0), (1, Turn, Ease.In)))
            .Scale(piece, Curve.Of((0, kicks ? 0.9f : 1), (0.1f, 1), (tell, 1), (half, Swell), (1, Swell)))
            .Tint(
                piece.Require<SpriteRenderer>(),
                Glow,
                Curve.Of((tell, 0), (quarter, 0.8f), (half, 0.3f), (quarter + (1 - tell) / 2, 0.9f), (1, 1))
            )
            .Call(tell, piece, Warning, static (_, sound) => Audio.Play(sound));
        return kicks ? beat.Call(0, puff, static puff => puff.Emit(10)) : beat;
    }
}
