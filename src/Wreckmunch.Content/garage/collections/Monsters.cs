namespace Wreckmunch.Content;

/// <summary>The monsters that missions rescue, in the order of the encyclopedia.</summary>
public static class Monsters
{
    public static IReadOnlyList<Row> All { get; } =
    [
        new("oinker", Reward: 150, RestHours: 1),
        new("ribbit", Reward: 200, RestHours: 1),
        new("purrbo", Reward: 250, RestHours: 2),
        new("escargo", Reward: 300, RestHours: 2),
        new("mootor", Reward: 350, RestHours: 3),
        new("prickles", Reward: 400, RestHours: 3),
        new("hootrod", Reward: 450, RestHours: 4),
        new("inkjet", Reward: 500, RestHours: 4),
        new("trunker", Reward: 600, RestHours: 5),
        new("vroomshroom", Reward: 700, RestHours: 5),
        new("spout", Reward: 800, RestHours: 6),
        new("ramrod", Reward: 900, RestHours: 6),
        new("boobuggy", Reward: 1000, RestHours: 8),
        new("sundae", Reward: 1200, RestHours: 8),
        new("scorchie", Reward: 1500, RestHours: 12),
    ];

    /// <param name="File">Its drawing, in the art folder "monsters". It has a car's origin and wheel line.</param>
    /// <param name="Reward">Rubies; a multiple of the count-up's step, which is 10, and 100 from 500 up.</param>
    /// <param name="RestHours">Between a reward and the next run.</param>
    public sealed record Row(string File, int Reward, int RestHours)
    {
        public string Picture => $"monsters/{File}";

        public string NameKey => $"monster_{File}";
    }
}
