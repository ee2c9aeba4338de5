/*
 * Builds the things on the road that swing, drop, lift, stamp, spring out or shut the car in.
 * Structures.Build hands a recipe a fresh root, and the recipe hangs pictures, colliders and
 * components on it. The recipes move nothing themselves: they wire the components to each other,
 * and in play a tripwire, a clip or the component itself sets the trap going. Positions count from
 * the root's origin on the ground, so a tripwire at a negative x lies before the middle of the
 * trap, on the side the car comes from.
 */
namespace Wreckmunch.Content;

internal static partial class Structures
{
    /// <summary>A ball that is let go as the car nears, and swings through the road.</summary>
    private static void WreckingBall(SceneObject root, Location location)
    {
        const float Chain = 10;
        const float HeldAt = 75;

        root.AddSprite(location.Structure("gallows"), order: 40, SortingLayers.Decor);
        var pivot = root.Child("pivot", 0, 15);

        // The pivot is at height 15, so a chain of 10 held at 75 degrees puts the ball about 9.7
        // to the side and 2.6 below it, at a height of 12.4. The ball is turned by the same angle,
        // which brings its own point (0, Chain) back onto the pivot. The picture and the hinge's
        // anchor both sit at that point, so place, turn and anchor must change together.
        var place = pivot.LocalXY + new Vector2(0, -Chain).Rotated(HeldAt);
        var ball = root.Child("ball", place.X, place.Y).Turned(HeldAt);
        ball.Layer = PhysicsLayers.NoCasts;
        ball.Child("picture", 0, Chain).AddSprite(Traps.Sprite("wrecking_ball"), layer: SortingLayers.Pickups);
        // Kinematic, so gravity leaves the ball hanging at its angle until the release.
        var body = ball.Add(
            new Body
            {
                IsKinematic = true,
                Mass = 50,
                AngularDrag = 0,
            }
        );
        // A trigger reports an overlap without a solid contact, so the ball can hurt what it meets
        // and still swing on through it.
        ball.With(
            new CircleCollider { Radius = 1.9f, IsTrigger = true },
            new BalanceWheelDmg { dmg = Traps.BallDamage }
        );

        root.Tripwire("release", -24)
            .Add(
                new BalanceWheel
                {
                    Rb = body,
                    pos = pivot,
                    HingeJ = ball.Add(new HingeJoint { Anchor = new(0, Chain) }),
                }
            );
    }

    /// <summary>A rock held up on a gallows, which drops as the car nears.</summary>
    public static void Rockfall(SceneObject root, Location location)
    {
        root.AddSprite(location.Structure("gallows"), order: 40, SortingLayers.Decor);
        var rock = root.Child("rock", 0, 12.6f).With(new CircleCollider { Radius = 1.55f });
        rock.AddSprite(location.Structure("rock"), order: 40, SortingLayers.Objects);
        rock.Layer = PhysicsLayers.Objects;
        rock.Add(
            new ObjectActor
            {
                Health = 50,
                Damage = 50,
                CrashSound = ObjectActor.enCrashSound.crash_rock_04_sn,
            }
        );
        // The kinematic body holds the rock at 12.6, with its underside about 11 above the road,
        // until this wire is crossed and the Freezer takes over. The rock's collider is no
        // trigger, so it lands as a solid thing.
        root.Tripwire("release", -14)
            .Add(
                new Freezer
                {
                    Body = rock.Add(new Body { IsKinematic = true, Mass = 5 }),
                    soundEnter = Freezer.Sounds.drop_sn,
                }
            );
    }

    /// <summary>A boom on one of the place's posts, which lifts for the car to the sound of a boost.</summary>
    public static void Barrier(SceneObject root, Location location)
    {
        Part(root, location.PropPicture(Prop.Post), 0, 2);
        var hinge = root.Child("hinge", 0, 3.6f);
        // The beam's middle lies 2 to the left of the hinge, so a turn of the hinge by -85 degrees
        // swings it from (-2, 3.6) up to about (-0.2, 5.6), almost upright over the post.
        Part(hinge, location.PropPicture(Prop.Beam), -2, 0);
        root.Tripwire("plate", -12)
            .With(
                new CircleRotator
                {
                    Body = hinge.Add(new Body { IsKinematic = true }),
                    Speed = 160,
                    Tilt = -85,
                    StartSound = CircleRotator.enSound.appear_2,
                    FinishSound = CircleRotator.enSound.col_wood,
                },
                new SoundOn()
            );
    }

    /// <summary>A press that hangs from the place's gallows and stamps on the road, over and over.</summary>
    public static void Stamper(SceneObject root, Location location)
    {
        root.AddSprite(location.Structure("gallows"), order: 40, SortingLayers.Decor);
        Part(root, location.PropPicture(Prop.Post), 0, 12.5f, SortingLayers.Decor);
        // Zone and damage sit on the same object as the picture, so they travel with it when
        // MOVEDOWNUP moves it.
        Part(root, Traps.Sprite("presser"), 0, 10)
            .Scaled(0.45f)
            .Zone(14, 3)
            .With(
                new MOVEDOWNUP
                {
                    MaxPoY = 4,
                    speed = 0.15f,
                    zatrimka = 0.3f,
                    delayUPNeed = true,
                },
                new BalanceWheelDmg { dmg = 60 }
            );
    }

