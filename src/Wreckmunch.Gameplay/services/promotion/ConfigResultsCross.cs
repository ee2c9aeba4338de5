namespace Wreckmunch.Gameplay;

/// <summary>Fetches how often the results screen should advertise each of our other games.</summary>
public sealed class ConfigResultsCross : Component
{
    private const int MaxBytes = 4 * 1024;

    private static readonly PercentCrossPromoResults[] Defaults =
    [
        new("WRM1", 15),
        new("WRM2", 15),
        new("WRM4", 15),
        new("WRM5", 55),
    ];

    private static ConfigResultsCross? current;

    /// <summary>Empty while the answer is awaited.</summary>
    public List<PercentCrossPromoResults> listPercents = [];

    public static ConfigResultsCross instance => Singleton.FindOrCreate(ref current, "_ConfigResultsCross", keep: true);

    public void Enable() => StartRoutine(LoadInfo());

    /// <summary>The game that a draw from 0 to 99 falls on, or null when the shares do not reach that far.</summary>
    public string? Choose(int draw)
    {
        var reached = 0;
        return listPercents.Find(share => (reached += share.percent) > draw)?.namePrj;
    }

    private IEnumerator<Wait> LoadInfo()
    {
        listPercents.Clear();
        var request = RemoteConfigService.Get(10, 356, MaxBytes);
        yield return request;

        if (request.Failed)
            listPercents.AddRange(Defaults);
        else if (Json.Parse(request.Text) is Dictionary<string, object?> shares)
            AddShares(shares);
    }

    private void AddShares(Dictionary<string, object?> shares)
    {
        foreach (var (key, value) in shares)
        {
            foreach (var game in Defaults.Where(game => key.Contains(game.namePrj)))
            {
                if (RemoteConfigService.AsInt(value) is not { } percent)
                    return;
                listPercents.Add(game with { percent = percent });
            }
        }
    }

    public sealed record PercentCrossPromoResults(string namePrj, int percent);
}
