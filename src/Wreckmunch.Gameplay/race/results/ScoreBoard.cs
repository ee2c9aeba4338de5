namespace Wreckmunch.Gameplay;

/// <summary>The counters of one body of a result window, and the steps of their count-up.</summary>
public sealed class ScoreBoard : Component
{
    private const float LongestLineAt = 1000;
    private const float LongestBonusAt = 500;

    public Tally? Best;
    public Tally? Distance;

    [FilledByRecipe]
    public Tally Collectable;

    [FilledByRecipe]
    public Tally Destroys;

    [FilledByRecipe]
    public Tally Total;

    [FilledByRecipe]
    public BonusLine Wheel;

    /// <summary>A lost race has none.</summary>
    public BonusLine? Badges;

    /// <summary>The badge bonus's icon of each world, in the order of <see cref="WorldKind"/>.</summary>
    public List<SceneObject> BadgeIcons = [];

    protected override void OnEnable() => BadgeIcons.ShowOnly((int)Progress.CurrentWorld);

    public void Empty()
    {
        foreach (var line in new[] { Best, Distance, Collectable, Destroys, Total })
            line?.Counter.count = "";
    }

    public IEnumerator<Wait> CountDistances(int best, int distance)
    {
        if (Best is null || Distance is null)
            yield break;

        yield return Count(Best, best);
        yield return Count(Distance, distance);
    }

    public IEnumerator<Wait> CountRubies(int collected, int kills)
    {
        yield return Count(Collectable, collected);
        yield return Count(Destroys, kills);
        yield return Count(Total, collected + kills);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Lights the bonuses that were earned, one by one, and raises the total by each.</summary>
    public IEnumerator<Wait> AddBonuses(Payout payout, int extra = 0)
    {
        var withBadges = payout.Rubies + payout.TierBonus;
        if (payout.Tier > 0 && Badges is not null)
            yield return StartRoutine(AddBonus(Badges, payout.TierPercent, payout.Rubies, withBadges + extra));
        if (payout.WheelPercent > 0)
            yield return StartRoutine(AddBonus(Wheel, payout.WheelPercent, withBadges, payout.Total + extra));
    }

    private IEnumerator<Wait> AddBonus(BonusLine line, float percent, int from, int to)
    {
        line.Light(percent);
        yield return Wait.Seconds(1);
        yield return StartRoutine(Total.RubiesLerp(to, from, Tally.TimeFor(to, LongestBonusAt)));
    }

    private Wait Count(Tally line, int value) =>
        StartRoutine(line.RubiesLerp(value, 0, Tally.TimeFor(value, LongestLineAt)));
}
