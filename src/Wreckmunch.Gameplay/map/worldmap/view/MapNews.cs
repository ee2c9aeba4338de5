namespace Wreckmunch.Gameplay;

/// <summary>Whether something waits for the player in each of the collections.</summary>
public static class MapNews
{
    public static bool HasMonsterReward =>
        Progress.shop.MonstroLocks.Zip(Progress.shop.MonstroCanGetReward).Contains((false, true));

    public static bool HasPolicePiece =>
        Enumerable.Range(1, ConfigForPolicePedia.CarIds.Count).Any(ConfigForPolicePedia.instance.HasPieceReady);

    /// <summary>An egg can be put in, or the one inside can take its next step.</summary>
    public static bool HasIncubatorWork
    {
        get
        {
            var shop = Progress.shop;
            var step = shop.Incubator_EvoProgressStep;
            if (shop.Incubator_CurrentEggNum == -1)
                return shop.Incubator_Eggs.Contains(true);
            if (step < 0)
                return false;
            if (shop.Incubator_RubySetActive?.ElementAtOrDefault(step) == true)
                return shop.Incubator_RubySetCompleat?.ElementAtOrDefault(step) != true;

            return ConfigIncubator.instance.GerOrderRubyToUnlock().ElementAtOrDefault(step) is var color and > 0
                && shop.Crystals(color) > 0;
        }
    }
}
