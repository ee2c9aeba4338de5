namespace Wreckmunch.Content;

/// <summary>What a runner's road looks like: its sky and far strips, the layer behind the road, the road, and what comes down it.</summary>
internal sealed record RunnerLook(
    Rgba Background,
    string Sky,
    (string Path, float Y, float Scale)[] Far,
    string Back,
    string Road,
    string[] Decor,
    float DecorScale,
    string[] Cops,
    string[] Civilians,
    int[] Paints,
    string Stones,
    string[] StoneNames
)
{
    public static readonly RunnerLook Meadow = new(
        Tint.Blue,
        "meadow/sky#noon",
        [("meadow/mountains", 5, 0.19f), ("meadow/farmland", 3.7f, 0.2f)],
        "runner/hedge",
        "runner/road",
        ["meadow/decor#daisies", "meadow/decor#poppies", "meadow/decor#grass", "meadow/decor#mushrooms"],
        0.3f,
        [.. Content.Meadow.Lawmen.Select(car => car.Name)],
        [.. Content.Meadow.Folk.Select(car => car.Name)],
        [0xffd23c, 0xff8fb8, 0x7fe0a0],
        "runner/rocks",
        ["boulder", "stump"]
    );
}
