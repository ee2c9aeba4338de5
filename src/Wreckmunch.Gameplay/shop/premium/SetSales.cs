/*
 * Fetches the special offers and the season from the remote configuration and puts them into
 * Game's static fields, which the premium shop reads. Enable starts LoadInfo, which waits for the
 * reply and passes its text to TryRead. A failed request puts the built-in terms in place instead.
 * The code also fills the saved pool of rotating offer ids, from which the shop draws its featured
 * card.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Loads the list of special offers and the season. Nobody waits for it: a built-in list stands in.</summary>
public sealed class SetSales : Component
{
    /// <summary>The rotation id of an offer that is always on show.</summary>
    public const int Fixed = -1;

    private const int MaxBytes = 32 * 1024;

    /// <summary>While the live event runs it sells these two offers itself.</summary>
    private static readonly int[] EventRotationIds = [16, 17];

    /// <summary>In the order of <see cref="Game.IdSeason"/>, from 1.</summary>
    private static readonly string[] Seasons = ["Winter", "Valentine", "Easter", "Halloween"];

    private static SetSales? _instance;

    public static SetSales instance => Singleton.FindOrCreate(ref _instance, "_SetSales", keep: true);

    public static IReadOnlyList<Game.SpesialOffers> BuiltIn { get; } = GetDeffOffers();

    /// <summary>Adds a list's rotating offers to the pool that the featured offer is drawn from.</summary>
    public static void FillPool(IEnumerable<Game.SpesialOffers> offers) =>
        Progress.settings.ListSpesialOffers.AddRange(
            offers
                .Select(offer => offer.idShow)
                .Where(id => id > Fixed && (EventConfigHalloween2023.HasEnded || !EventRotationIds.Contains(id)))
        );

    /// <param name="act">Runs only after a whole document was read.</param>
    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static List<Game.SpesialOffers> GetDeffOffers()
    {
        (int IdShow, int Sale, int Hours)[] terms =
        [
            (Fixed, 0, 0),
            (Fixed, 90, 1),
            (0, 70, 12),
            (Fixed, 0, 0),
            (Fixed, 50, 0),
            (1, 50, 24),
            (2, 30, 48),
            (3, 30, 24),
            .. Enumerable.Range(4, 7).Select(id => (id, 40, 24)),
            .. Enumerable.Range(11, 5).Select(id => (id, 40, 4)),
            (16, 50, 4),
            (17, 50, 4),
        ];
        // A row's position gives its id, counted from 1, and must match the shop's card order. The
        // ranges expand to rotation ids 4 to 10 for 24 hours and 11 to 15 for 4 hours.
        var offers = terms
            .Select(
                (offer, index) =>
                    new Game.SpesialOffers
                    {
                        id = index + 1,
                        idShow = offer.IdShow,
                        sale = offer.Sale,
                        time = offer.Hours,
                    }
            )
            .ToList();
        // Flags the first entry as labelled and on seasonal sale, and the third as labelled only.
        offers[0].lable = offers[0].seasonSale = offers[2].lable = 1;
        return offers;
    }

    private static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfigService.Get(group: 10, project: 392, MaxBytes);
        yield return request;
        // The callback is skipped both here and when the reply can't be read.
        if (request.Failed)
            Game.spesialOffers = GetDeffOffers();
        else if (TryRead(request.Text))
            act?.Invoke();
    }

    private static bool TryRead(string text)
    {
        try
        {
            var document = Entry(Json.Parse(text));
            // Both keys must be present before anything is replaced; otherwise the current offers
            // and season stay.
            if (!document.TryGetValue("Items", out var items) || !document.TryGetValue("Season", out var seasons))
                return false;

            ReadOffers(items);
            // Only the first season entry counts. An empty list yields null, which Entry rejects,
            // so TryRead returns false although the offers have already been replaced.
            ReadSeason(Entry(Entries(seasons).FirstOrDefault()));
            return true;
        }
        catch (FormatException fault)
        {
            Log.Error($"The offer list is malformed: {fault.Message}");
            return false;
        }
    }

    private static void ReadOffers(object? items)
    {
        // Emptied before parsing, so a malformed entry leaves just those read before it. The
        // shop's Terms uses the built-in list while there are fewer entries than cards.
        Game.spesialOffers = [];
        foreach (var item in Entries(items).Select(Entry))
        {
            Game.spesialOffers.Add(
                new()
                {
                    id = Number(item, "Id"),
                    idShow = Number(item, "IdShow"),
                    sale = Number(item, "Sale"),
                    time = Number(item, "Time"),
                    lable = Number(item, "Lable"),
                    seasonSale = Number(item, "SeasonSale"),
                }
            );
        }
        // A pool that still has ids is left alone, so a new download doesn't restart a rotation
        // under way.
        if (Progress.settings.ListSpesialOffers.Count == 0)
            FillPool(Game.spesialOffers);
    }

    private static void ReadSeason(Dictionary<string, object?> flags)
    {
        // Finds the last season flagged 1 and counts it from 1: with only Easter set, the index is
        // 2 and the season 3. With none set, -1 + 1 gives 0, which turns IsSeason off and leaves
        // IdSeason as it was.
        var season = Array.LastIndexOf(Array.ConvertAll(Seasons, name => Number(flags, name)), 1) + 1;
        Game.IsSeason = season > 0;
        if (Game.IsSeason)
            Game.IdSeason = season;
    }

    /// <summary>
    /// A value of the wrong shape becomes a FormatException here and in Entry, which TryRead
    /// catches and logs.
    /// </summary>
    private static List<object?> Entries(object? value) =>
        value as List<object?> ?? throw new FormatException("a list was expected");

    private static Dictionary<string, object?> Entry(object? value) =>
        value as Dictionary<string, object?> ?? throw new FormatException("an object was expected");

    /// <summary>
    /// A missing, null or false value counts as 0 and true as 1, so an entry may leave out its
    /// unused flags. Anything else must convert to an integer, or the reading of the document
    /// stops.
    /// </summary>
    private static int Number(Dictionary<string, object?> entry, string name) =>
        entry.GetValueOrDefault(name) switch
        {
            null or false => 0,
            true => 1,
            var value => RemoteConfigService.AsInt(value) ?? throw new FormatException($"\"{name}\" is no number"),
        };
}
