/*
 * Builds the cells of the map for the packs of the current world and hands them to the objects
 * that run them. AddCells walks the packs and makes the level cells, the boss cell and, where the
 * region has a place for them, an arena and missions. They all go through Cell, which wires the
 * shared play button, ring and price and adds the cell to the view's list; PadCell lays the closed
 * and chosen looks on top. Each kind then adds its own decoration and registers itself with the
 * focus lists or the scene's objects. Underground, the reward boxes are gathered along the way and
 * attached to the view at the end.
 */
namespace Wreckmunch.Content;

// The levels, bosses, arenas and missions.
public sealed partial class MapScene
{
    /// <summary>
    /// Given to a boss cell as its level; the flag of the same name on the cell marks it as a boss.
    /// </summary>
    private const int BossLevel = 13;
    private const int MinutesBetweenBonusBoxes = 240;

    /// <summary>Between the nose of a car that waits behind someone on a cell and the back of their drawing.</summary>
    private const float WaitingRoom = 14;

    /// <summary>The levels that open a pack's two mission places, and that their races count as.</summary>
    private static readonly int[] MissionLevels = [1, 8];

    /// <summary>
    /// The order here becomes the order of the pictures in a cell's row and of the list that the
    /// rewards controller gets, so moving an entry moves its index there too.
    /// </summary>
    private static readonly string[] EggPictures =
    [
        "egg1",
        "egg2",
        "egg3",
        "egg5",
        "egg6",
        "egg-cyclop",
        "egg-barracuda",
        "egg-magma",
    ];

    /// <summary>
    /// Made for all worlds but filled and attached only underground. AddRewardBox adds one entry to
    /// Boxes and one to Eggs per cell, so the same index means the same cell in both.
    /// </summary>
    private readonly UndegroundMapBoxController rewards = new() { TimeBetweenBoxes = MinutesBetweenBonusBoxes };

    /// <summary>A boss or a captive as it stands on the map, facing the way the player comes from.</summary>
    private static Box Figure(Box actor, float scale) =>
        MapKit.Spot(actor.Owner.Name).Holding(actor.Scaled(scale).Mirrored());

    /// <summary>
    /// Relies on Cell, which puts the content in as the first child; nothing may be placed before
    /// it.
    /// </summary>
    private static Box Content(CellContainer cell) => cell.Owner.Children[0].Box;

    /// <summary>Where a waiting car puts its nose: a little short of the back of someone who faces it.</summary>
    private static float Behind(Rect drawn) => drawn.Left - WaitingRoom;

    /// <summary>
    /// Gives the digits to the cell, along with their layout and size fitter, and returns them so
    /// that the caller can place them.
    /// </summary>
    private static CounterController Number(CellContainer cell, int slots, float size)
    {
        var number = cell.text = Digits.Still(slots, size);
        (cell.layoutGroup, cell.contentSizeFitter) = (number.Require<Layout>(), number.Require<SizeFitter>());

        // Anchored so that the place which the cell gives a lone digit is the middle of the row.
        var first = number._objAndAnimatorDo[0]._obj.Box;
        // The division turns the cell's offset into a fraction of the row: if LoneDigitX were a
        // tenth of the digit's width plus half the size, the anchor would be 0.4.
        first.AnchorMin = first.AnchorMax = new(0.5f - CellContainer.LoneDigitX / (first.Width + size / 2), 0.5f);
        return number;
    }

    /// <summary>
    /// Levels and a boss are required of a pack, and a missing place throws; arenas and missions
    /// are left out where the region has no place for them.
    /// </summary>
    private void AddCells()
    {
        // Indexed by pack - 1, so a pack must lie between 1 and 6.
        List<MapCentralization.loc>[] levelPlaces =
        [
            focus.loc1,
            focus.loc2,
            focus.loc3,
            focus.loc4,
            focus.loc5,
            focus.loc6,
        ];
        foreach (var pack in Packs)
        {
            // Levels are focused by their global number, while bosses, arenas and missions below
            // use the number of the pack.
            for (var level = 1; level <= Utilities.LevelsPerPack; level++)
                levelPlaces[pack - 1]
                    .Add(FocusOn(Utilities.LevelNumberGlobal(level, pack), LevelCell(pack, level).Owner.Box));

            focus.bosses.Add(FocusOn(pack, BossCell(pack).Owner.Box));
            if (Place(pack, "arena") is { } arena)
                AddArena(pack, arena);
            // The index counts from 0 and the place names from 1: "mission-1" goes with level 1
            // and "mission-2" with level 8.
            foreach (var (i, level) in MissionLevels.Index())
            {
                if (Place(pack, $"mission-{i + 1}") is { } mission)
                    AddMission(pack, level, mission);
            }
        }

        // Comes after the loop, when the rewards controller has the boxes and eggs of all cells.
        if (world == WorldKind.Underground)
            view.Owner.With(rewards, new UnderWaterOfferInMap());
    }

