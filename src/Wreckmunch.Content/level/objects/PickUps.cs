/*
 * Builds what a car can collect: the boosts, the rubies laid on the track and the rubies that are
 * dropped. Register ties a catalog name to the builder of each. The boost object carries one
 * switched-off child for each entry in Kinds, made by Boost, which can also dress an object for
 * other code. Both ruby builders call DressForEvents, so that either can show an egg instead.
 */
using Item = Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

/// <summary>The rubies and pick-ups of the track.</summary>
internal sealed class PickUps : IContentPack
{
    public const string Sprites = "level/pickups";

    private const float Reach = 2;

    /// <summary>
    /// PickUp walks these keys, so a new entry gets its own child in the pooled object without
    /// further code. The icon need not share the item's name: Rocket shows "bomb".
    /// </summary>
    private static readonly Dictionary<Item, (string Icon, int Amount, int Glow)> Kinds = new()
    {
        [Item.Health] = ("health", 30, 0xb9f04a),
        [Item.Nitro] = ("nitro", 50, 0x8fe6ff),
        [Item.Rocket] = ("bomb", 2, 0xffb84d),
        [Item.Flip] = ("flip", 30, 0xd6b8ff),
        [Item.Ticket] = ("ticket", 1, 0xffe45c),
        [Item.DamageX2] = ("double_damage", 1, 0xffe45c),
        [Item.BombCar] = ("bomb_car", 2, 0xffe45c),
        [Item.Zeppelin] = ("zeppelin", 1, 0xffe45c),
        [Item.Copter] = ("copter", 1, 0xffe45c),
        [Item.Police] = ("police", 2, 0xff7a6b),
        [Item.ReduceDamage] = ("half_damage", 1, 0xff7a6b),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an item without an entry in Kinds, such as Rubin, which
    /// DroppedRuby sets up by itself.
    /// </summary>
    public static string IconOf(Item item) => Kinds[item].Icon;

    /// <summary>A bobbing icon that bursts when it is taken.</summary>
    /// <param name="whole">What disappears after that.</param>
    public static CollectItemOther Boost(SceneObject boost, Item item, SceneObject whole)
    {
        var (icon, amount, glow) = Kinds[item];
        var look = boost.Child("look");
        var shine = look.Child("shine");
        shine.AddSprite($"{Sprites}#shine", order: 0, SortingLayers.Pickups).Color = Rgba.Hex(glow);
        look.Child("icon").AddSprite($"{Sprites}#{icon}", order: 1, SortingLayers.Pickups);

        // Kept beside "look" rather than inside it, because the animator shows one while it hides
        // the other.
        var burst = boost.Child("burst").Off();
        burst.With(Particles.Wave(7, Rgba.Hex(glow)), Particles.Twinkles(10, Rgba.Hex(glow)));

        // Both the float and the scale end on the value they start from, so the loop repeats
        // without a jump. "isPickedUp" swaps the icon for the burst.
        var animator = boost
            .Add(new Animator())
            .Loop(
                new Clip("float", 1.6f).MoveY(look, [0, 0.45f, 0]).Rotate(shine, (0, -45)).Scale(shine, [1, 1.15f, 1])
            )
            .ShowWhile("isPickedUp", burst, otherwise: look);

        boost.Layer = PhysicsLayers.Boost;
        boost.Add(
            new circCollActivateAlways { coll = boost.Add(new CircleCollider { Radius = Reach, IsTrigger = true }) }
        );
        return boost.Add(
            new CollectItemOther
            {
                itemType = item,
                amount = amount,
                collObj = whole,
                _BoostParticlsPickUp = animator,
            }
        );
    }

    public void Register(Catalog catalog)
    {
        catalog.Named("Collectible_Object", PickUp);
        catalog.Named("Collectible_ObjectRUBY", TrackRuby);
        catalog.Named("Collectible_Object_ruby", DroppedRuby);
    }

    private static void PickUp(SceneObject root)
    {
        // The pool is switched on once while the level loads: far below the road, where no car can touch it.
        root.At(0, -1000).Off().AddSprite($"{Sprites}#health").Color = Rgba.Clear;
        var item = root.Add(new CollectibleItem());
        root.Add(new HelpForBonus2 { CI = item });

        // Item and animator each hold a reference to the other, and the loop below fills the
        // animator's list of boosts. Each boost gets root as its "whole", so taking one removes
        // the entire pooled object, not just that child.
        var boosts = item._BoostAnimator = root.Add(new BoostAnimator { global = item });
        foreach (var kind in Kinds.Keys)
        {
            var collector = Boost(root.Child($"{kind}").Off(), kind, root);
            boosts._Boosts.Add(new(kind, collector.Owner));
            if (kind == Item.Rocket)
                boosts.bomb = collector;
        }
    }

    private static void TrackRuby(SceneObject root)
    {
        root.Off().Layer = PhysicsLayers.Boost;
        var ruby = root.AddSprite($"{Sprites}#ruby");
        root.Add(new CollectibleItemRuby());
        DressForEvents(root, ruby, 1);
        // Only the circle is made a trigger. Like the other three colliders it is still disabled
        // at this point.
        StreamedObjects.AddColliders(root).circle.IsTrigger = true;

        var glint = root.Child("glint", -0.3f, 0.35f).Add(Particles.Twinkles(0, Rgba.White)).Streaming(0.9f);
        (glint.Speed, glint.Radius, glint.Size, glint.FollowsOwner, glint.SortingLayer, glint.SortingOrder) = (
            0,
            0.4f,
            1.1f,
            true,
            SortingLayers.Pickups,
            1
        );
    }

    /// <summary>
    /// The egg of the event's counter, as tall as the ruby and standing where it stands, which an event race lays on
    /// the road in place of its rubies.
    /// </summary>
    private static void DressForEvents(SceneObject root, SpriteRenderer ruby, float scale)
    {
        var prize = root.Child("event prize")
            .Add(
                new SpriteRenderer
                {
                    Sprite = Icon.Egg,
                    SortingOrder = 1,
                    SortingLayer = SortingLayers.Pickups,
                }
            );
        // Makes the egg 1.15 times the drawn height of the ruby. With a ruby 2 high, an egg
        // picture 4 high and a scale of 1, the result is 2 × 1.15 / 4 = 0.575, which draws the egg
        // 2.3 high. Both sprites must be set by now. The scale is passed in, not read from the
        // ruby, so DroppedRuby has to give 0.85 twice.
        prize.Scale = new Vector2(scale * ruby.Sprite!.Size.Y * 1.15f / prize.Sprite!.Size.Y);
        prize.Enabled = false;
        root.Add(new Change_Hear_Ruby { ToolkitSprites = ruby, spriteEvent = prize });
    }

    private static void DroppedRuby(SceneObject root)
    {
        // A dropped ruby has two circles. The wide trigger on the root, 1.4 in radius, is for
        // taking it and starts disabled, in the hands of circCollActivateAlways. The small solid
        // one on the "bounce" child has its own layer, Debris, and gives the ruby something to
        // land on.
        root.Layer = PhysicsLayers.Boost;
        var ruby = root.AddSprite($"{Sprites}#ruby", layer: SortingLayers.Pickups);
        ruby.Scale = new(0.85f);
        DressForEvents(root, ruby, 0.85f);
        root.With(
            new Body
            {
                Mass = 1.3f,
                LinearDrag = 0.8f,
                FixedRotation = true,
            },
            new CollectItemOther
            {
                itemType = Item.Rubin,
                amount = 1,
                collObj = root,
            },
            new circCollActivateAlways
            {
                forRuby = true,
                coll = root.Add(
                    new CircleCollider
                    {
                        Radius = 1.4f,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
            }
        );
        root.Child("bounce").With(new CircleCollider { Radius = 0.6f, Surface = new(0.8f, 0.5f) }).Layer =
            PhysicsLayers.Debris;
    }
}
