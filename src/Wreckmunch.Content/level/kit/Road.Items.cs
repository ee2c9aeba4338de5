/*
 * Puts cars, pick-ups, rubies and props into the lists of the level record, at places worked out
 * from the road already laid: Along turns a share of the current stretch into an x, and Above
 * turns that into a point over the road. So a stretch has to be laid before anything is put on it.
 * Order matters among the items too: a pick-up clears only the rubies laid before it, and a car
 * dodges only the props and traps that already stand.
 */
using Item = Wreckmunch.Gameplay.RaceLogic.enItem;
using Shape = Wreckmunch.Gameplay.xmlClassTemplate.Collider;
using SpriteRecord = Wreckmunch.Gameplay.xmlClassTemplate.Sprite;

namespace Wreckmunch.Content;

// What lies or drives on the current stretch.
internal sealed partial class Road
{
    /// <summary>The middle of a car above the road.</summary>
    private const float RideHeight = 3.4f;
    private const float CarClearance = 6;
    /// <summary>
    /// Also the distance within which a pick-up clears rubies away.
    /// </summary>
    private const float RubySpacing = 3.2f;
    private const float RubyRadius = 1.1f;
    private const int RubyWorth = 1;
    private const int BombsPerPickUp = 2;
    /// <summary>
    /// The number of models drawn from when a region has no civilians of its own, and the upper
    /// limit when it has.
    /// </summary>
    private const int CivilianModels = 3;

    /// <summary>The speed that the rubies of a jump are laid out for.</summary>
    private const float JumpSpeed = 24;
    private const float Gravity = 30;

    /// <summary>A string of rubies along the middle of the stretch.</summary>
    public Road Rubies(int count = 8)
    {
        // Centred on the middle of the stretch: 8 rubies lie from 11.2 before it to 11.2 after it.
        // The string does not shrink to fit a short stretch.
        for (var i = 0; i < count; i++)
            Ruby(Above(Along(0.5f) + (i - (count - 1) / 2f) * RubySpacing, RideHeight));
        return this;
    }

    /// <param name="at">The share of the way along the stretch.</param>
    public Road PickUp(Item item, float at = 0.9f) => PickUp(item, Above(Along(at), RideHeight));

    /// <summary>Enemies that come at the player, evenly spread over the stretch.</summary>
    public Road Enemies(params Foe[] foes) => AddEnemies(foes, fromBehind: false);

    /// <summary>Enemies that lie low until the player has passed, and then give chase.</summary>
    public Road Ambush(params Foe[] foes) => AddEnemies(foes, fromBehind: true);

    public Road Civilians(int count)
    {
        // A region with fewer kinds of civilians of its own than that drives each of them.
        var own = Traffic.Of(Location.World, Location.Pack).Civilians.Length;
        // None of its own gives 3, two give 2, five give 3.
        var models = own is 0 ? CivilianModels : Math.Min(own, CivilianModels);
        for (var i = 0; i < count; i++)
        {
            var civilian = new AIObjectNodeCivic
            {
                type = chance.Next(models) + CivilianTypes.FirstOf(Location.World, Location.Pack),
                IsCivic = true,
                Location = CivilianTypes.LocationOf(Location.World, Location.Pack),
                RGB = Rounds.GetCastomVector3(Vector3.One),
                CollRubyForVzruv = 3,
            };
            // Each car gets the middle of its equal share of the stretch: two stand at 0.25 and
            // 0.75.
            level.l_ai_c.Add(Parked(civilian, (i + 0.5f) / count));
        }
        return this;
    }

    /// <summary>
    /// The record holds a sprite by its index in the collection, so a name that the collection
    /// lacks throws here, while the level is laid out.
    /// </summary>
    private static SpriteRecord LookOf(string collection, string id, string layer, int order = 0, Rgba? tint = null)
    {
        var color = tint ?? Rgba.White;
        return new()
        {
            collection = collection,
            id = Art.Collection(collection).IndexOf(id) is >= 0 and var number
                ? number
                : throw new KeyNotFoundException($"{collection} has no \"{id}\"."),
            sortingLayer = layer,
            sortingOrder = order,
            scale = Rounds.GetCastomVector2(Vector2.One),
            color = new()
            {
                r = Rounds.Text(color.R),
                g = Rounds.Text(color.G),
                b = Rounds.Text(color.B),
                a = Rounds.Text(color.A),
            },
        };
    }

    /// <summary>
    /// The second vertex carries the size: width and height for a box, but for a circle the radius,
    /// in X. Callers halve a round thing's size themselves.
    /// </summary>
    private static Shape ShapeOf(string type, Vector2 size, bool isTrigger = false) =>
        new()
        {
            colliderType = type,
            vertices = [Rounds.GetCastomVector2(Vector2.Zero), Rounds.GetCastomVector2(size)],
            isTrigger = isTrigger,
        };

    private Road AddEnemies(Foe[] foes, bool fromBehind)
    {
        foreach (var (i, foe) in foes.Index())
        {
            // Ambushers are the ones with isAhead set, although the parameter is called
            // fromBehind.
            var enemy = new AIObjectNode
            {
                type = foe.Type,
                Ram = foe.Ram,
                guns = foe.Gun,
                isAhead = fromBehind,
                location = Location.Pack,
                CollRubyForVzruv = foe.Type,
            };
            level.l_ai.Add(Parked(enemy, (i + 0.5f) / foes.Length));
        }
        return this;
    }

