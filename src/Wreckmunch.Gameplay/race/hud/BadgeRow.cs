namespace Wreckmunch.Gameplay;

/// <summary>One world's three kill badges. They fill one after the other as the level's cars are wrecked.</summary>
public sealed class BadgeRow : Component
{
    public List<Picture> Tokens = [];

    /// <summary>One for each badge, to celebrate it. A row that only reports has none.</summary>
    public List<Animator> TokenAnims = [];

    /// <summary>How full a badge is. Its kills are counted from the badge before it.</summary>
    public static float FillOf(int kills, int before, int needed) =>
        kills <= before ? 0
        : kills >= needed ? 1
        : (kills - before) / (float)(needed - before);

    /// <summary>Fills the row by the race's kills, and tells whether that has just completed a badge.</summary>
    public bool ShowKills(bool fillAll = false)
    {
        var kills = RaceScore.Current.Kills;
        var level = DifficultyConfig.instance.GetCurrentLevel() ?? new();
        ReadOnlySpan<int> percents = [0, level.PercTo1, level.PercTo2, level.PercTo3];
        var hasEarned = false;
        for (var badge = 0; badge < Tokens.Count; badge++)
        {
            var fill = fillAll ? 1 : FillOf(kills, KillsFor(percents[badge]), KillsFor(percents[badge + 1]));
            hasEarned |= fill == 1 && Tokens[badge].Fill < 1;
            Tokens[badge].Fill = fill;
            if (fill == 1 && badge < TokenAnims.Count)
                TokenAnims[badge].SetBool("isOn", true);
        }
        return hasEarned;

        static int KillsFor(int percent) => (int)(RaceEnemies.Current.InLevel / 100f * percent);
    }
}