    /// <summary>A blade that springs out of one of the place's drums as the car nears.</summary>
    public static void Ram(SceneObject root, Location location)
    {
        Part(root, location.PropPicture(Prop.Drum), 0, 1.3f, SortingLayers.CarEnemy);
        var blade = Part(root, Traps.Sprite("saw"), 0, 1.6f)
            .Scaled(0.5f)
            .Zone(6, 6)
            .With(new ROTATEBoom(), new BalanceWheelDmg { dmg = 40 });
        // A single number holds the blade at that height for the whole clip, and a pair slides it
        // from the first to the second. The four clips join up without a jump: off stays at 0,
        // activ rises to 2.2, on stays there and deactiv returns to 0.
        Clip Slide(string name, Curve height) => new Clip(name, 0.4f).MoveY(blade, height);

        var clips = root.Add(
            new ClipPlayer(Slide("off", 0), Slide("activ", (0, 2.2f)), Slide("on", 2.2f), Slide("deactiv", (2.2f, 0)))
        );
        // The controller finds its clips by name, so these four strings must match the names given
        // to Slide above.
        var ram = root.Add(
            new RamAnimController
            {
                anim = clips,
                DistansToActivation = 20,
                on = "on",
                off = "off",
                activ = "activ",
                deactiv = "deactiv",
            }
        );
        // Sets the controller's routine going once the trap is in play. The call comes halfway
        // through a clip of 0.1, so after 0.05, and the static lambda receives the ram as an
        // argument because it cannot capture it.
        root.Child("starter")
            .Add(
                ClipPlayer.Once(
                    new Clip("start", 0.1f).Call(0.5f, ram, static ram => ram.StartRoutine(ram.animation()))
                )
            );
    }

    /// <summary>A part of a trap, named for its picture.</summary>
    public static SceneObject Part(
        SceneObject parent,
        string sprite,
        float x,
        float y,
        string layer = SortingLayers.Objects
    )
    {
        // The name is what follows the '#', so "x/decor#windmill_sails" gives "windmill_sails".
        // Without a '#', IndexOf returns -1 and the slice starts at 0, which keeps the whole
        // string.
        var part = parent.Child(sprite[(sprite.IndexOf('#') + 1)..], x, y);
        part.AddSprite(sprite, order: 40, layer);
        return part;
    }

    private static void Pit(SceneObject root, Location location)
    {
        // Shared by the moving presser and the one at rest, so that both hang in exactly the same
        // place.
        const float PresserHeight = 16.2f;

        // Within the Decor layer the frame is drawn at 40, the pressers at 41 and the top and the
        // rocks at 42, so a presser passes in front of the frame but behind the top.
        root.AddSprite(location.Structure("pit_frame"), order: 40, SortingLayers.Decor);
        root.Child("top").AddSprite(location.Structure("pit_top"), order: 42, SortingLayers.Decor);
        var pit = root.Add(
            new PitController
            {
                HPGate = 100,
                PresserStart = 5,
                PresserToCar = 0.9f,
                PresserPoint = root.Child("mark", 0, 14.5f),
            }
        );

        SceneObject Presser(string name)
        {
            var presser = root.Child(name, 0, PresserHeight);
            presser.AddSprite(Traps.Sprite("presser"), order: 41, SortingLayers.Decor);
            return presser;
        }

        // The working presser starts switched off and alone carries the zone that reports to the
        // controller. Its twin at rest is just a picture, handed over in MasksObj together with
        // the rocks.
        pit.Presser = Presser("presser").Off();
        pit.Presser.Zone(14, 2).Add(new PitTriger { Presser = true, controller = pit });
        pit.MasksObj.Add(Presser("presser at rest"));
        // The cast gives the collection expression a type, which foreach cannot infer for itself.
        foreach (var x in (float[])[-8.6f, 8.6f])
        {
            var rock = root.Child("rock", x, 21.1f)
                .Scaled(0.7f)
                .With(new Body { IsKinematic = true, Mass = 2 }, new CircleCollider { Radius = 1.55f });
            rock.Layer = PhysicsLayers.Debris;
            rock.AddSprite(location.Structure("rock"), order: 42, SortingLayers.Decor);
            pit.MasksObj.Add(rock);
        }

        // The car meets these in order: the opening at -12, the inside at 2, then the gate, whose
        // solid face is at 7. Moving one must keep that order.
        root.Tripwire("opening", -12).Add(new PitTriger { StartTriger = true, controller = pit });
        root.Tripwire("inside", 2).Add(new PitTriger { ToNormalCarLayers = true, controller = pit });
        PitGate(root.Child("gate", 8.2f, 4), location, pit);
    }

    /// <summary>On the layer of the pick-ups, which only the player meets: no other car can get between him and it.</summary>
    private static void PitGate(SceneObject gate, Location location, PitController pit)
    {
        // The gate's origin is at (8.2, 4) in the pit. Its solid box therefore spans 7 to 9.4
        // across and stands from the ground up to 16, while the trigger spans 4.7 to 11.7 and
        // reaches 2.3 out in front of it.
        gate.Layer = PhysicsLayers.Boost;
        gate.AddSprite(location.Structure("pit_gate"), layer: SortingLayers.Objects);
        var bar = gate.Child("bar", 0, 5);
        bar.AddSprite(Traps.Sprite("bar_back"), layer: SortingLayers.Pickups);
        gate.Add(
            new PitGate
            {
                controller = pit,
                box = gate.Add(
                    new BoxCollider
                    {
                        Size = new(2.4f, 16),
                        Offset = new(0, 4),
                        Surface = new(0, 0),
                    }
                ),
                HP = bar.Child("fill", -5 / 3f).AddSprite(Traps.Sprite("bar_fill"), order: 1, SortingLayers.Pickups),
            }
        );

        // A car that is stopped dead rears up, and its jaws must still reach the gate.
        gate.Add(
            new BoxCollider
            {
                Size = new(7, 12),
                Offset = new(0, 2),
                IsTrigger = true,
            }
        );
    }
}
