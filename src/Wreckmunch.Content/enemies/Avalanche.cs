namespace Wreckmunch.Content;

/// <summary>The event race's avalanche, a piece of the HUD that is off on every other level.</summary>
internal static class Avalanche
{
    /// <summary>Puts its front on the car's tail at the point where it begins to hurt.</summary>
    private const float FrontOffset = 230;
    private const float PixelsPerUnit = 26;

    public static Avalanche_Controller Build(Box screen)
    {
        var layer = Kit.Group("Avalanche").In(screen).Off().Owner;
        var moving = Kit.Group("Moving").In(layer).Owner;
        var wall = Cast.Piece(Art.Sprite("enemies/avalanche")).At(FrontOffset, 0).Scaled(1.35f).In(moving).Owner;
        wall.Add(ClipPlayer.Loop(new Clip("churn", 0.35f).Move(wall, [0, 14, 0], [0, -8, 6, 0])));

        var front = moving.Child("Front", FrontOffset, -60).Turned(22).Scaled(PixelsPerUnit);
        ParticleEmitter AlongFront(ParticleEmitter emitter, float rate)
        {
            (emitter.Area, emitter.Direction, emitter.Spread) = (new(2, 34), 0, 90);
            return front.Add(emitter.Streaming(rate));
        }

        return layer.Add(
            new Avalanche_Controller
            {
                AvalancheObj = moving,
                MaxDmgToFrame = 2,
                Particle1 = AlongFront(Particles.Smoke(0, 6, 14, Rgba.White), 30),
                Particle2 = AlongFront(Particles.Spray("flake", 0, 22, Rgba.White, 1.2f), 40),
                Particle3 = AlongFront(Particles.Spray("clod", 0, 24, Rgba.Hex(0xb8c0d8), 1.4f), 8),
            }
        );
    }
}
