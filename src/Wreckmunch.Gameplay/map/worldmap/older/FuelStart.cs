namespace Wreckmunch.Gameplay;

/// <summary>The start of a race without the loading overlay: its cost sinks from the fuel counter, and the level loads.</summary>
public static class FuelStart
{
    public const string Sound = "fuel-1";

    private const int ArenaCost = 5;
    private const int EndlessArenaCost = 10;
    private const float Drop = 50;
    private const float DropPerFrame = 0.5f;

    /// <summary>Starts an arena at the arenas' own cost or, with too little fuel, opens the shop.</summary>
    /// <returns>Whether it started.</returns>
    public static bool TryArena(Component runner, Label counter)
    {
        var usualCost = GameEnergyLogic.instance.energyConfig.eachStart;
        SetCost(RaceFlags.EndlessArena ? EndlessArenaCost : ArenaCost);
        var hasFuel = GameEnergyLogic.isEnoughForRace;
        if (hasFuel)
            runner.StartRoutine(AnimateFuel(counter));
        else
            GUI_shop.instance.ShowBuyCanvasWindow(false, null);

        SetCost(usualCost);
        return hasFuel;
    }

    public static IEnumerator<Wait> AnimateFuel(Label counter, Action? beforeLoad = null)
    {
        Audio.Play(Sound);
        var cost = LevelGalleryCanvasLogic.GetFuelForRace();
        counter.Text = $"{GameEnergyLogic.GetEnergy}";

        var sinking = counter.Instantiate(counter.Owner.Parent);
        sinking.Text = $"-{cost}";
        for (var depth = 0f; depth < Drop; depth += DropPerFrame)
        {
            sinking.Box.Position = counter.Box.Position - new Vector2(0, depth);
            yield return Wait.Frame;
        }

        beforeLoad?.Invoke();
        Game.NewLoadScene(SceneNames.Race);
    }

    private static void SetCost(int cost) =>
        GameEnergyLogic.instance.energyConfig.eachStart = PriceConfig.instance.energy.eachStart = cost;
}
