namespace Wreckmunch.Gameplay;

/// <summary>How a fight between two cars splits, in per cent.</summary>
public readonly record struct FightOdds(float Left, float Right)
{
    private const float Whole = 100;

    /// <summary>Positive when the left car wins.</summary>
    public int Order => Left.CompareTo(Right);

    /// <summary>Every stat weighs the same, whatever its scale. A tie goes to either car by chance.</summary>
    public static FightOdds Between(int[] leftStats, int[] rightStats)
    {
        float left = 0,
            right = 0;
        foreach (var (ours, theirs) in leftStats.Zip(rightStats))
        {
            var unit = (ours + theirs) / Whole;
            left += ours / unit;
            right += theirs / unit;
        }

        var total = (left + right) / Whole;
        if (left == right)
            Slot.At(Rng.Range(0, 2), ref left, ref right)++;
        return new(left / total, right / total);
    }
}
