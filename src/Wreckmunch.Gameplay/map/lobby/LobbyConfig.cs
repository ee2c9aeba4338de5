namespace Wreckmunch.Gameplay;

/// <summary>The pictures that the lobby puts on its buildings.</summary>
public sealed class LobbyConfig : Asset
{
    public List<ForList> IncubatorEggs = [];

    /// <summary>By egg number.</summary>
    public List<incubatorCars> IncubatorCars = [];
    public List<Sprite> GEMS = [];
    public List<ForList> Bombs = [];
    public List<ForList> FriendopediaCars = [];
    public List<ForList> SpecialOffer = [];

    public static LobbyConfig instance => field ??= Resources.Load<LobbyConfig>(nameof(LobbyConfig)) ?? new();

    /// <summary>Shows the last row with an id. With no such row the picture stays as it is.</summary>
    public static void Show(Picture picture, List<ForList> rows, int id) =>
        picture.Sprite = rows.FindLast(row => row.Id == id)?.sprite ?? picture.Sprite;

    public sealed record ForList(int Id, Sprite sprite);

    /// <summary>What an egg hatches into, by stage of evolution.</summary>
    public sealed record @incubatorCars(string Name, List<Sprite> Cars);
}
