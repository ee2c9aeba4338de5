namespace Wreckmunch.Content;

/// <summary>How a kind of car drives. All but the springs are multiples of the all-rounder's values.</summary>
/// <param name="Mass">Decides who gives way in a crash.</param>
/// <param name="Health">Hit points.</param>
/// <param name="Bite">Bite damage.</param>
/// <param name="Speed">Top speed.</param>
/// <param name="Tilt">How fast it flips.</param>
/// <param name="Travel">How far a wheel can drop, in world units.</param>
/// <param name="Frequency">Of the springs, in hertz.</param>
public sealed record CarBuild(
    float Mass,
    float Health,
    float Bite,
    float Speed,
    float Tilt,
    float Travel,
    float Frequency
)
{
    public static readonly CarBuild AllRound = new(
        Mass: 1,
        Health: 1,
        Bite: 1,
        Speed: 1,
        Tilt: 1,
        Travel: 0.6f,
        Frequency: 6
    );
    public static readonly CarBuild Nimble = new(
        Mass: 0.8f,
        Health: 0.85f,
        Bite: 0.95f,
        Speed: 1.1f,
        Tilt: 1.15f,
        Travel: 0.5f,
        Frequency: 7
    );
    public static readonly CarBuild Heavy = new(
        Mass: 1.5f,
        Health: 1.2f,
        Bite: 1.05f,
        Speed: 0.95f,
        Tilt: 0.9f,
        Travel: 0.4f,
        Frequency: 8
    );
    public static readonly CarBuild Fierce = new(
        Mass: 1.15f,
        Health: 0.92f,
        Bite: 1.2f,
        Speed: 1,
        Tilt: 1,
        Travel: 0.6f,
        Frequency: 6
    );
    public static readonly CarBuild Bouncy = new(
        Mass: 0.9f,
        Health: 1,
        Bite: 0.95f,
        Speed: 1.03f,
        Tilt: 1.08f,
        Travel: 0.9f,
        Frequency: 4
    );
    public static readonly CarBuild Hovering = new(
        Mass: 0.85f,
        Health: 0.92f,
        Bite: 1,
        Speed: 1.12f,
        Tilt: 1.1f,
        Travel: 1,
        Frequency: 3
    );
}
