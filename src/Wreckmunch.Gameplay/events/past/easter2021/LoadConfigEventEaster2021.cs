namespace Wreckmunch.Gameplay;

/// <summary>Downloads the balance of the Easter 2021 event.</summary>
public sealed class LoadConfigEventEaster2021 : Component
{
    private const int MaxBytes = 16 * 1024;

    /// <summary>The event's balance on the configuration service: group 10, project 153.</summary>
    public const string Document = "/admin/project/getconfig/10/153/settings.json";

    private static readonly string[] CarPrices = ["PriceMagmasaur", "PriceHubert", "PriceEggy", "PriceRabbister"];

    private static LoadConfigEventEaster2021? held;

    public static LoadConfigEventEaster2021 instance =>
        Singleton.FindOrCreate(ref held, "_LoadConfigEventEaster2021", keep: true);

    /// <summary>Calls back only after a successful load.</summary>
    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfigService.Get(Document, MaxBytes);
        yield return request;
        if (RemoteConfigService.Entries(request, "EVENT") is not { } entries)
            yield break;

        foreach (var entry in entries)
        {
            if (!Apply(ConfigEaster2021.instance, name => RemoteConfigService.IntOf(entry, name)))
                yield break;
        }
        act?.Invoke();
    }

    /// <returns>Whether the config had a place for every price.</returns>
    private static bool Apply(ConfigEaster2021 config, Func<string, int> read)
    {
        config.CountAvailableLeves = read("CountAvailableLeves");
        config.CountAvailableYaycelov = read("CountAvailableYaycelov");
        config.CountEaggsOnFree = read("CountEaggsOnFree");
        config.PlaVideoYaycelov = read("PlaVideoYaycelov");
        config.PlaVideoUnder = read("PlaVideoUnder");
        config.needTakeElementsInYaycelow = read("needTakeElementsInYaycelow");
        config.Price4Cristals = read("Price4Cristals");
        // An hour that no clock shows would never come round: the asset's own stays.
        if (read("AtWhatTimeTheAttemptsAreRefreshed") is var hour and >= 0 and <= 23)
            config.AtWhatTimeTheAttemptsAreRefreshed = hour;
        if (config.Cars.Count < CarPrices.Length)
            return false;

        foreach (var (car, name) in config.Cars.Zip(CarPrices))
            car.Price = read(name);
        return true;
    }
}
