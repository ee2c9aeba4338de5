/*
 * Builds the overlay shown while scenes change, along with a stock of pictures for what may be
 * loading. Build makes the screen switched off, attaches PreloaderCanvas and has AddPictures fill
 * that component's lists and fields. The pictures are created up front, parented to one group and
 * switched off, so showing one means switching it on. The small scene methods at the end compose
 * them from a stage, cars and marks. Spinner is a separate, lighter overlay for slow windows.
 */
namespace Wreckmunch.Content;

/// <summary>The screen behind which scenes change, with a picture for everything that can be loaded.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// Above the comic at 500 and the ordinary windows, and below the save notice at 1100, which
    /// must stay readable over a loading screen.
    /// </summary>
    private const int Order = 1000;

    /// <summary>They are drawn at the size of the player's cars, and should loom all the same.</summary>
    private const float UndergroundBossScale = 1.45f;

    /// <summary>In the order of <see cref="LoadingTexts.Garage"/>.</summary>
    private static readonly string[] Exhibits =
    [
        "gator",
        "harvester",
        "archiver",
        "drones",
        "locomachine",
        "arena",
        "beetlee",
        "francopstein",
        "carocop",
        "rabbitster",
        "tankominator",
        "carbone",
        "blizzard",
        "eggy",
        "hovercraft",
        "cyclone",
        "gravedigger",
        "grader",
        "icebreaker",
        "megalodon",
        "carcula",
        "santank",
        "barracuda",
        "werewolf",
        "snowball",
        "bonna",
        "tweety",
        "max",
        "alien",
        "storm",
        "treefid",
        "hawk",
        "caranha",
    ];

    /// <summary>
    /// Returns the overlay switched off. The component's text fields are assigned while the tree is
    /// put together, some of them inside the Holding call itself.
    /// </summary>
    public static SceneObject Build()
    {
        var screen = Kit.Overlay(GameBase.OverlayTemplate, Order).Off().With(new BackKeyShield());
        var overlay = screen.Owner.Add(new PreloaderCanvas());
        var pictures = Kit.Group("Pictures");
        // The callback owns the common steps: it parents the picture, switches it off and yields
        // its scene object, which is what the component's lists store.
        AddPictures(overlay, picture => picture.In(pictures).Off().Owner);

        // Starts empty, like the title and the progress text; the component holds references to
        // them to fill in later.
        var description = Kit.Text("", 30).Wrapped(880, 96).On(Anchor.Bottom, 0, 128);
        overlay.discriptions = description;
        return screen
            .Holding(
                Kit.Group("Content")
                    .Holding(
                        Kit.Solid(Tint.Ink),
                        pictures,
                        overlay.levelText = Kit.Text("", 68).Tinted(Tint.Gold).Wide(1000).Pin(Anchor.Top, 0, 20),
                        description,
                        Kit.Picture("title/logo", 160, 88).Pin(Anchor.BottomLeft, 16, 14),
                        Kit.Row(12, overlay.Zvantaj = Kit.Text("", 34), Kit.Picture(Icon.Wheel, 68).Spin(360))
                            .Pin(Anchor.BottomRight, 24, 20)
                    )
                    .Enters(Entrance.Fade),
                Kit.Solid(Rgba.Clear).Named("Blocker").Blocking()
            )
            .Owner;
    }

    /// <summary>What is shown while a large window is being built.</summary>
    public static SceneObject Spinner() =>
        Kit.Overlay("Loading", Order).Holding(Kit.Shade(), Kit.Spinner(120)).With(new Loading()).Owner;

    /// <summary>
    /// The position in a list carries meaning here, so keep the orders of regions, bosses, exhibits
    /// and monsters in step with whatever reads these lists by index.
    /// </summary>
    private static void AddPictures(PreloaderCanvas overlay, Func<Picture, SceneObject> add)
    {
        // Paired by position with the upper regions: Loc1 takes the first region's rivals, Loc2
        // the second's. Zip stops at the shorter side, so a seventh region would get no pictures
        // and raise no error.
        List<SceneObject>[] packs =
        [
            overlay.Loc1,
            overlay.Loc2,
            overlay.Loc3,
            overlay.Loc4,
            overlay.Loc5,
            overlay.Loc6,
        ];
        var upper = RegionList.In(WorldKind.Upper).ToList();
        foreach (var (pack, region) in packs.Zip(upper))
            pack.AddRange(region.Rivals.Select(rival => add(Chase(region.Name, rival))));

        // Region and boss are matched by position as well, so both sources must list the upper
        // world in the same order.
        overlay.Boss.AddRange(
            upper.Zip(Cast.BossesOf(WorldKind.Upper), (region, boss) => add(Showdown(region.Name, boss)))
        );
        // Keeps the order of Exhibits, so a picture has the same index as its text in
        // LoadingTexts.Garage. Insert or remove entries in both together.
        overlay.GarageAndMap.AddRange(Exhibits.Select(Exhibit).Select(add));
        // Select passes the index along with the monster, and Convoy takes it as the mission
        // number.
        overlay.SpecialMission.AddRange(Monsters.All.Select(Convoy).Select(add));
        // First throws if there is no space region, and the lookups at index 0 below need at least
        // one upper and one underground region.
        var (underground, space) = (
            RegionList.In(WorldKind.Underground).ToList(),
            RegionList.In(WorldKind.Space).First()
        );
        // One pass fills two lists, so the ordinary picture and the boss picture of a region share
        // an index.
        foreach (var (region, boss) in underground.Zip(Cast.BossesOf(WorldKind.Underground)))
        {
            overlay.UnderworldImg.Add(add(Hunt(region.Name, Icon.Crystal)));
            overlay.UnderworldImgBoss.Add(add(Showdown(region.Name, boss, UndergroundBossScale)));
        }
        overlay.EsterImage.Add(add(Hunt(upper[0].Name, Art.Sprite("comic/marks#egg"))));
        overlay.ChristmasImage.Add(add(Hunt(Pole.Region.Name, Art.Sprite("events/gifts#map-gift"))));
        overlay.arenaImage = add(Arena());
        overlay.UnderworldGoTo = add(Passage(underground[0].Name));
        overlay.SpaceGoTo = add(Passage(space.Name));
        overlay.Space1Img = add(Hunt(space.Name, Icon.Ruby));
        overlay.Space1ImgBoss = add(Showdown(space.Name, Cast.Boss(WorldKind.Space, space.Pack)));
        // Built straight from Cast.Stage, as this is the one picture with a bomb flying ahead of
        // the hero.
        overlay.CarCanoidObj = add(Cast.Stage("arcade", Hero(0), Cast.Flier("ui/icons#bomb", 100).At(470, 130)));
    }

    /// <summary>
    /// The speed mark is held by the car, so it follows wherever the car is placed.
    /// </summary>
    private static Box Hero(float x) =>
        Cast.Monster("gator").Leaping(x, 1.15f).Holding(Cast.Mark("speed").At(-330, 120).Pulse(0.08f, 0.3f));

    /// <summary>
    /// The copter needs its own case: it is drawn as a flier up in the air, while other rivals
    /// stand on the ground.
    /// </summary>
    private static Picture Chase(string stage, string rival) =>
        Cast.Stage(
            stage,
            rival == "copter" ? Cast.Flier("enemies/chopper", 520).At(300, 110) : Cast.Rival(rival).Grounded(290, 1.4f),
            Hero(-250)
        );

    /// <summary>
    /// The default scale suits the upper and space bosses; underground ones are passed 1.45 to look
    /// as large.
    /// </summary>
    private static Picture Showdown(string stage, Box boss, float scale = 1.02f) =>
        Cast.Stage(
            stage,
            Kit.Glow(900).At(300, 60),
            Cast.Monster("gator").Grounded(-370, 0.9f),
            boss.Grounded(310, scale).Mirrored(),
            Cast.Mark("bang").Scaled(0.75f).At(-80, 90).Holding(Kit.Label("VS", 72)).Pulse()
        );

    /// <summary>
    /// ElementAt throws if there are more monsters than mission packs, and the pack found must
    /// belong to an upper region, since the result of Find is used without a null check.
    /// </summary>
    private static Picture Convoy(Monsters.Row prisoner, int mission) =>
        Cast.Stage(
            RegionList.Find(WorldKind.Upper, MissionTable.Packs.ElementAt(mission))!.Name,
            Cast.PrisonVan(prisoner.File).Grounded(300, 1.25f),
            Hero(-300)
        );

    /// <summary>
    /// The four prizes hang in an arc that peaks at the second. For i = 0 to 3, x is 110, 235, 360,
    /// 485 and y is 104, 130, 104, 26. The last argument of Bob also differs, 0 to 0.6, so they do
    /// not bob in unison.
    /// </summary>
    private static Picture Hunt(string stage, Sprite prize) =>
        Cast.Stage(stage, Hero(-220))
            .Holding(
                Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Kit.Picture(prize, 96).At(110 + 125 * i, 130 - 26 * (i - 1) * (i - 1)).Bob(10, 1.4f, i / 5f)
                    )
            );

    private static Picture Passage(string stage) =>
        Cast.Stage(
            stage,
            Kit.Glow(800).At(280, 60),
            Cast.Mark("portal").At(280, 60).Scaled(1.9f).Spin(120),
            Hero(-220)
        );

    /// <summary>
    /// Used for the arena's own picture and again as an exhibit. The two calls make separate
    /// pictures, so switching one on leaves the other alone.
    /// </summary>
    private static Picture Arena() =>
        Cast.Stage(
            "arena",
            Cast.Rival("razor").Grounded(-440, 0.95f),
            Cast.Rival("rhino").Grounded(440, 0.95f).Mirrored(),
            Cast.Monster("gator").Leaping(0, 1.15f)
        );

    /// <summary>
    /// A name without a case of its own is taken as a monster's, so an exhibit that is not a
    /// monster needs a new arm here.
    /// </summary>
    private static Picture Exhibit(string name) =>
        name switch
        {
            "arena" => Arena(),
            "drones" => Cast.Stage(
                "garage",
                Cast.Monster("gator").Grounded(-110, 1.2f),
                Cast.Flier("drones/bomber", 230).At(270, 130)
            ),
            _ => Cast.Stage(
                "garage",
                Kit.Glow(900).At(0, 60),
                Cast.Monster(name).Grounded(0, 1.55f),
                Kit.Sparkle(60).At(250, 220),
                Kit.Sparkle(44, 0.5f).At(-300, 130)
            ),
        };
}