    /// <summary>What all cells share: a face to tap and a place for the car, in a first child.</summary>
    private CellContainer Cell(string name, int pack, int level, Vector2 place, Widget face, Vector2 carAt)
    {
        // The play controller, ring, price and icons are shared by all cells, so whichever cell is
        // chosen writes to the same ones.
        var cell = new CellContainer
        {
            Pack = pack,
            Level = level,
            LGCV = view,
            ButtonPlay = play,
            ActiveRotate = ring,
            Prices = price,
            RubyText = rubyIcon.Owner,
            FuelText = fuelIcon.Owner,
            button = face.Named(name).Clickable(),
            PositionForCar = MapKit.Spot("Car", carAt.X, carAt.Y).Owner,
        };
        // The cell component sits on the outer spot, while the face and the car's place lie inside
        // the content; carAt is therefore measured from the cell's place.
        Stand(MapKit.Spot($"{name} cell"), place)
            .Holding(MapKit.Spot("Content").Holding(face, cell.PositionForCar.Box))
            .With(cell);
        view.LGCL.Add(cell);
        return cell;
    }

    /// <summary>A cell whose face is a pad that is grey while it is closed and gold while it is chosen.</summary>
    private CellContainer PadCell(string name, int pack, int level, Vector2 place, string pad, Vector2 carAt)
    {
        // The starting looks are those of an open, unchosen cell. The chosen pad comes last, so it
        // covers whichever of the other two is showing.
        var (open, locked, chosen) = (
            MapKit.Piece(pad),
            MapKit.Piece("pad-locked").Off(),
            MapKit.Piece("pad-chosen").Off()
        );
        // Being a child of the locked pad, the padlock comes and goes with it and needs no switch
        // of its own.
        locked.Holding(Kit.Picture(Icon.Lock, 30).On(Anchor.BottomRight, -20, 22));
        var cell = Cell(name, pack, level, place, Kit.Group(name, 112, 100).Holding(open, locked, chosen), carAt);
        // Locked swaps two pads, showing one and hiding the other; active only adds the chosen
        // pad. The animator is kept in the cell so that more can be tied to the same bools later.
        cell.Active = cell
            .Owner.Box.Animator.ShowWhile(CellContainer.IsLocked, locked.Owner, open.Owner)
            .ShowWhile(CellContainer.IsActive, chosen.Owner);
        return cell;
    }

    private CellContainer LevelCell(int pack, int level)
    {
        var name = $"Level {Utilities.LevelNumberGlobal(level, pack)}";
        var cell = PadCell(name, pack, level, Place(pack, $"level-{level}")!.Value, "pad-open", carAt: new(0, 20));
        Number(cell, 2, 32).Owner.Box.At(-1, 0).In(cell.button);

        // Sets the badges in a shallow arc under the pad. With three of them i runs -1, 0, 1,
        // which gives x = -31, 0, 31 and y = -43, -50, -43.
        Box Row(bool earned) =>
            MapKit
                .Spot("Badges")
                .Holding(
                    Enumerable
                        .Range(-1, Badges.PerLevel)
                        .Select(i =>
                            Kit.Picture(MapKit.Badge(world, earned), 34)
                                .Tinted(Rgba.White, earned ? 1 : 0.45f)
                                .At(31 * i, Math.Abs(i) * 7 - 50)
                        )
                );

        // The earned row lies exactly over the empty one, and its pictures become the cell's
        // boxes, so a badge that is switched off there lets the pale one show through.
        var (empty, earned) = (Row(earned: false), Row(earned: true));
        Content(cell).Holding(empty, earned);
        cell.boxes = [.. earned.Owner.Children];
        // The clips have no length, so the pale badges appear or vanish at once with the lock.
        // This needs the animator that PadCell has stored.
        cell.Active!.Select(
            CellContainer.IsLocked,
            new Clip("open", 0).Show(empty.Owner),
            new Clip("closed", 0).Hide(empty.Owner)
        );
        CellContainerVisibility.Create(cell.Owner);
        AddRewardBox(cell);
        AddGiftBox(cell);
        return cell;
    }

