namespace Wreckmunch.Content;

/// <summary>The templates and balance files of everything that drives against the player, or beside them.</summary>
internal sealed class EnemyCars : IContentPack
{
    private const int Types = Car2DConstructor.EnemyTypes;

    /// <summary>How much tougher each block of balance files is than the one before, where no region's cars fill it.</summary>
    private const float MightPerBlock = 0.2f;

    /// <summary>The first region's enemies: the weakest, which the Easter races shrink and every enemy starts from.</summary>
    private static Vehicle[] FirstEnemies => RegionList.All[0].Traffic!.Enemies;

    public void Register(Catalog catalog)
    {
        foreach (var region in RegionList.All)
            Register(catalog, region);
        catalog.Add(
            Pool.UndergroundSprites,
            static () => new SpriteCollection(Pool.UndergroundSprites, UndergroundPieces())
        );

        catalog.Named(
            Pool.Name(Pool.Bombs.smallerBombEnemyEster)!,
            static root => TrafficRig.Shrunk(root, FirstEnemies, isCivic: false)
        );
        catalog.Pooled(Pool.Bonus.policecar, static root => SpecialRig.Police(root, Vehicles.Trooper));
        catalog.Pooled(Pool.Bonus.bombcar, static root => SpecialRig.Ally(root, Vehicles.Kaboomer));
        catalog.Pooled(Pool.Bonus.pyro, static root => SpecialRig.Tanker(root, Vehicles.Tanker));
        catalog.Pooled(Pool.Bonus.bossTriger, static root => root.Zone(2, 200).With(new BossTriger()));
        catalog.Pooled(Pool.Bonus.hp, HealthBar);
        catalog.Named("Police_convoy", static root => SpecialRig.Convoy(root, Vehicles.Convoy));
        catalog.Named(ConstructionObjectNode.BossCage, Jail);

        catalog.Text(BalanceFileNames.AiStart, static () => XML.Serialize(FirstEnemies[0].Values()));
        foreach (var (slot, file) in BalanceFileNames.AiSettings.Index())
            catalog.Text(file, () => XML.Serialize(VehicleOf(slot).Values()));
    }

    /// <summary>A region's traffic and boss, under the names that its races ask for.</summary>
    private static void Register(Catalog catalog, Region region)
    {
        var names = region.Names;
        if (region.Traffic is { } traffic)
        {
            catalog.Named(names.Enemy, root => TrafficRig.Enemies(root, traffic.Enemies));
            if (names.SmallEnemy is { } smallEnemy)
                catalog.Named(
                    names.Stocked(smallEnemy),
                    root => TrafficRig.Shrunk(root, traffic.Enemies, isCivic: false)
                );
            if (traffic.Civilians is not [])
            {
                Shared(catalog, names.Civilian, root => TrafficRig.Civilians(root, names.Civilian));
                if (names.SmallCivilian is { } smallCivilian)
                    Shared(catalog, smallCivilian, root => TrafficRig.Shrunk(root, traffic.Civilians, isCivic: true));
            }
        }

        if (region.Boss is { } boss && region.BossRow is { } row)
        {
            catalog.Named(names.Stocked(row.Template), root => SpecialRig.Boss(root, boss, region.Pack));
        }
    }

    /// <summary>The common stock of car parts, and the pieces of the first two underground packs' enemies.</summary>
    private static IEnumerable<Sprite> UndergroundPieces() =>
        Art.Collection(FlyingDebris.Scrap).Concat(UndergroundEnemyPieces());

    private static IEnumerable<Sprite> UndergroundEnemyPieces() =>
        RegionList
            .In(WorldKind.Underground)
            .Where(static region => region.Pack <= 2)
            .SelectMany(static region => region.Traffic?.Enemies ?? [])
            .SelectMany(static vehicle => vehicle.Scraps)
            .Where(static piece => piece.Contains('#'))
            .Distinct()
            .Select(Art.Sprite);

