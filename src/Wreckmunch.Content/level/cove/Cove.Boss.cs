namespace Wreckmunch.Content;

internal static partial class Cove
{
    private const float MineSeconds = 4;
    private const float MineDamage = 3.5f;
    private const float MineSpeed = 28;

    /// <summary>Steep, so that a mine clears the conning tower and comes down on a player who has stopped to fight.</summary>
    private const float MineDegrees = 65;

    /// <summary>The launcher's mouth, from its foot, along its tube.</summary>
    private static readonly Vector2 TubeLength = new(0.3f, 0.8f);

    private static readonly Rgba Alarm = Rgba.Hex(0xff3040);

    /// <summary>
    /// The submarine lobs sea mines from a tube behind its conning tower. Before each, the lamp on its hat flashes red
    /// and its sonar pings, and the tube rises; the mine bursts on whatever it lands on.
    /// </summary>
    private static void MineLauncher(Coachwork body, Vehicle submarine)
    {
        Armoury.WeldSpikes(body, submarine.Bite);
        var tube = body.Look.FindChild("launcher")!;
        var lamp = body.Look.FindChild("lamp")!;
        var muzzle = BossGuns.Muzzle(body, "mine-muzzle", submarine.Place("launcher") + TubeLength, MineDegrees);
        var smoke = muzzle.Add(Particles.Smoke(0, 1.2f, 4, Rgba.White));

        var tell = BossGuns.TellStart(MineSeconds);
        Clip Beat(bool kicks)
        {
            var beat = new Clip(kicks ? "mines" : "arming", MineSeconds)
                .MoveY(tube, Curve.Of((0, kicks ? -0.12f : 0), (0.12f, 0, Ease.OutBack), (tell, 0), (1, 0.08f)))
                .Tint(
                    lamp.Require<SpriteRenderer>(),
                    Alarm,
                    Curve.Of(
                        (tell, 0),
                        (tell + (1 - tell) / 4, 1),
                        (tell + (1 - tell) / 2, 0.2f),
                        (tell + 3 * (1 - tell) / 4, 1),
                        (1, 1)
                    )
                )
                .Call(tell, tube, static _ => Audio.Play(EnemySounds.Sonar));
            return kicks ? beat.Call(0, smoke, static smoke => smoke.Emit(8)) : beat;
        }

        BossGuns.Mount(
            body.Body,
            Beat,
            new BossGun
            {
                shootPoint = muzzle,
                bulletPrefab = Pool.Bombs.bossMine,
                angle = Vector2.One,
                bulletDamage = MineDamage,
                bulletStartPower = MineSpeed,
            }
        );
    }
}