    private CellContainer BossCell(int pack)
    {
        var place = Place(pack, "boss")!.Value;
        // The boss stands on the land beside the cell, not inside it, so its position is on the
        // map and includes the cell's place.
        var boss = Stand(
            Figure(Cast.Boss(world, pack), world == WorldKind.Underground ? 0.52f : 0.42f),
            place + new Vector2(-6, 34)
        ).Owner;
        // The drawing is measured on the map, so the boss must already stand there, and the cell's
        // x is taken off again. With a left edge at 500 and the cell at 560, the nose waits at
        // 486, which is -74 from the cell.
        var carAt = new Vector2(Behind(MapKit.Drawn(boss.Box)) - place.X, -26);
        // PadCell names the cell's object after the boss; the next statement replaces that name,
        // so it has to follow.
        var cell = PadCell($"Boss {pack}", pack, BossLevel, place, "pad-boss", carAt);
        (cell.BossLevel, cell.CarWaitsBehind, cell.Owner.Name) = (true, true, $"itm_bossLevel_{pack}");
        MapKit.Piece("spikes").In(cell.button).Behind();
        var need = Kit.Row(-4, Kit.Picture(MapKit.Badge(world), 32), Number(cell, 3, 24).Owner.Box);
        cell.button.Holding(
            Kit.Picture(Icon.Skull, 42).At(0, 3),
            need.Padded(10, 4).Backed(Skin.Panel("pill")).At(0, -60)
        );
        AddRewardBox(cell);

        // Regions count from 0 and packs from 1. A region without a captive gets no cage, and the
        // fields below then receive null.
        var cage = regions[pack - 1].Captive is { } captive
            ? Stand(Cage(captive), place + new Vector2(112, 128)).Owner
            : null;
        // The world is tested before the pack, so the numbered cases apply to the upper world
        // alone.
        switch (world, pack)
        {
            case (WorldKind.Underground, _):
                boss.Add(new UndergroundBoss { pack = pack });
                break;
            // The shadow is made from the cage, so a space region must have a captive.
            case (WorldKind.Space, _):
                (objects.SpaceBoss1, objects.CarHawk, objects.CarHawkShadowAnim) = (boss, cage, HoverShadow(cage!));
                break;
            case (_, 1):
                (objects.Boss1, objects.CarCombain) = (boss, cage);
                break;
            case (_, 2):
                (objects.Boss2, objects.CarKusKus) = (boss, cage);
                break;
            // Only the boss is handed over for this pack; the others of the upper world pass their
            // cage as well.
            case (_, 3):
                objects.Boss3 = boss;
                break;
            case (_, 4):
                (objects.Boss4, objects.CarHover) = (boss, cage);
                break;
            case (_, 5):
                (objects.Boss5, objects.CarZima) = (boss, cage);
                break;
            default:
                (objects.Boss6, objects.CarNorthPole) = (boss, cage);
                break;
        }
        return cell;
    }

    private static Box Cage(string captive) =>
        MapKit
            .Spot("Cage")
            .Holding(Figure(Cast.Monster(captive), 0.25f).At(0, 10), Kit.Picture("comic/marks#cage", 128).At(0, 48));

    /// <summary>Lets a cage float, over a shadow that swells while its animator's bool is set.</summary>
    private Animator HoverShadow(SceneObject cage)
    {
        // The shadow is not a child of the cage, so it stays on the ground, 30 below, while the
        // cage bobs. The hover clip below has the same 2.4 as the bob, which keeps the two in
        // time.
        var shadow = Stand(
            Kit.Picture("effects/particles#shadow", 120, 36).Tinted(Tint.Ink, 0.5f),
            cage.Box.Bob(7, 2.4f).Position - new Vector2(0, 30)
        );
        return shadow.Animator.LoopWhile(MapCars.Shadow, new Clip("hover", 2.4f).Scale(shadow.Owner, [1, 0.8f, 1]));
    }

