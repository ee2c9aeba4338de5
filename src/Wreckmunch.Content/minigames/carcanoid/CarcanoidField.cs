/*
 * Lays out the breakout game's playfield in code and wires it to CarCanoid_Controller. Build
 * creates the controller first, then the backdrop, walls, zones and pool, then the waves, turrets,
 * player and bonuses, and at the end the HUD, which needs the finished controller. The constants
 * at the top give the field's geometry in world units around its centre; walls, zones and drop
 * points are all derived from them. Objects that come and go in play, such as bombs, blasts,
 * pickups and rockets, are built ahead and start switched off.
 */
using Bonus = Wreckmunch.Gameplay.CarCanoid_Bonus.Type;

namespace Wreckmunch.Content;

/// <summary>
/// The breakout game's scene: a strip of asphalt seen from above, walled at the sides and under the bomb gantry at the top. The
/// waves wait above it; "Start" is the band at the top where cars are in play, "Missions" the dashed line below which they drive
/// for the base, and "Finish" the striped base under the player's car.
/// </summary>
internal static class CarcanoidField
{
    /// <summary>
    /// Also the camera's half height, so y from -5.4 to 5.4 is in view and whatever lies beyond is
    /// hidden.
    /// </summary>
    public const float HalfHeight = 5.4f;
    public const float HalfWidth = 3.3f;
    /// <summary>
    /// Above the camera's upper edge at 5.4, so the spawn point is out of sight.
    /// </summary>
    public const float SpawnY = 6.2f;
    public const float StartBottom = 0.4f;
    public const float StartTop = 6.0f;
    public const float MissionsY = -2.4f;
    public const float BaseTop = -4.7f;
    public const float PlayerY = -3.75f;
    /// <summary>
    /// Keeps the player's centre 0.7 short of the side walls at 3.3, which leaves room for half a
    /// car.
    /// </summary>
    public const float PlayerBorder = 2.6f;
    public const float GantryBottom = 5.0f;

    private const int BombCount = 24;
    private const int ExplosionCount = 16;
    private const int BonusCount = 4;
    private const int RocketCount = 6;
    /// <summary>
    /// Rockets wait between the missions line at -2.4 and the player at -3.75, while the mines at
    /// -1.9 lie above that line.
    /// </summary>
    private const float RocketHomeY = -2.85f;
    private const float MineHomeY = -1.9f;
    private const float BombRadius = 0.17f;

    /// <summary>Everything a bomb bounces off gives all its speed back.</summary>
    public static readonly Surface Bouncy = new(0, 1, "bouncy");

    /// <summary>
    /// Four points spaced 1.52 apart and mirrored around the middle of the field.
    /// </summary>
    private static readonly float[] DropPoints = [-2.28f, -0.76f, 0.76f, 2.28f];

    /// <summary>
    /// The stage gets the camera, the field and the HUD side by side. The order matters in two
    /// places: the controller must exist before its parts are assigned, and the HUD comes last
    /// because it takes the controller and also sets its StartAnimator.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        var camera = stage
            .Child("Main Camera")
            .Add(new Camera { HalfHeight = HalfHeight, Background = Rgba.Hex(0x4fae3a) });
        camera.Owner.Tag = Camera.MainTag;

        var root = stage.Child("Carcanoid");
        var game = root.Add(
            new CarCanoid_Controller
            {
                PlayerBorder_Left = root.Child("Border left", -PlayerBorder, PlayerY),
                PlayerBorder_Right = root.Child("Border right", PlayerBorder, PlayerY),
            }
        );
        game.NightAnimator = Backdrop(root);
        Walls(root);
        Zones(root);

