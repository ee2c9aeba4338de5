namespace Wreckmunch.Gameplay;

/// <summary>The keys of the descriptions under the loading overlay's pictures.</summary>
public static class LoadingTexts
{
    public const string Arena = Prefix + "arena";
    public const string Convoy = Prefix + "convoy";

    private const string Prefix = "preloader_description_";

    /// <summary>By the number of the garage picture.</summary>
    public static readonly IReadOnlyList<string> Garage =
    [
        Prefix + "car1",
        Prefix + "car2",
        Prefix + "car3",
        Prefix + "drones",
        "NOTHING WILL STOP HIM",
        Arena,
        "Beetlee description",
        "FRANCOPSTEIN - IT'S ALIVE!",
        "CAROCOP - BUNKER ON WHEELS",
        "RABBITSTER DESCRIPTION",
        "A MONSTROUS MIXTURE OF DRILL AND TANK GUN",
        "CARBONE - HE COMES FROM ANOTHER WORLD",
        "BLIZZARD - NO ONE LIKES SNOW LIKE HIM",
        "EGGY DESCRIPTION",
        "HOVERCRAFT DESCRIPTION",
        "CYCLONE",
        "GRAVEDIGGER DESCRIPTION",
        "GRADER",
        "ICEBREAKER",
        "MEGALODON",
        "CARCULA",
        "SANTANK",
        "BARRACUDA",
        "WEREWOLF",
        "SNOWBALL",
        "BONNA",
        "TWEETY",
        "MAX",
        "ALIEN",
        "STORM",
        "TREEFID",
        "HAWK",
        "CARANHA",
    ];

    /// <summary>The text of a key. A car's bare name is followed by what the garage says of it.</summary>
    public static string Caption(string key) =>
        Languages.Table.TryGetValue($"car_about_{key.ToLowerInvariant()}", out var about)
            ? $"{Loc.Text(key)}\n{about}"
            : Loc.Text(key);

    /// <summary>For one of the pictures of a pack of the upper world.</summary>
    public static string Level(int pack, int picture) =>
        (pack, picture) switch
        {
            (1 or 3, 4) or (2, 6) => Prefix + "copter1",
            (1 or 3, 5) or (2, 7) or (> 3, 0) => Prefix + "fbi",
            (1, _) => $"{Prefix}police1_{picture + 1}",
            (2 or 3, 0) => $"{Prefix}copter{pack}",
            (2, 5) => Prefix + "fire",
            (2 or 3, _) => $"{Prefix}police{pack}_{picture}",
            (4, _) => "PIRATES - KEEP CALM AND SAY 'ARR'",
            (5, _) => "WILDLINGS - FREE FOLK",
            _ => "NORTH POLE",
        };

    public static string Underground(int pack, bool isBoss) =>
        isBoss ? BossTable.Require(WorldKind.Underground, pack).Name : "COLLECT EGGS AND GEMS IN THE CAVE";

    public static string Space(int pack, bool isBoss) =>
        isBoss ? BossTable.Require(WorldKind.Space, pack).Name : Prefix + "aliens";
}
