namespace Wreckmunch.Content;

/// <summary>The Bandit's gang, the canyon's folk, and the Bandit himself. The player reaches them with a better car.</summary>
internal static class DesertCars
{
    private const string Folder = "desert/cars";

    public static readonly Vehicle[] Gang =
    [
        new("rattler", Health: 85, Speed: 28, Mass: 20, Reward: 14, Bite: 14) { IsFlimsy = true, Folder = Folder },
        new("coyote", Health: 130, Speed: 35, Mass: 22, Reward: 20, Bite: 18)
        {
            IsFlimsy = true,
            Turbo = 500,
            Folder = Folder,
        },
        new("bison", Health: 215, Speed: 27, Mass: 34, Reward: 30, Bite: 26) { Folder = Folder },
        new("armadillo", Health: 335, Speed: 26, Mass: 48, Reward: 46, Bite: 37)
        {
            SecondsBetweenBites = 0.9f,
            Folder = Folder,
        },
    ];

    /// <summary>They all drive alike.</summary>
    public static readonly Vehicle[] Folk = Vehicle.Alike(
        new("buggy", Health: 80, Speed: 14, Mass: 12, Reward: 6) { IsFlimsy = true, Folder = Folder },
        "wagon",
        "hauler",
        "tourer"
    );

    /// <summary>Like the sheriff, he hangs his axles one unit below his origin.</summary>
    public static readonly Vehicle Bandit = new("bandit", Health: 2100, Speed: 38, Mass: 62, Reward: 650, Bite: 13.2f)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 7.2f,
        Turbo = 450,
        Folder = Folder,
    };

    /// <summary>His own attack: a circular saw where the sheriff has spikes, which cuts a little deeper.</summary>
    public static void BanditsSaw(Coachwork body, Vehicle bandit) => Armoury.WeldSaw(body, 1.2f * bandit.Bite);
}