        var pool = Pool(root.Child("Pool"));
        game.Waves = root.Child("Waves")
            .Add(new CarCanoid_Waves_Controller { WavesSpawnPoint = root.Child("Wave spawn", 0, SpawnY) });
        game.Turels = root.Child("Turrets").Add(new CarCanoid_Turels_Controller());
        foreach (var x in DropPoints)
        {
            // At y = 4.75 a bomb of radius 0.17 reaches up to 4.92, just clear of the gantry's
            // underside at 5.0. Any higher and it would start inside the gantry's collider.
            var drop = game.Turels.Owner.Child("Drop", x, GantryBottom - 0.25f);
            game.Turels.Turels.Add(drop.Add(new CarCanoid_Turel { SpawnPoint = drop }));
        }
        game.Player = CarcanoidPlayer.Build(root);
        game.Bonuses = Bonuses(root, pool);
        game.BaseEffects = BaseEffects(root);
        game.GUI = CarcanoidHud.Build(stage, game);
    }

    /// <summary>Bodiless, on the layer that rays pass.</summary>
    public static SceneObject Trigger(SceneObject parent, string name, float y, float height)
    {
        // The name doubles as the tag by which the zone is recognised, so the callers here pass
        // the constants of CarCanoid_Enemy. The zone spans the field's full width, 6.6, and y is
        // its centre.
        var zone = parent.Child(name, 0, y);
        zone.Tag = name;
        return zone.Zone(2 * HalfWidth, height);
    }

    /// <summary>
    /// Returns the animator that swaps the day and night pictures through the bool is_NIGHT.
    /// </summary>
    private static Animator Backdrop(SceneObject root)
    {
        var day = root.Child("Day");
        day.AddSprite("carcanoid/field#day", -10, SortingLayers.Background);
        var night = root.Child("Night").Off();
        night.AddSprite("carcanoid/field#night", -10, SortingLayers.Background);

        var animator = root.Add<Animator>();
        var layer = animator.AddLayer();
        // Each clip sets both pictures, showing one and hiding the other, so either state is
        // complete by itself and leaves nothing over from the one before. Both clips have zero
        // length, so the change is instant.
        var (byDay, byNight) = (
            layer.Add(new Clip("day", 0).Show(day).Hide(night)),
            layer.Add(new Clip("tuvik_carcanoid_night_ON", 0).Show(night).Hide(day))
        );
        byDay.GoTo(byNight, When.True("is_NIGHT"));
        byNight.GoTo(byDay, When.False("is_NIGHT"));
        return animator;
    }

    /// <summary>
    /// There is no wall at the bottom, so a bomb that gets past the player can leave the field
    /// there. The cars are kinematic and so are not held back by the gantry as they drive in
    /// beneath it.
    /// </summary>
    private static void Walls(SceneObject root)
    {
        void Wall(string name, float x, float y, float width, float height) =>
            root.Child(name, x, y).Add(new BoxCollider { Size = new(width, height), Surface = Bouncy });

        // One unit thick and centred half a unit outside the edge, which puts the inner face
        // exactly at x = -3.3.
        Wall("Wall left", -HalfWidth - 0.5f, 0, 1, 20);
        Wall("Wall right", HalfWidth + 0.5f, 0, 1, 20);
        // Two units wider than the field, it reaches x = 4.3 on both sides, the outer faces of the
        // walls, and so closes the corners.
        Wall("Gantry", 0, GantryBottom + 0.5f, 2 * HalfWidth + 2, 1);
    }

    private static void Zones(SceneObject root)
    {
        // The band from 0.4 to 6.0 becomes a zone centred at 3.2 with a height of 5.6, as Trigger
        // wants a centre and a height rather than two edges.
        Trigger(root, CarCanoid_Enemy.StartZone, (StartBottom + StartTop) / 2, StartTop - StartBottom);
        Trigger(root, CarCanoid_Enemy.MissionsZone, MissionsY, 0.2f);
        // Spans y from -5.7 to -4.7, with its upper edge on BaseTop.
        Trigger(root, CarCanoid_Enemy.FinishZone, BaseTop - 0.5f, 1);
    }

    /// <summary>
    /// Creates the reusable objects up front, all of them off. The counts are the number of each
    /// kind made here, so raise them together with anything that puts more on the field at once.
    /// </summary>
    private static CarCanoid_Pool Pool(SceneObject owner)
    {
        var pool = owner.Add(new CarCanoid_Pool());
        pool.Bombs_01 = [.. Enumerable.Range(0, BombCount).Select(_ => Bomb(owner))];
        pool.Explosion_01 = [.. Enumerable.Range(0, ExplosionCount).Select(_ => Explosion(owner))];
        // Two sizes of blast with a list each: six with a radius of 0.85 and four with 1.45.
        pool.Bomb_SplashDmg_01 = [.. Enumerable.Range(0, 6).Select(_ => Blast(owner, 0.85f))];
        pool.Bomb_SplashDmg_02 = [.. Enumerable.Range(0, 4).Select(_ => Blast(owner, 1.45f))];
        pool.Bonuses_Green = [.. Enumerable.Range(0, BonusCount).Select(_ => Pickup(owner, "green_platform"))];
        pool.Bonuses_Red = [.. Enumerable.Range(0, BonusCount).Select(_ => Pickup(owner, "red_freeze"))];
        pool.GiftBoxes = [.. Enumerable.Range(0, BonusCount).Select(_ => Pickup(owner, "gift_box"))];
        return pool;
    }

    /// <summary>
    /// A bomb flies without gravity, drag or spin and its surface is bouncy, so neither flight nor
    /// a bounce off a resting wall takes away its speed.
    /// </summary>
    private static CarCanoid_Bomb Bomb(SceneObject pool)
    {
        // Starts on the unarmed layer and with the tag of something the player's scoop may push;
        // rockets start on the armed layer instead.
        var owner = pool.Child("Bomb").Off();
        (owner.Layer, owner.Tag) = (CarCanoid_Bomb.UnarmedLayer, CarCanoid_Player_ScoopTriger.Pushed);
        var body = owner.Add(
            new Body
            {
                Mass = 0.5f,
                GravityScale = 0,
                FixedRotation = true,
                LinearDrag = 0,
            }
        );
        owner.Add(new CircleCollider { Radius = BombRadius, Surface = Bouncy });
        // A first picture for the renderer, which the bomb's script holds as Ico; the sprites for
        // the other kinds are in CarcanoidBombs.
        var ico = owner.Child("Ico").AddSprite("carcanoid/bombs#bomb1", 0, SortingLayers.Objects);
        var fuse = owner.Child("Fuse").Add(Particles.Sparks(6, 1.2f, 0.35f).Streaming(14));
        var warning = owner.Child("Warning").Off();
        // Order -1 puts the glow behind the bomb's picture, so it shows as a red rim around it.
        var ring = warning.AddSprite("ui/effects#glow", -1, SortingLayers.Objects);
        (ring.Color, ring.Additive) = (Tint.Red.WithAlpha(0.8f), true);
        warning.Scaled(0.5f).Add(ClipPlayer.Loop(new Clip("blink", 0.4f).Scale(warning, [0.8f, 1.2f, 0.8f])));
        return owner.Add(
            new CarCanoid_Bomb
            {
                RigidBody = body,
                Ico = ico,
                Trail = owner.Child("Trail").Add(new Trail { Width = (0.18f, 0), Color = Tint.Light.WithAlpha(0.5f) }),
                BombParticleObj = fuse.Owner,
                WarningObj = warning,
            }
        );
    }

    /// <summary>
    /// Flash and ring are decoration; the fire is the one effect that the script gets to hold.
    /// </summary>
    private static CarCanoid_Explosion Explosion(SceneObject pool)
    {
        var owner = pool.Child("Explosion").Off();
        owner.Child("Flash").Add(Particles.Flash(1.3f, Tint.Light));
        owner.Child("Ring").Add(Particles.Wave(1.4f, Rgba.White));
        var fire = owner.Child("Fire").Add(Particles.Fireballs(7, 0.45f, 1.5f));
        return owner.Add(new CarCanoid_Explosion { Particle = fire });
    }

    /// <summary>
    /// A trigger, so it notices what it overlaps without pushing it. The same radius sizes the
    /// collider and the visible wave, which keeps what is seen in step with what is hit: 0.85 gives
    /// a wave of 1.87, and 1.45 one of 3.19.
    /// </summary>
    private static CarCanoid_Bomb_SplashDmg Blast(SceneObject pool, float radius)
    {
        var owner = pool.Child($"Blast {radius}").Off();
        owner.Layer = PhysicsLayers.NoCasts;
        owner.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        owner.Child("Wave").Add(Particles.Wave(2.2f * radius, Tint.Gold));
        return owner.Add(new CarCanoid_Bomb_SplashDmg());
    }

    /// <summary>
    /// Unlike a bomb, a pickup has no bouncy surface. The look given here is the picture it starts
    /// with, and its renderer is handed to the script.
    /// </summary>
    private static CarCanoid_Bonus Pickup(SceneObject pool, string look)
    {
        var owner = pool.Child("Bonus").Off();
        owner.Layer = CarCanoid_Bomb.UnarmedLayer;
        var body = owner.Add(
            new Body
            {
                Mass = 0.8f,
                GravityScale = 0,
                FixedRotation = true,
            }
        );
        owner.Add(new CircleCollider { Radius = 0.3f });
        // The wobble turns and scales this child and not the owner, so the body and its collider
        // stay still while the picture moves.
        var ico = owner.Child("Ico").Scaled(0.7f);
        ico.Add(ClipPlayer.Loop(new Clip("wobble", 0.8f).Rotate(ico, [-10, 10, -10]).Scale(ico, [1, 1.1f, 1])));
        return owner.Add(
            new CarCanoid_Bonus
            {
                RigidBody = body,
                IcoRenderer = ico.AddSprite($"carcanoid/pickups#{look}", 0, SortingLayers.Pickups),
            }
        );
    }

    /// <summary>
    /// Builds the launchers for rockets and mines, the icons for the bonus types and the arrows
    /// that rise when the waves step back.
    /// </summary>
    private static CarCanoid_Bonuses_Controller Bonuses(SceneObject root, CarCanoid_Pool pool)
    {
        var owner = root.Child("Bonuses");
        // Makes one row of projectiles, all of them built in advance. Rockets and mines share the
        // script and differ in the flag, the height and the count.
        CarCanoid_Bonus_Rockets Launchers(string name, float y, int count, bool mines)
        {
            var set = owner
                .Child(name)
                .Add(
                    new CarCanoid_Bonus_Rockets
                    {
                        GnrMines = mines,
                        MaxLinePlas = 2,
                        RocketsSpeed = 60,
                    }
                );
            for (var i = 0; i < count; i++)
            {
                // Spreads the row evenly from border to border. Six rockets stand at -2.6, -1.56,
                // -0.52, 0.52, 1.56 and 2.6. A single one goes in the middle, since the formula
                // would divide zero by zero and place it at NaN.
                var x = count == 1 ? 0 : -PlayerBorder + i * 2 * PlayerBorder / (count - 1);
                set.Rockets.Add(Rocket(set.Owner, x, y, mines));
            }
            return set;
        }

        // The arrows hang under a parent that stays on, because the animator on that parent
        // switches them on and off.
        var stepBack = root.Child("Step back", 0, 1);
        var arrows = stepBack.Child("Arrows").Off();
        foreach (var x in new[] { -2f, 0, 2f })
        {
            var arrow = arrows.Child("Arrow", x, 0).Scaled(1.3f).AddSprite("ui/icons#up", 5, SortingLayers.Particles);
            arrow.Color = Tint.Green.WithAlpha(0.85f);
        }
        // The times inside the clip are fractions of its 0.8 seconds. The arrows travel from 1.5
        // below their parent to 1.5 above it, y from -0.5 to 2.5 in the field, and are hidden in
        // the last hundredth so that they end switched off.
        var rise = new Clip("is_ON", 0.8f)
            .Show(arrows, 0, 0.99f)
            .Hide(arrows, 0.99f, 1)
            .MoveY(arrows, Curve.Of((0, -1.5f), (1, 1.5f, Ease.Out)))
            .Fade(arrows, Curve.Of((0, 0), (0.2f, 1), (1, 0)));

        // Icons are looked up by the enum member's own name, so each bonus type but none needs a
        // picture of exactly that name, and renaming a member means renaming its picture.
        return owner.Add(
            new CarCanoid_Bonuses_Controller
            {
                Icons =
                [
                    .. Enum.GetValues<Bonus>()
                        .Where(type => type != Bonus.none)
                        .Select(type => new CarCanoid_Bonuses_Controller.Ico
                        {
                            TypeIco = type,
                            IcoSprite = Art.Sprite($"carcanoid/pickups#{type}"),
                        }),
                ],
                Rockets_Controller = Launchers("Rockets", RocketHomeY, RocketCount, mines: false),
                Mines_Controller = Launchers("Mines", MineHomeY, CarcanoidWaves.Columns, mines: true),
                StepBackAnimator = stepBack.Add<Animator>().OneShot("is_ON", rise),
            }
        );
    }

    /// <summary>
    /// Builds either projectile. They share body, layer and script; a mine gets the larger
    /// collider, 0.22 against 0.14, and pulses, while a rocket trails an exhaust.
    /// </summary>
    private static CarCanoid_Bonus_Roket Rocket(SceneObject set, float x, float y, bool mine)
    {
        var owner = set.Child(mine ? "Mine" : "Rocket", x, y).Off();
        owner.Layer = CarCanoid_Bomb.ArmedLayer;
        var body = owner.Add(
            new Body
            {
                Mass = 0.3f,
                GravityScale = 0,
                FixedRotation = true,
            }
        );
        owner.Add(new CircleCollider { Radius = mine ? 0.22f : 0.14f });
        var look = owner.Child("Look").Scaled(mine ? 0.6f : 0.7f);
        look.AddSprite($"carcanoid/pickups#{(mine ? "mine" : "rocket")}", 0, SortingLayers.Objects);
        if (mine)
            look.Add(ClipPlayer.Loop(new Clip("blink", 0.9f).Scale(look, [1, 1.08f, 1])));
        else
            owner.Child("Exhaust", 0, -0.3f).Add(Particles.Flames(4, 0.3f).Streaming(30));
        return owner.Add(new CarCanoid_Bonus_Roket { RigidBody = body });
    }

    /// <summary>
    /// Four explosions at the base's edge, y = -4.5, so that hits in quick succession need not
    /// share one.
    /// </summary>
    private static CarCanoid_BaseDmgEffect BaseEffects(SceneObject root)
    {
        var owner = root.Child("Base hits");
        var effect = owner.Add(new CarCanoid_BaseDmgEffect());
        for (var i = 0; i < 4; i++)
        {
            var boom = owner.Child("Boom", 0, BaseTop + 0.2f).Off();
            var flash = boom.Add(Particles.Flash(2.2f, Tint.Red));
            // Ties the whole explosion's switching off to its flash, which leaves it ready to be
            // switched on again.
            flash.SwitchesOff = boom;
            boom.Child("Fire").Add(Particles.Fireballs(8, 0.6f, 1.8f));
            effect.Booms.Add(boom);
        }
        return effect;
    }
}