    /// <summary>
    /// Finishes a car whose type and IsCivic are already set, since its debris is looked up by
    /// both.
    /// </summary>
    private T Parked<T>(T car, float at)
        where T : CarNode
    {
        var x = Along(at);
        // Moves on by 1 until no prop, keg or saw is nearer than 6: with a crate at 100, a car
        // meant for 97 ends at 106. Other cars are not looked at, and the search may run past the
        // end of the stretch.
        while (IsCluttered(x))
            x++;
        car.position = Place(Above(x, RideHeight), AngleAt(x));
        CarDebris.Of(Traffic.Of(Location.World, Location.Pack), car.type, car.IsCivic).ApplyTo(car);
        return car;
    }

    /// <summary>Whether a car that appeared here would do so inside something.</summary>
    private bool IsCluttered(float x) =>
        level
            .l_dynamic.Concat<PlacedNode>(
                level.l_construction.Where(static piece => piece.name is Traps.Keg or Traps.Saw)
            )
            .Any(thing => MathF.Abs(thing.X - x) < CarClearance);

    private Road PickUp(Item item, Vector2 place)
    {
        // On level ground a pick-up halfway between two rubies is 1.6 from each and removes both.
        // Rubies laid afterwards stay, so the pick-up has to follow them.
        level.l_colletibleRuby.RemoveAll(ruby => Vector2.Distance(ruby.XY, place) < RubySpacing);
        level.l_colletible.Add(
            new()
            {
                position = Place(place),
                type = item,
                amount = item == Item.Rocket ? BombsPerPickUp : 1,
                sprite = LookOf(PickUps.Sprites, PickUps.IconOf(item), SortingLayers.Pickups),
            }
        );
        return this;
    }

    private void Ruby(Vector2 place) =>
        level.l_colletibleRuby.Add(
            new()
            {
                position = Place(place),
                amount = RubyWorth,
                sprite = LookOf(PickUps.Sprites, "ruby", SortingLayers.Pickups),
                collider = ShapeOf(Shape.Circle, new(RubyRadius, 0), isTrigger: true),
            }
        );

    /// <summary>Traces the flight of a car that leaves a lip, with a prize, if there is one, where only turbo reaches.</summary>
    private void RubyArc(Vector2 lip, float lipSlope, Item? prize)
    {
        Vector2 Flight(float distance, float speed)
        {
            // The speed runs along the lip's slope, so only its horizontal part covers the
            // distance. With a slope of 0.4 and speed 24, a distance of 24 takes about 1.08
            // seconds.
            var seconds = distance / (speed * new Vector2(1, lipSlope).Normalized.X);
            return lip + new Vector2(distance, RideHeight + distance * lipSlope - Gravity * seconds * seconds / 2);
        }

        // Goes on while the flight is more than 2.4 above the road, and at least for a chasm's
        // width, so that the string does not break off over a gap. It asks for the road's height
        // below the flight, so callers lay the landing first.
        for (
            float distance = 0;
            Flight(distance, JumpSpeed) is var point && point.Y > Above(point.X, RideHeight - 1).Y
                || distance < Structures.ChasmWidth;
            distance += RubySpacing * 0.9f
        )
            Ruby(Flight(distance, JumpSpeed));
        // At 1.6 times the speed the flight is higher at the same distance: off a slope of 0.4, at
        // 24, it is 6.2 above the lip where the rubies' path is already 4.4 below it. It comes
        // last, so that it clears the rubies near it.
        if (prize is { } item)
            PickUp(item, Flight(24, JumpSpeed * 1.6f));
    }

    /// <summary>Stands a prop on the road, or on what is already there, and returns the height of its top.</summary>
    private float Stand(Prop prop, float x, float floor = 0)
    {
        // A sliver of air under each prop, counted in the returned height too, so that stacked
        // props do not start inside each other. A prop 2 high on the road has its centre at 1.03
        // and returns 2.03, the floor for the next.
        const float Play = 0.03f;
        var kind = Location.Prop(prop);
        level.l_dynamic.Add(
            new()
            {
                position = Place(Above(x, floor + kind.Size.Y / 2 + Play)),
                scale = Rounds.GetCastomVector3(Vector3.One),
                sprite = LookOf($"{Location.Art}/props", kind.Sprite, SortingLayers.Objects),
                collider = kind.IsRound ? ShapeOf(Shape.Circle, kind.Size / 2) : ShapeOf(Shape.Box, kind.Size),
                layer = PhysicsLayers.Objects,
                health = kind.Health,
                rigidBodyMass = kind.Mass,
                shadowType = Shadow.ShadowType.SmartSize,
                shadowSize = 0.5f,
                scrapList =
                [
                    .. kind.Debris.Select(static debris => new ObjectActor.ScrapDynamicObject
                    {
                        scrap = debris.Piece,
                        num = debris.Count,
                    }),
                ],
                snd_crash = kind.Sound,
            }
        );
        return floor + kind.Size.Y + Play;
    }
}