    /// <summary>
    /// Several packs ask for their civilians under one name: the template holds the civilians of them all, but the
    /// shrunk ones of the meadow and the cove, say, are the first region's.
    /// </summary>
    private static void Shared(Catalog catalog, string path, Action<SceneObject> recipe)
    {
        if (!catalog.Has<SceneObject>(path))
            catalog.Named(path, recipe);
    }

    /// <summary>
    /// The car of the slot's type of the region whose enemies read the slot's block of four, by the cars that its
    /// balance names; or else the first region's, hardened by the block's place.
    /// </summary>
    internal static Vehicle VehicleOf(int slot) =>
        BlockCars(slot - slot % Types) is { } cars
            ? cars[slot % Types]
            : FirstEnemies[slot % Types].Hardened(1 + slot / Types * MightPerBlock);

    /// <summary>The cars that a region's block of balance files holds, which start at that slot.</summary>
    internal static Vehicle[]? BlockCars(int firstSlot) =>
        RegionList
            .All.Where(region => region.Names.FirstBalanceSlot == firstSlot && region.Traffic is not null)
            .Select(static region => region.Balance?.Cars ?? region.Traffic!.Enemies)
            .FirstOrDefault();

    /// <summary>The fill has to be the first child.</summary>
    private static void HealthBar(SceneObject root)
    {
        const string File = "enemies/health-bar#";
        root.Child("fill", -Art.Sprite(File + "fill").Size.X / 2).AddSprite(File + "fill", 1, SortingLayers.GUI);
        root.Child("frame").AddSprite(File + "frame", 0, SortingLayers.GUI);
    }

    /// <summary>The player is drawn up to the bars, which burst open.</summary>
    private static void Jail(SceneObject root)
    {
        const string File = "enemies/jail#";
        root.Zone(1, 120).Require<BoxCollider>().Offset = new(-20, 50);
        var cage = root.Child("cage", 7, -0.2f)
            .Scaled(1.25f)
            .With(new SortingGroup { SortingLayer = SortingLayers.Default });
        cage.AddPiece(File + "back");
        var seat = cage.Child("seat", 0, 0.45f);
        var bars = cage.AddPiece(File + "bars")
            .Owner.Zone(13, 30)
            .With(new BossJailTriger { wreckage = Wreckage(cage.Child("wreckage", 0, 4.5f)) });
        cage.AddPiece(File + "frame");
        cage.Add(
            ClipPlayer.Loop(new Clip("alarm", 0.9f).Siren(cage.AddPiece(File + "lamp").Owner.Child("lights").Scaled(3)))
        );

        root.With(
            ClipPlayer.Once(new Clip("lock", 0.1f).Call(0, bars, static bars => bars.Active = true)),
            new BossDeathJail
            {
                _container = cage,
                PointFin = root.Child("PointFin", -4, 2.7f),
                car2 = Captive(seat, WorldKind.Upper, 1),
                car3 = Captive(seat, WorldKind.Upper, 2),
                car4 = Captive(seat, WorldKind.Upper, 4),
                car5 = Captive(seat, WorldKind.Upper, 5),
                car6 = Captive(seat, WorldKind.Upper, 6),
                spaceCar1 = Captive(seat, WorldKind.Space, 1),
            }
        );
    }

    private static SceneObject Captive(SceneObject seat, WorldKind world, int pack) =>
        Captives.Car(seat, CarRoster.All[BossTable.Require(world, pack).Captive!.Value]);

    private static ParticleEmitter Wreckage(SceneObject place)
    {
        var bars = Particles.Spray("clod", 9, 22, Rgba.White, 2.6f);
        bars.Sprite = Art.Sprite("effects/scrap#bar");
        foreach (
            var layer in new[]
            {
                bars,
                Particles.Smoke(10, 3, 10, Rgba.White),
                Particles.Twinkles(16, Rgba.Hex(0xffd23c), sprite: "star"),
            }
        )
            (place.Add(layer).PlayOnEnable, layer.Area) = (false, new(8, 7));
        return bars;
    }
}
