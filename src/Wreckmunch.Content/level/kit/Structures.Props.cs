using Item = Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The small props that stand by the road, each made of the place's own posts, crates, gates and sails.
internal static partial class Structures
{
    /// <summary>The sails of the place's windmill on one of its posts, which spin as the car brushes them.</summary>
    public static void Pinwheel(SceneObject root, Location location)
    {
        Part(root, location.PropPicture(Prop.Post), 0, 2);
        Part(root, $"{location.Art}/decor#windmill_sails", 0, 4)
            .Scaled(0.45f)
            .Zone(12, 12)
            .Add(new Rotator { speed = -12 });
    }

    /// <summary>A prize behind the place's gate, which rattles until the car breaks it open.</summary>
    public static void CagedBonus(SceneObject root, Location location)
    {
        var prize = root.Child("prize", 0, 6);
        PickUps.Boost(prize, Item.Health, prize);
        Part(root, location.Structure("gate"), 0, 0).Zone(3, 12).Add(new DestroyIfCar());
        root.Add(new OnOffPrefabsForCarMain());
    }

    /// <summary>One of the place's crates, which only the player can pass, and which turns to a block after.</summary>
    public static void Hatch(SceneObject root, Location location)
    {
        var crate = Part(root, location.PropPicture(Prop.Crate), 0, 1.2f)
            .With(new CollectionSprite { collection = Art.Collection($"{location.Art}/props") });
        var wall = crate.Add(new BoxCollider { Size = new(2.4f) });
        root.Child("door", 0, 3).Zone(12, 6).Add(new OnOffColl { bc2d = wall });
        root.Tripwire("latch", 16).Add(new enableColl { bc2d = wall });

        var block = root.Child("block")
            .With(
                new Change_Sprite_after_event
                {
                    sprite = crate.Require<CollectionSprite>(),
                    newSriteName = location.Prop(Prop.Block).Sprite,
                }
            )
            .Off();
        root.Add(ClipPlayer.Once(new Clip("harden", 6).Show(block, from: 0.9f)));
    }

    /// <summary>Doubles the damage or halves it, by the face that it shows when it is taken.</summary>
    public static void LuckyBonus(SceneObject root, Location location)
    {
        var (good, bad) = (root.Child("good"), root.Child("bad"));
        var green = PickUps.Boost(root.Child("green", 0, 3.5f), Item.DamageX2, root);
        var red = PickUps.Boost(root.Child("red", 0, 3.5f), Item.ReduceDamage, root);
        root.Layer = PhysicsLayers.Boost;
        root.With(
            ClipPlayer.Loop(new Clip("alternate", 1.6f).Show(good, 0, 0.5f).Hide(bad, 0, 0.5f)),
            new HelpForBonus
            {
                green = good,
                red = bad,
                GREENCIO = green.Owner,
                REDCIO = red.Owner,
                CC2dG = green.Require<CircleCollider>(),
                CC2dR = red.Require<CircleCollider>(),
                CC2d = root.Add(new CircleCollider { IsTrigger = true }),
            }
        );
    }
}
