/*
 * Assembles the player's car as a tree of scene objects and hands its moving parts to one
 * CarCanoid_Player component. Build makes a kinematic body, hangs the car art, scoop, push and ram
 * zones and ice on it, then calls Scoop for each entry of Sizes to lay out a pair of side scoops.
 * The animators are only told what each parameter plays; nothing here sets those parameters. The
 * side scoops and the ice start switched off.
 */
namespace Wreckmunch.Content;

/// <summary>The player's car at the foot of the field, nose up, with its scoop and the side scoops of the booster.</summary>
internal static class CarcanoidPlayer
{
    private const string Drawing = "carcanoid/player#";
    private const float ScoopY = 0.5f;
    private const float ScoopHalfWidth = 0.6f;

    /// <summary>
    /// Scale turns the scoop's half width of 0.6 into that of the size: 0.36 at -2, 0.6 at 0 and
    /// 0.96 at 2.
    /// </summary>
    private static readonly (int Size, float Scale)[] Sizes = [(-2, 0.6f), (-1, 0.8f), (0, 1), (1, 1.3f), (2, 1.6f)];

    public static CarCanoid_Player Build(SceneObject root)
    {
        var owner = root.Child("Player car", 0, CarcanoidField.PlayerY);
        owner.Tag = CarCanoid_Enemy.PlayerTag;
        owner.With(
            new Body { Type = BodyType.Kinematic, GravityScale = 0 },
            new BoxCollider { Size = new(0.8f, 0.8f), Surface = CarcanoidField.Bouncy }
        );

        var car = owner.Child("Car");
        var paint = car.AddSprite(Drawing + "car", 2, SortingLayers.CarMain);
        var lights = car.Child("Headlights", 0, 0.55f);
        foreach (var side in new[] { -0.18f, 0.18f })
        {
            var glow = lights
                .Child("Beam", side, 0.25f)
                .Scaled(0.5f, 0.9f)
                .AddSprite("ui/effects#glow", 3, SortingLayers.CarMain);
            (glow.Color, glow.Additive) = (Rgba.Hex(0xfff3b0).WithAlpha(0.6f), true);
        }
        // Only the art tilts: the body's collider is on the owner and stays upright, while the
        // headlights are children of the car and turn with it.
        var wheels = car.Add<Animator>()
            .LoopWhile("is_LEFT", new Clip("left", 0.3f).Rotate(car, [6, 8, 6]))
            .LoopWhile("is_RIGHT", new Clip("right", 0.3f).Rotate(car, [-6, -8, -6]));

        var scoopArt = owner.Child("Scoop", 0, ScoopY);
        scoopArt.AddSprite(Drawing + "scoop", 3, SortingLayers.CarMain);
        scoopArt.Add(
            new BoxCollider
            {
                Size = new(2 * ScoopHalfWidth, 0.2f),
                Offset = new(0, 0.02f),
                Surface = CarcanoidField.Bouncy,
            }
        );
        var change = scoopArt
            .Add<Animator>()
            .OneShot("is_EXPAND", new Clip("expand", 0.35f).ScaleY(scoopArt, [1, 1.6f, 1]))
            .OneShot("is_SHRINK", new Clip("shrink", 0.35f).ScaleY(scoopArt, [1, 0.5f, 1]));

        var push = scoopArt.Child("Push");
        push.Zone(2 * ScoopHalfWidth, 0.5f);
        push.Add(
            new CarCanoid_Player_ScoopTriger
            {
                ScoopPushAnim = scoopArt
                    .Add<Animator>()
                    .OneShot("active", new Clip("push", 0.2f).MoveY(scoopArt, [0, -0.08f, 0])),
            }
        );

        // The tag is set again because this zone belongs to a child object, which has a tag of its
        // own.
        var ram = owner.Child("Ram");
        ram.Tag = CarCanoid_Enemy.PlayerTag;
        ram.Zone(2 * ScoopHalfWidth, 1.1f);

        var freeze = owner.Child("Freeze");
        var ice = freeze.Child("Ice");
        var iceLook = ice.Child("Look").Off();
        iceLook.Scaled(1.4f).AddSprite(Drawing + "ice", 6, SortingLayers.CarMain);
        // The animator sits on the parent, since the look it shows starts switched off.
        var frost = ice.Add<Animator>().ShowWhile("is_ON", iceLook);

        // The argument is built before Add runs, so the skin component, the is_ON animator and the
        // side scoops are on the owner before the player is.
        return owner.Add(
            new CarCanoid_Player
            {
                Skin_DayNight = owner.Add(
                    new CarCanoid_Enemy_SkinDayNight
                    {
                        SpritesColorForNight = [paint],
                        ObjOffForDay = [lights],
                        ColorNight = Rgba.Hex(0xb8c4ff),
                    }
                ),
                FreezeEffect_Animator = frost,
                ScoopCheng_Animator = change,
                Wheels_Animator = wheels,
                ScoopsAnim = owner.Add<Animator>().Declare("is_ON"),
                ScoopArt = scoopArt,
                Scoops = [.. Sizes.Select(size => Scoop(owner, size.Size, size.Scale))],
            }
        );
    }

    private static CarCanoid_Player.Scoop Scoop(SceneObject owner, int size, float scale)
    {
        var container = owner.Child($"Scoops {size}").Off();
        SceneObject Side(string name, float direction)
        {
            // The 0.2 is half the side collider's width, so its inner edge meets the end of the
            // scoop: at scale 1.6 the centre is 1.16 out and the edge 0.96.
            var side = container.Child(name, direction * (ScoopHalfWidth * scale + 0.2f), ScoopY - 0.1f).Off();
            var look = side.Child("Look").AddSprite(Drawing + "side_scoop", 3, SortingLayers.CarMain);
            look.FlipX = direction < 0;
            side.Add(new BoxCollider { Size = new(0.4f, 0.3f), Surface = CarcanoidField.Bouncy });
            return side;
        }

        return new()
        {
            Size = size,
            ArtScale = scale,
            ScoopsContainer = container,
            Scoop_Left = Side("Left", -1),
            Scoop_Right = Side("Right", 1),
        };
    }
}
