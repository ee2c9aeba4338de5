/*
 * Checks three calculations of the race against tables of cases, with no game running: the payout,
 * the code of a wheel's combination and the fill of a badge.
 */
using static Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Tests;

public sealed class RaceRuleTests
{
    /// <summary>
    /// Each share is cut to whole rubies before it is added: 15 percent of 17 is 2.55, so 17 + 2 =
    /// 19.
    /// </summary>
    [Theory]
    [InlineData(80, 25, 2, 140)]
    [InlineData(7, 0, 1, 8)]
    [InlineData(17, 15, 0, 19)]
    [InlineData(100, 35, 3, 235)]
    public void BonusesAreWholeSharesOfTheRubies(int rubies, float wheelPercent, int tier, int total) =>
        Assert.Equal(total, new Payout(rubies, wheelPercent, tier).Total);

    /// <summary>
    /// A pair counts wherever its rings lie, as the outer and inner turbo show.
    /// </summary>
    [Theory]
    [InlineData(PersentRubins, PersentHealth, PersentTurbo, 0)]
    [InlineData(PersentRubins, PersentRubins, PersentTurbo, 3)]
    [InlineData(PersentTurbo, PersentHealth, PersentTurbo, 5)]
    [InlineData(AddOneBomb, None, None, 6)]
    [InlineData(AddOneBomb, AddOneBomb, AddOneBomb, 7)]
    [InlineData(None, None, None, 99)]
    public void EqualPrizesAreCombined(
        SectorFortuneNew.SectorType outer,
        SectorFortuneNew.SectorType middle,
        SectorFortuneNew.SectorType inner,
        int code
    ) => Assert.Equal(code, RewardAnimator.Combination([outer, middle, inner]));

    /// <summary>
    /// The fill is (kills - before) / (needed - before), capped at 1: 9 / 8 gives 1, and an empty
    /// span gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 6, 0.5f)]
    [InlineData(6, 6, 12, 0)]
    [InlineData(21, 12, 20, 1)]
    [InlineData(0, 0, 0, 0)]
    public void ABadgeFillsFromTheOneBeforeIt(int kills, int before, int needed, float fill) =>
        Assert.Equal(fill, BadgeRow.FillOf(kills, before, needed));
}
