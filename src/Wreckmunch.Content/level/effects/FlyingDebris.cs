using static Wreckmunch.Gameplay.Pool.Scraps;

namespace Wreckmunch.Content;

/// <summary>The pooled pieces that fly off cars, cages, gates and props, and the junk that floats in space.</summary>
internal sealed class FlyingDebris : IContentPack
{
    /// <summary>The common stock of car parts, which every blank piece can show.</summary>
    internal const string Scrap = "effects/scrap";

    /// <summary>Scrap is drawn at the scale of a car's template, and cars race at three times that.</summary>
    private const float CarScale = 3;

    private static readonly string[] CarParts =
    [
        "plate",
        "gear",
        "spring",
        "pipe",
        "bolt",
        "piston",
        "bumper",
        "lamp",
        "glass",
        "wheel",
        "door",
        "tooth",
        "link",
    ];

    /// <summary>The groups whose pieces are told what to show.</summary>
    private static readonly Pool.Scraps[] Blanks =
    [
        enemyScrap1,
        enemyScrap2,
        enemyScrap3,
        enemyScrap4,
        CarScrap,
        civicScrap1,
        CarScrapPolice,
        CarScrapPoliceUnder,
    ];

    private static readonly Dictionary<Pool.Scraps, string> Fixed = new()
    {
        [ice] = "ice",
        [pitDoor] = "splinter",
        [pitDoor1] = "board",
        [CageScr1] = "splinter",
        [CageScr2] = "bar",
        [CageScr3] = "link",
        [CageScrPoliceCar1] = "bar",
        [CageScrPoliceCar2] = "padlock",
        [CageScrPoliceCar3] = "link",
        [CageScrPoliceCar4] = "plate",
        [CageScrPoliceCar5] = "bolt",
        [SpiderScr1] = "leg",
        [SpiderScr2] = "shell",
        [SpiderScr3] = "eye",
    };

    /// <summary>The pieces of a sheet of floating junk that each kind shows.</summary>
    internal static readonly Dictionary<Pool.Trash, string> Junk = new()
    {
        [Pool.Trash.Balloon] = "balloon",
        [Pool.Trash.UFO] = "ufo",
        [Pool.Trash.Astroaut] = "astronaut",
        [Pool.Trash.AstroSheep] = "astro_sheep",
        [Pool.Trash.Orbiter] = "orbiter",
    };

    public void Register(Catalog catalog)
    {
        foreach (var (kind, sprite) in Fixed)
            catalog.Named(Pool.Name(kind)!, root => Piece(root, sprite));
        foreach (var kind in Blanks)
            catalog.Named(Pool.Name(kind)!, root => Blank(root.Scaled(kind == enemyScrap4 ? 1 : CarScale), Scrap));
        // The pole's cars break into pieces that its pool stocks from the pole's own folder.
        catalog.Named(
            new PackNames(WorldKind.Upper, 6).Stocked(Pool.Name(enemyScrap6)!),
            static root => Blank(root, Scrap)
        );
        catalog.Named("Scrap_Dynamic_Deco", static root => Blank(root, Scrap));
        catalog.Named("Scrap_Dynamic_Deco_Undeground2", static root => Blank(root, Scrap));

        // The eighth piece of trash is a bomb's fragment, and comes with the bombs.
        foreach (
            var kind in Enum.GetValues<Pool.Scraps>()
                .Where(static kind => kind is >= scrap1 and <= trash_13 and not trash_8 or >= scr_car1 and <= scr_car5)
        )
            catalog.Named(Pool.Name(kind)!, root => Piece(root, CarParts[(int)kind % CarParts.Length]));
        foreach (
            var kind in Enum.GetValues<Pool.Scraps>()
                .Where(static kind => kind is >= phys_scr_car1 and <= phys_scr_car5)
        )
            catalog.Named(Pool.Name(kind)!, root => Tumbling(root, CarParts[kind - phys_scr_car1]));

        // Only space's races float junk, so one region draws it.
        if (
            RegionList.All.Select(static region => region.Location?.Trash).OfType<string>().FirstOrDefault() is
            { } sheet
        )
        {
            foreach (var (kind, sprite) in Junk)
                catalog.Named(Pool.Name(kind)!, root => Floating(root, $"{sheet}#{sprite}"));
        }
        catalog.Named(
            ParticlePoolExample.Particle,
            static root =>
                root.With(Particles.Twinkles(8, Rgba.White), new DeactivateParticle(), new ParticleIgnoreTimeScale())
        );
    }

    private static void Piece(SceneObject root, string sprite) =>
        root.Scaled(CarScale).AddSprite($"{Scrap}#{sprite}", layer: SortingLayers.Particles);

    private static void Blank(SceneObject root, string collection) =>
        root.With(
            new SpriteRenderer { Sprite = Art.Collection(collection)[0], SortingLayer = SortingLayers.Particles },
            new CollectionSprite { collection = Art.Collection(collection) }
        );

    private static void Tumbling(SceneObject root, string sprite)
    {
        Piece(root, sprite);
        root.With(new Body(), new CircleCollider { Radius = 0.2f, Surface = new(0.6f, 0.4f) }).Layer =
            PhysicsLayers.Debris;
    }

    private static void Floating(SceneObject root, string sprite)
    {
        (root.Layer, root.Tag) = (PhysicsLayers.Objects, Tags.Object);
        root.AddSprite(sprite, layer: SortingLayers.Objects);
        root.With(
            new Body { GravityScale = 0, LinearDrag = 1 },
            new CircleCollider { Radius = 1.6f },
            new ObjectActor
            {
                Health = 45,
                CrashSound = ObjectActor.enCrashSound.crash_metal_01_sn,
                scraps = [new() { scrap = CageScrPoliceCar4 }],
            }
        );
    }
}
