/*
 * Registers the lobby with the catalog: two scenes, the template of the locked-place window and
 * the config that holds the lobby's pictures. Register passes methods, not finished objects, so
 * the catalog decides when each builder runs.
 */
namespace Wreckmunch.Content;

public sealed class LobbyPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Lobby, Lobby.Build);
        catalog.Scene("Spare_TownTour", Lobby.BuildTour);
        catalog.Template(LockedIncubatorAndUnder.TemplatePath, LockedWindow.Build);
        catalog.Add(nameof(LobbyConfig), Pictures);
    }

    /// <summary>
    /// Most lists are numbered by position through Rows, but Bombs carry the bomb kind itself as
    /// their id, so a bomb's row does not depend on its place in the list.
    /// </summary>
    private static LobbyConfig Pictures() =>
        new()
        {
            IncubatorEggs = Rows(EggTable.All.Select(egg => Art.Sprite(egg.Picture))),
            IncubatorCars =
            [
                .. EggTable.All.Select(egg => new LobbyConfig.incubatorCars(
                    egg.Hatchling,
                    [Art.Sprite(egg.Picture), Art.Sprite(egg.Hatchling)]
                )),
            ],
            GEMS =
            [
                .. new[] { "blue", "green", "white", "yellow" }.Select(color =>
                    Art.Sprite($"race/loot#crystal-{color}")
                ),
            ],
            Bombs =
            [
                .. Progress.Shop.CarInfo.BombKinds.Select(kind => new LobbyConfig.ForList(kind, BombArt.Of(kind))),
            ],
            FriendopediaCars = Rows([.. Monsters.All.Select(monster => Art.Sprite(monster.Picture))]),
            SpecialOffer = Rows([Icon.Gift, Icon.Drone, Icon.Car]),
        };

    /// <summary>
    /// The id is the sprite's zero-based place in the sequence, so reordering a source renumbers
    /// its rows: in SpecialOffer the gift gets 0, the drone 1 and the car 2.
    /// </summary>
    private static List<LobbyConfig.ForList> Rows(IEnumerable<Sprite> sprites) =>
        [.. sprites.Select((sprite, id) => new LobbyConfig.ForList(id, sprite))];
}
