/*
 * Builds the cars of the breakout game and registers them as templates in the catalog. Build makes
 * what the kinds have in common: body, collider, paint, headlights, wreck, fire, health bar and
 * the CarCanoid_Enemy script that ties them together. The private factories call it and then add
 * what sets their kind apart, such as decorations, a gun, a blast or a second car inside. Build is
 * public and takes its owner from outside, so a car can also be put on an object that already
 * exists.
 */
using Kind = Wreckmunch.Gameplay.CarCanoid_Bomb.Type;

namespace Wreckmunch.Content;

/// <summary>The cars that the breakout game's waves are laid out with, seen from above and nose down.</summary>
internal static class CarcanoidCars
{
    private const string Drawing = "carcanoid/cars#";

    /// <summary>The collider of a car fills its cell but for the gap.</summary>
    private static readonly Vector2 CellSize = new(0.72f, 0.86f);

    private static readonly Rgba NightPaint = Rgba.Hex(0x9aa6e8);

    private static readonly string[] Decorations = ["stripes", "flames", "roundel"];

    /// <summary>
    /// The names registered here are the paths that cars are looked up by. Each factory runs per
    /// request, so no car is built at registration.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.Template(PrefabInfo.Folder + "CarPlain", static () => Car("CarPlain", "plain", health: 1, reward: 2));
        catalog.Template(PrefabInfo.Folder + "CarTough", static () => Car("CarTough", "tough", health: 3, reward: 5));
        catalog.Template(PrefabInfo.Folder + "CarTurret", static () => Turret());
        catalog.Template(PrefabInfo.Folder + "CarBlast", static () => Blast());
        catalog.Template(PrefabInfo.Folder + "CarBox", static () => Box());
    }

    /// <summary>A car on its own kinematic body, which its wave carries through the field's zones.</summary>
    public static CarCanoid_Enemy Build(SceneObject owner, string look, int health, int reward)
    {
        // Tag and layer go on the object that holds the body and collider, since that is the one a
        // collision reports.
        owner.Tag = CarCanoid_Enemy.Tag;
        owner.Layer = PhysicsLayers.BallTarget;
        owner.With(
            new Body { Type = BodyType.Kinematic, GravityScale = 0 },
            new BoxCollider { Size = CellSize, Surface = CarcanoidField.Bouncy }
        );

        // Paint, headlights and decorations hang under Body, while the wreck, fire and health bar
        // are its siblings. The script can therefore hide the car's looks and still show the wreck
        // in their place.
        var body = owner.Child("Body");
        var paint = body.AddSprite(Drawing + look, 0, SortingLayers.CarEnemy);
        // The car points down, so the lights sit at y = -0.46 and their beams 0.2 further, beyond
        // the collider's lower edge at -0.43.
        var lights = body.Child("Headlights", 0, -0.46f);
        foreach (var side in new[] { -0.2f, 0.2f })
        {
            var glow = lights
                .Child("Beam", side, -0.2f)
                .Scaled(0.55f, 0.8f)
                .AddSprite("ui/effects#glow", 1, SortingLayers.CarEnemy);
            (glow.Color, glow.Additive) = (Rgba.Hex(0xfff3b0).WithAlpha(0.55f), true);
        }

        // Wreck and fire start hidden and are built along with the car, so showing them later
        // creates nothing in the middle of play.
        var wreck = owner.Child("Wreck").Off();
        wreck.AddSprite(Drawing + "wreck", 0, SortingLayers.CarEnemy);
        var scraps = wreck.Child("Scraps").Add(Particles.Smoke(6, 0.55f, 1.2f));
        wreck.Child("Flash").Add(Particles.Fireballs(5, 0.5f, 1.4f));

        var fire = owner.Child("Fire", 0.1f, 0.1f).Off();
        fire.Scaled(0.9f).AddSprite("carcanoid/field#fire", 2, SortingLayers.CarEnemy);
        fire.Add(ClipPlayer.Loop(new Clip("flicker", 0.3f).Scale(fire, [1, 1.15f, 1])));

        // The night skin tints the sprites in its first list and handles the headlights
        // separately, as objects that are off by day. Sprites added to the body later must join
        // the first list too, as Car does.
        return owner.Add(
            new CarCanoid_Enemy
            {
                HPbar = HealthBar(owner),
                SkinDayNight = owner.Add(
                    new CarCanoid_Enemy_SkinDayNight
                    {
                        SpritesColorForNight = [paint],
                        ObjOffForDay = [lights],
                        ColorNight = NightPaint,
                    }
                ),
                GnrPoint = owner.Child("Bonus drop", 0, -0.3f),
                FireObj = fire,
                Scraps = scraps,
                BodyObj = body,
                Health = health,
                Reward = reward,
            }
        );
    }

    /// <summary>A plain or tough car, which may wear one of the decorations.</summary>
    private static SceneObject Car(string name, string look, int health, int reward)
    {
        var owner = new SceneObject(name);
        var car = Build(owner, look, health, reward);
        // ToList is needed because the Select creates scene objects and its result is read twice
        // below. Left lazy, the second reading would build another set of decorations, and the
        // tinted sprites would not be the ones in Elements.
        var decorations = Decorations
            .Select(decoration =>
                car.BodyObj.Child(decoration).Off().AddSprite(Drawing + decoration, 1, SortingLayers.CarEnemy)
            )
            .ToList();
        // Without this a decoration would keep its day colours on a car painted for the night.
        car.SkinDayNight.SpritesColorForNight.AddRange(decorations);
        owner.Add(new CarCanoid_Skins { Elements = [.. decorations.Select(sprite => sprite.Owner)] });
        return owner;
    }

    private static SceneObject Turret()
    {
        var owner = new SceneObject("CarTurret");
        var car = Build(owner, "turret", health: 2, reward: 4);
        // The muzzle lies at y = -0.55, below the collider's lower edge, so shots start at the
        // nose. The first wait is drawn from 60 to 240 and later ones from 200 to 420, so a turret
        // may open fire early and then slows down.
        car.Turel = owner
            .Child("Turret")
            .Add(
                new CarCanoid_Turel
                {
                    SpawnPoint = owner.Child("Muzzle", 0, -0.55f),
                    BombTupe = Kind.BombType1,
                    SpawnCounter_Start_Min = 60,
                    SpawnCounter_Start_Max = 240,
                    SpawnCounter_RamdomMin = 200,
                    SpawnCounter_RamdomMax = 420,
                }
            );
        return owner;
    }

    private static SceneObject Blast()
    {
        var owner = new SceneObject("CarBlast");
        var car = Build(owner, "blast", health: 1, reward: 3);
        (car.SplashDmgRadius, car.SplashDmg) = (1, 1);
        return owner;
    }

    /// <summary>A crate on wheels; a plain car waits under it and drives on when the crate is broken.</summary>
    private static SceneObject Box()
    {
        // Crate and car get a child object each, with a body, health and reward of their own. The
        // holder keeps them together, and ForBox_Enemy is the link through which the crate reaches
        // the car inside.
        var holder = new SceneObject("CarBox");
        var inside = Build(holder.Child("Inside"), "plain", health: 1, reward: 2);
        var box = Build(holder.Child("Crate"), "box", health: 2, reward: 3);
        box.ForBox_Enemy = inside;
        return holder;
    }

    /// <summary>
    /// Builds two bars in the same place and hands both to the script, each with its fill apart so
    /// that the fill can be resized on its own.
    /// </summary>
    private static CarCanoid_HPbar HealthBar(SceneObject car)
    {
        var holder = car.Child("Health", -0.32f, 0.5f);
        (SceneObject Bar, SpriteRenderer Fill) Bar(string name, float width)
        {
            var bar = holder.Child(name);
            var back = bar.AddSprite("carcanoid/field#bar", 3, SortingLayers.CarEnemy);
            (back.Mode, back.Size) = (SpriteMode.Sliced, new(width, 0.12f));
            // The fill starts 0.02 in and is 0.04 narrower than the back, 0.60 against 0.64, which
            // leaves a rim of 0.02 at both ends as long as the sprites grow from their left edge.
            var fill = bar.Child("Fill", 0.02f, 0).AddSprite("carcanoid/field#bar_fill", 4, SortingLayers.CarEnemy);
            (fill.Mode, fill.Size) = (SpriteMode.Sliced, new(width - 0.04f, 0.08f));
            return (bar, fill);
        }

        var (small, smallFill) = Bar("Small", 0.64f);
        var (medium, mediumFill) = Bar("Medium", 0.64f);
        return holder.Add(
            new CarCanoid_HPbar
            {
                Bar_Small_Obj = small,
                Bar_Medium_Obj = medium,
                Fill_Small = smallFill,
                Fill_Medium = mediumFill,
            }
        );
    }
}
