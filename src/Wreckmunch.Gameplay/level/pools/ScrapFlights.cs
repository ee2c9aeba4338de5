namespace Wreckmunch.Gameplay;

/// <summary>The pieces in the air, and the routine that steps them for as long as there are any.</summary>
public sealed class ScrapFlights
{
    private readonly List<ScrapCommonLogic.ScrapObject> activeScraps = [];
    private Routine? update;

    public void Add(Component runner, ScrapCommonLogic.ScrapObject scrap)
    {
        activeScraps.Add(scrap);
        if (update is not { IsRunning: true })
            update = runner.StartRoutine(updateScraps());
    }

    private IEnumerator<Wait> updateScraps()
    {
        while (true)
        {
            activeScraps.RemoveAll(static scrap => scrap.Step());
            if (activeScraps is [])
                yield break;
            yield return Wait.Step;
        }
    }
}
