namespace Wreckmunch.Content;

/// <summary>Every car that the computer drives. The player starts with 500 hit points, a bite of 40 and a speed of 22.</summary>
internal static class Vehicles
{
    public static readonly Vehicle[] MeadowPolice =
    [
        new("nipper", Health: 70, Speed: 26, Mass: 18, Reward: 10, Bite: 12) { IsFlimsy = true },
        new("razor", Health: 110, Speed: 33, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true, Turbo = 450 },
        new("bulldog", Health: 180, Speed: 25, Mass: 28, Reward: 22, Bite: 22),
        new("rhino", Health: 280, Speed: 25, Mass: 40, Reward: 35, Bite: 32) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The civilians of a location all drive like the first of them.</summary>
    public static readonly Vehicle[] MeadowCivilians =
    [
        new("bug", Health: 75, Speed: 13, Mass: 12, Reward: 5) { IsFlimsy = true },
        new("camper", Health: 75, Speed: 13, Mass: 12, Reward: 5) { IsFlimsy = true },
        new("pickup", Health: 75, Speed: 13, Mass: 12, Reward: 5) { IsFlimsy = true },
    ];

    public static readonly Vehicle Trooper = new("trooper", Health: 110, Speed: 26, Mass: 22, Reward: 0)
    {
        SecondsBetweenBites = 1,
    };

    public static readonly Vehicle Kaboomer = new("kaboomer", Health: 200, Speed: 12, Mass: 12, Reward: 0, Bite: 400);

    public static readonly Vehicle Tanker = new("pyro", Health: 200, Speed: 19, Mass: 30, Reward: 0);

    /// <summary>A mission overwrites its health and engine.</summary>
    public static readonly Vehicle Convoy = new("convoy", Health: 500, Speed: 18, Mass: 40, Reward: 100);

    /// <summary>The suspension hangs his axles one unit below his origin, so a larger scale would not clear the road.</summary>
    public static readonly Vehicle Sheriff = new("sheriff", Health: 1300, Speed: 38, Mass: 60, Reward: 500, Bite: 22)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 2,
        Turbo = 400,
    };
}
