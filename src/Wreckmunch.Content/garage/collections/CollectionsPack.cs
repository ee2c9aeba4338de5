/*
 * Registers the two collection scenes, a spare scene of the doors that lead to them, the configs
 * behind their rewards and kill counts, and two sounds. The configs and scenes are passed as
 * functions for the catalog to call, while the sounds are mixed during Register. Fitting and
 * TopBar are shared helpers: Impound, for one, takes its hangar art and top bar from here.
 */
namespace Wreckmunch.Content;

/// <summary>The monster encyclopedia and the police collection, with their configs and sounds.</summary>
internal sealed class CollectionsPack : IContentPack
{
    /// <summary>
    /// Monsters give their rest in hours and the config takes it in seconds, so 2 hours become
    /// 7200.
    /// </summary>
    private const int SecondsPerHour = 3600;

    public static Sprite Fitting(string id) => Art.Sprite($"collections/fittings#{id}");

    /// <summary>The title, the way out and the counters, which both screens have.</summary>
    public static (Button Exit, StatusStrip Status) TopBar(Box screen, string title)
    {
        // The exit button is returned without a click action. The screen that asks for the bar
        // must hand it to something that gives it one, as Impound does with its controller.
        var (exit, status) = (Kit.BackButton().Named("Exit"), StatusStrip.Build());
        screen.Holding(
            exit.Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2)),
            Kit.Ribbon(title, 440).Pin(Anchor.TopLeft, 104, 14),
            status.Box
        );
        return (exit, status);
    }

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Monstropedia, MonsterBarn.Build);
        catalog.Scene(SceneNames.Policepedia, Impound.Build);
        catalog.Scene("Spare_collections", Doorways);
        catalog.Add(MonstropediaConfig.AssetName, MonsterRewards);
        catalog.Add(
            nameof(ConfigRevardMonstropedia),
            static () => new ConfigRevardMonstropedia { Revard = [new(5, 100), new(10, 250), new(20, 500)] }
        );
        catalog.Add(nameof(ConfigForPolicePedia), PoliceKills);

        Sounds.Add(
            ControllerMonstropedia.LiftSound,
            Sfx.Ratchet(12, 0.06f, 600) * 0.6f + Sfx.Thud(80, 0.25f).At(0.38f) + Sfx.Clang(260, 0.3f).At(0.78f) * 0.5f,
            0.7f
        );
        Sounds.Add(
            ControlerPolicePedia.PartSound,
            Sfx.Clang(420, 0.25f) + Sfx.Ratchet(5, 0.035f, 1400).At(0.08f) * 0.7f,
            0.8f
        );
    }

    /// <summary>
    /// One entry per monster in roster order. The nested braces fill the config's existing Price
    /// object.
    /// </summary>
    private static MonstropediaConfig MonsterRewards() =>
        new()
        {
            Price =
            {
                Infos =
                [
                    .. Monsters.All.Select(row => new MonstropediaConfig.Cars
                    {
                        CarName = row.NameKey,
                        Reward = row.Reward,
                        timerRefresh = row.RestHours * SecondsPerHour,
                    }),
                ],
            },
        };

    /// <summary>The tougher kinds of police come last, and are met less often.</summary>
    private static ConfigForPolicePedia PoliceKills()
    {
        // Whole-number division: Needs(60) gives 60, 45, 30 and 15. Multiples of 4 come out exact,
        // while 50 would round down to 50, 37, 25 and 12. The multiplication comes before the
        // division, as 3 / 4 on its own would be 0.
        static ConfigForPolicePedia.PartForOpenCar1 Needs(int most) =>
            new()
            {
                CollPart1 = most,
                CollPart2 = most * 3 / 4,
                CollPart3 = most / 2,
                CollPart4 = most / 4,
            };

        return new()
        {
            Car1 = Needs(40),
            Car2 = Needs(60),
            Car3 = Needs(80),
            Car4 = Needs(100),
            Car5 = Needs(120),
        };
    }

    /// <summary>A scene of the buttons that lead to the collections, with their open and closed looks.</summary>
    private static void Doorways(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "collections/hideout");
        // The target scene travels as an argument of the handler, so the lambda can be static and
        // capture nothing.
        Button To(string scene, Sprite icon, string title) =>
            Kit.Button(icon, title, Look.Main, 340)
                .OnClick(screen, scene, static (_, scene) => Game.NewLoadScene(scene));
        // A closed door has no click action, only the sound of refusal.
        static Button Closed(string title) => Kit.Button(Icon.Lock, title, Look.Locked, 340).WithSound("gui_denied");

        // One marker with two uses: it sits on the open Friendopedia button, and MonstroEffect
        // below gets its owner.
        var marker = Kit.Marker();
        var (friends, noFriends) = (
            To(SceneNames.Monstropedia, Icon.Book, "FRIENDOPEDIA").Holding(marker),
            Closed("FRIENDOPEDIA")
        );
        var (incubator, noIncubator) = (Kit.Amount(Icon.Egg, Kit.Label("INCUBATOR")), Closed("INCUBATOR"));
        // Both looks of a door go into the column, and ControlMonstropediasBtn receives each pair,
        // open and closed. The police door has no closed look and so isn't handed over.
        screen
            .Holding(
                Kit.BackButton().OnClick(marker, static _ => Game.GoToLobby()),
                Kit.Column(
                    20,
                    friends,
                    noFriends,
                    incubator,
                    noIncubator,
                    To(SceneNames.Policepedia, Icon.Siren, "POLICEPEDIA")
                )
            )
            .With(
                new MonstroEffect { MonstropediaMarker = marker.Owner },
                new ControlMonstropediasBtn
                {
                    frendopediaOn = friends.Owner,
                    frendopediaOff = noFriends.Owner,
                    incubatorOn = incubator.Owner,
                    incubatorOff = noIncubator.Owner,
                }
            );
    }
}
