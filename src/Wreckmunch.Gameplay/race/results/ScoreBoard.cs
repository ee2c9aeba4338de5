namespace Wreckmunch.Gameplay;

/// <summary>The counters of one body of a result window, and the steps of their count-up.</summary>
public sealed class ScoreBoard : Component
{
    private const float LongestLineAt = 1000;
    private const float LongestBonusAt = 500;

    public Tally? Best;
    public Tally? Distance;
    public Tally Collectable;
    public Tally Destroys;
    public Tally Total;

    // The wheel's share.
    public CounterController percent;
    public Animator animatorForPercent;
    public Animator animValue;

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

    /// <summary>Raises the total by a bonus.</summary>
    public Wait AddBonus(int from, int to) =>
        StartRoutine(Total.RubiesLerp(to, from, Tally.TimeFor(to, LongestBonusAt)));

    public IEnumerator<Wait> AddWheelShare(Payout payout, int extra = 0)
    {
        if (payout.WheelPercent == 0)
            yield break;

        percent.count = $"{payout.WheelPercent}";
        animatorForPercent.SetBool("isOn", true);
        animValue.SetBool("isActive", true);
        yield return Wait.Seconds(1);
        yield return AddBonus(payout.Total - payout.WheelShare, payout.Total + extra);
    }

    private Wait Count(Tally line, int value) =>
        StartRoutine(line.RubiesLerp(value, 0, Tally.TimeFor(value, LongestLineAt)));
}
