namespace Wreckmunch.Gameplay;

/// <summary>
/// One monster of the encyclopedia in the save. Once rescued it goes round and round: its run is won, its reward is
/// taken, it rests, and it is caged again.
/// </summary>
/// <param name="Index">Its entry number, less one.</param>
public readonly record struct MonsterEntry(int Index)
{
    public MonstropediaConfig.Cars Info => MonstropediaConfig.instance.Price.Infos[Index];

    public bool IsLocked => Shop.MonstroLocks[Index];

    /// <summary>Its reward has not been taken since it last rested.</summary>
    public bool IsCaged => Shop.MonstroCanGetReward[Index];

    public bool IsRunWon => Shop.MonstroMiniGameComplete[Index];

    public DateTime LastRewarded =>
        Moments.Since(
            ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Shop.MonstroTimeForMiniGameDT)[Index],
            Game.timeNow
        );

    public TimeSpan RestLeft => TimeSpan.FromSeconds(Info.timerRefresh) - (Game.timeNow - LastRewarded);

    public bool IsRunOffered => !IsLocked && IsCaged && !IsRunWon && IsRested;

    public bool IsRewardDue => !IsLocked && IsCaged && IsRunWon;

    public bool IsResting => !IsLocked && !IsCaged && IsRunWon && !IsRested;

    private static Progress.Shop Shop => Progress.shop;

    private bool IsRested => RestLeft < TimeSpan.Zero;

    /// <summary>Brings the save's lists up to a length. A reward that an older version paid counts as a won run.</summary>
    public static void Prepare(int count)
    {
        Pad(Shop.MonstroTimeForMiniGameDT, DateTime.MinValue);
        Pad(Shop.MonstroMiniGameComplete, false);
        Pad(Shop.MonstroCanGetReward, true);
        Pad(Shop.MonstroLocks, true);
        for (var index = 0; index < count; index++)
            Shop.MonstroMiniGameComplete[index] |= !Shop.MonstroCanGetReward[index];

        void Pad<T>(List<T> list, T value) => list.AddRange(Enumerable.Repeat(value, Math.Max(count - list.Count, 0)));
    }

    public void MarkRewarded() =>
        (Shop.MonstroCanGetReward[Index], Shop.MonstroTimeForMiniGameDT[Index]) = (false, Game.timeNow);

    public void CageIfRested()
    {
        if (IsRunWon && !IsCaged && IsRested)
            (Shop.MonstroMiniGameComplete[Index], Shop.MonstroCanGetReward[Index]) = (false, true);
    }
}
