namespace Wreckmunch.Content;

internal static partial class Wilds
{
    private const float BlastSeconds = 4;
    private const float SnowballDamage = 4.5f;

    /// <summary>Each blast throws a snowball at each of these, from the steepest and farthest on.</summary>
    private static readonly (float Degrees, float Speed)[] Spread = [(55, 34), (45, 32), (35, 30)];

    /// <summary>The chute's mouth, from its foot.</summary>
    private static readonly Vector2 ChuteMouth = new(0.45f, 1.12f);

    private static readonly Rgba Frost = Rgba.Hex(0xe8f6ff);

    /// <summary>
    /// The snowblower blasts three snowballs at once out of its chute, which fan out ahead of it. Before each blast its
    /// auger whines up and the chute shudders and spits flakes.
    /// </summary>
    private static void SnowChute(Coachwork body, Vehicle snowblower)
    {
        Armoury.WeldSpikes(body, snowblower.Bite);
        var chute = body.Look.FindChild("chute")!;
        var mouth = snowblower.Place("chute") + ChuteMouth;
        var flakes = body
            .Body.Child("flakes", body.Facing * mouth.X, mouth.Y)
            .Add(Particles.Spray("flake", 0, 10, Frost, 0.9f).Upward(50));
        var burst = flakes.Owner.Add(Particles.Smoke(0, 1.6f, 7, Frost));

        var tell = BossGuns.TellStart(BlastSeconds);
        Clip Beat(bool kicks)
        {
            var beat = new Clip(kicks ? "blast" : "winding", BlastSeconds)
                .ScaleY(
                    chute,
                    Curve.Of(
                        (0, kicks ? 0.85f : 1),
                        (0.1f, 1, Ease.OutBack),
                        (tell, 1),
                        (tell + (1 - tell) / 3, 1.06f),
                        (tell + 2 * (1 - tell) / 3, 0.97f),
                        (1, 1.08f)
                    )
                )
                .Call(tell, flakes, static flakes => flakes.Emit(6))
                .Call(tell + (1 - tell) / 2, flakes, static flakes => flakes.Emit(10))
                .Call(tell, chute, static _ => Audio.Play(EnemySounds.Auger));
            return kicks ? beat.Call(0, burst, static burst => burst.Emit(14)) : beat;
        }

        foreach (var (i, (degrees, speed)) in Spread.Index())
        {
            var gun = new BossGun
            {
                shootPoint = BossGuns.Muzzle(body, $"chute-muzzle{i}", mouth, degrees),
                bulletPrefab = Pool.Bombs.bossSnowBall,
                angle = Vector2.One,
                bulletDamage = SnowballDamage,
                bulletStartPower = speed,
            };
            // One gun shows the beat; the others keep it.
            if (i == 0)
                BossGuns.Mount(body.Body, Beat, gun);
            else
                body.Body.Add(gun).shootDelay = BlastSeconds;
        }
    }
}