    /// <summary>
    /// The number is both the arena's and its pack's. It picks one of three slots at the end, so it
    /// must be 1, 2 or 3.
    /// </summary>
    private void AddArena(int number, Vector2 place)
    {
        var stadium = MapKit.Piece("arena");
        var cell = Cell($"Arena {number}", number, 1, place, stadium, carAt: new(0, 30));
        (cell.ArenaNew, cell.ArenaBriff, cell.ARENA) = (true, view.arenaBriefing!.Owner, Digits.Still(3, 22));

        // The price of entry takes the place of the title while the arena is locked, so both sit
        // at nearly the same height.
        var need = Kit.Row(0, Kit.Picture(Icon.Lock, 30), Kit.Picture(MapKit.Badge(world), 30), cell.ARENA.Owner.Box)
            .Padded(10, 4)
            .Backed(Skin.Panel("pill"));
        var title = Kit.Tag(Kit.Label("ARENA", 20), Look.Main, 120);
        var key = Kit.Picture(Icon.Key, 56).At(0, 146).Bob();
        Content(cell).Holding(need.At(0, -62), title.At(0, -60).Off(), key.Off());
        // Starting as locked agrees with how the parts were just laid out: the need is visible and
        // the title is off.
        cell.AnimatorForArena = stadium
            .Animator.StartWith(CellContainer.IsLocked, true)
            .ShowWhile(CellContainer.IsLocked, need.Owner, title.Owner)
            .ShowWhile(CellContainer.IsActive, key.Owner);

        focus.arenas.Add(FocusOn(number, cell.Owner.Box));
        Slot.At(number - 1, ref objects.Arena1, ref objects.Arena2, ref objects.Arena3) = cell;
    }

    private void AddMission(int pack, int level, Vector2 place)
    {
        // Measured before it joins the cell, the convoy's position is already relative to the
        // cell, so unlike at a boss no place is subtracted.
        var convoy = Cast.Rival("convoy").Scaled(0.27f).At(18, 26);
        var cell = PadCell("Mission", pack, level, place, "pad-mission", carAt: new(Behind(MapKit.Drawn(convoy)), -24));
        (cell.SpecialLevel, cell.CarWaitsBehind) = (true, true);
        cell.button.Holding(Kit.Picture(Icon.Siren, 40).At(0, 3));
        convoy.In(Content(cell)).Behind();
        // Hidden from the start; the mission entry below holds the object together with the pack
        // and level that open it.
        cell.Owner.Off();
        objects.Missions.Add(
            new()
            {
                LocForOpen = pack,
                LavelForOpen = level,
                Obj = cell.Owner,
            }
        );
        focus.SpecialMission.Add(FocusOn(pack, cell.Owner.Box));
    }

    /// <summary>The gift hunt's box of the day, beside an upper world's level whose box waits to be found.</summary>
    private void AddGiftBox(CellContainer cell)
    {
        if (world != WorldKind.Upper)
            return;

        // Off until ChristmasMapBox, which gets it with the level's global number, shows it.
        var gift = Kit.Group("Gift", 70, 70)
            .Holding(
                Kit.Picture("ui/effects#sparkle", 84).Faded(0.8f).Spin(40),
                Kit.Picture("events/gifts#map-gift", 58)
            )
            .Sway(6, 1.4f)
            .Off();
        Content(cell).Holding(gift.At(-84, -16));
        cell.Owner.Add(
            new ChristmasMapBox { levelNumber = Utilities.LevelNumberGlobal(cell.Level, cell.Pack), box = gift.Owner }
        );
    }

    /// <summary>What an underground cell's box still holds, beside the cell.</summary>
    private void AddRewardBox(CellContainer cell)
    {
        if (world != WorldKind.Underground)
            return;

        var crystals = Kit.Grid(2, -12).Named("Crystals").With(new ItemBoxUndergroundMapElement());
        // One picture per colour, each hidden until the animator's bool named after that colour is
        // set.
        foreach (var color in ItemBoxUndergroundMapElement.Colors.Values)
            crystals.Animator.ShowWhile(color, Kit.Picture($"race/loot#crystal-{color}", 32).In(crystals).Off().Owner);

        var eggs = Kit.Row(
                -14,
                EggPictures.Select(static egg => Kit.Picture($"race/loot#{egg}", 46).Sway(7, 1.2f).Off())
            )
            .With(new ItemEggsUndergroundMapElement());
        // The crystals stand further out at a boss, 92 instead of 72.
        Content(cell).Holding(crystals.At(cell.BossLevel ? 92 : 72, 0), eggs.At(-68, 4));
        // Both lists must grow together here, or their indexes would no longer name the same cell.
        rewards.Boxes.Add(crystals.Animator);
        rewards.Eggs.Add(new() { Eggs = [.. eggs.Owner.Children] });
    }
}
