namespace Wreckmunch.Content;

/// <summary>The cars that bonuses, traps and missions call in, whatever the region. A region's own cars are in its folder.</summary>
internal static class Vehicles
{
    public static readonly Vehicle Trooper = new("trooper", Health: 110, Speed: 26, Mass: 22, Reward: 0)
    {
        SecondsBetweenBites = 1,
    };

    public static readonly Vehicle Kaboomer = new("kaboomer", Health: 200, Speed: 12, Mass: 12, Reward: 0, Bite: 400);

    public static readonly Vehicle Tanker = new("pyro", Health: 200, Speed: 19, Mass: 30, Reward: 0);

    /// <summary>A mission overwrites its health and engine.</summary>
    public static readonly Vehicle Convoy = new("convoy", Health: 500, Speed: 18, Mass: 40, Reward: 100);
}
