/*
 * Builds the moving decorations of a map region: pictures with an idle motion or a looping clip,
 * and boxes that carry a particle emitter. The particle effects describe an emitter and pass it to
 * Emitting, directly or through Rising, which first fixes the spread. The y axis is turned round
 * just once on the way, in Thing, Beacon or Emitting, so the methods that call these must hand y
 * on unchanged.
 */
namespace Wreckmunch.Content;

/// <summary>The small moving things of a region. Places count from the top left corner of its picture, y downward.</summary>
public static class MapLife
{
    /// <summary>
    /// In units of the picture per second: Roaming divides its distance by this to get the length
    /// of the clip.
    /// </summary>
    private const float RoamingSpeed = 26;

    public static Picture Turning(string id, float x, float y, float degreesPerSecond) =>
        Thing(id, x, y).Spin(degreesPerSecond);

    public static Picture Floating(string id, float x, float y) => Thing(id, x, y).Bob(14, 5, x);

    /// <summary>
    /// The phase comes from x, so things at different x are at different points of the same drift:
    /// x = 350 gives 0.5.
    /// </summary>
    public static Picture Drifting(string id, float x, float y) =>
        Thing(id, x, y)
            .With(
                new IdleMotion
                {
                    Travel = new(110, 0),
                    Period = 50,
                    Phase = x / 700,
                }
            );

    /// <summary>Goes to and fro, so far to either side, and faces where it goes.</summary>
    public static Picture Roaming(string id, float x, float y, float reach)
    {
        var thing = Thing(id, x, y).Bob(3, 1.7f);
        // A round is 4 * reach long, there and back across 2 * reach; a reach of 52 takes 208 / 26
        // = 8 seconds. The two scale keys lie next to each other at the middle, where the far end
        // is reached, so the picture flips at once instead of visibly shrinking through zero.
        var round = new Clip("roam", 4 * reach / RoamingSpeed)
            .MoveX(thing.Owner, [-reach, reach, -reach])
            .ScaleX(thing.Owner, Curve.Of((0.499f, 1), (0.5f, -1)));
        return thing.With(ClipPlayer.Loop(round));
    }

    public static Picture Beacon(float x, float y, Rgba color, float phase) =>
        Kit.Glow(70)
            .Tinted(color)
            .At(x, -y)
            .With(
                new IdleMotion
                {
                    Swell = 0.45f,
                    Period = 1.2f,
                    Phase = phase,
                }
            );

    /// <summary>
    /// With 2.5 puffs a second that live 3 seconds, about 7 hang in the air. They swell as they go:
    /// one born at size 20 ends at 44.
    /// </summary>
    public static Box Smoke(float x, float y) =>
        Rising(
            x,
            y,
            new()
            {
                Sprite = Particle("glow"),
                Rate = 2.5f,
                Lifetime = 3,
                Size = (20, 28),
                SizeOverLife = (0.7f, 2.2f),
                Speed = (16, 24),
                Direction = 76,
            }
        );

    public static Box Fire(float x, float y) =>
        Rising(
            x,
            y,
            new()
            {
                Sprite = Particle("flame"),
                Rate = 9,
                Lifetime = 0.7f,
                Size = (16, 24),
                SizeOverLife = (1, 0.3f),
                Speed = (24, 44),
                Radius = 7,
                Color = Tint.Gold,
                EndColor = Tint.Red,
            }
        );

    public static Box Bubbles(float x, float y, Rgba color) =>
        Rising(
            x,
            y,
            new()
            {
                Sprite = Art.Sprite("map/life#bubble"),
                Rate = 2,
                Lifetime = (1.5f, 3),
                Size = (10, 22),
                Speed = (12, 30),
                Area = new(150, 30),
                Color = color,
            }
        );

    /// <summary>
    /// The size runs from 0 to full and back to 0, so a mote neither pops up nor vanishes abruptly.
    /// </summary>
    public static Box Motes(float x, float y, Rgba color) =>
        Rising(
            x,
            y,
            new()
            {
                Sprite = Particle("sparkle"),
                Rate = 3,
                Lifetime = (1.5f, 2.5f),
                Size = (12, 22),
                SizeOverLife = [0, 1, 0],
                Speed = (6, 20),
                Radius = 80,
                Color = color,
            }
        );

    /// <summary>Falls over the whole region.</summary>
    public static Box Snow(float rate) =>
        Emitting(
            1000,
            420,
            new()
            {
                Sprite = Particle("flake"),
                Rate = rate,
                Lifetime = 5,
                Size = (9, 17),
                SizeOverLife = [0, 1, 1, 0],
                Speed = (30, 50),
                Direction = -105,
                Spread = 25,
                Spin = (-60, 60),
                Area = new(1700, 840),
            }
        );

    private static Picture Thing(string id, float x, float y) => Kit.Picture($"map/life#{id}").At(x, -y);

    private static Sprite Particle(string id) => Art.Sprite($"effects/particles#{id}");

    private static Box Rising(float x, float y, ParticleEmitter emitter)
    {
        // Overwrites a spread that the caller has set, which is why Snow, with its own spread,
        // goes straight to Emitting.
        emitter.Spread = 24;
        return Emitting(x, y, emitter);
    }

    private static Box Emitting(float x, float y, ParticleEmitter emitter)
    {
        (emitter.Loops, emitter.Duration, emitter.FollowsOwner) = (true, 1, true);
        // The box is named after the sprite, so an emitter without one fails here.
        return Kit.Group(emitter.Sprite!.Name, 0, 0).At(x, -y).With(emitter);
    }
}
