/*
 * Builds the passages that lead from one world map to another: holes and ladders between the upper
 * and underground maps, portals to and from space. AddPassages looks for their places pack by
 * pack, and AddHole and AddPortal choose the component, the picture and the target. Both leave the
 * common part to Passage, which attaches the component, wires the shared play button and ring and
 * returns the button and animator for the caller to store.
 */
namespace Wreckmunch.Content;

// The holes and portals.
public sealed partial class MapScene
{
    /// <summary>
    /// Both the length of the swallow clip and the delay given to the passage, so that the passage
    /// waits until the car is gone.
    /// </summary>
    private const float SecondsToDriveIn = 1.1f;

    private void AddPassages()
    {
        // Only the way down has a comic. In other worlds the default leaves both null, and the
        // later steps skip them.
        var (caves, sewers) =
            world == WorldKind.Upper ? (UndergroundComic.Build(), UndergroundComic.Sewers()) : default;
        foreach (var pack in Packs)
        {
            if (Place(pack, "hole") is { } hole)
                AddHole(pack, hole, pack == NewUnderMapControllerSwap2.Sewers ? sewers : caves);
            if (Place(pack, "portal") is { } portal)
                AddPortal(pack, portal);
        }

        caves?.Root.Box.In(hud);
        sewers?.Root.Box.In(hud);
    }

    /// <summary>
    /// The sewers have a component of their own; the other holes are told which pack they open.
    /// Underground the same holes lead up, and the ladder then takes precedence over the manhole.
    /// </summary>
    private void AddHole(int pack, Vector2 place, UndergroundComic? comic)
    {
        var (isSewer, leadsUp) = (pack == NewUnderMapControllerSwap2.Sewers, world == WorldKind.Underground);
        MapHole hole = isSewer ? new NewUnderMapControllerSwap2() : new NEwUnderMApControllerSwap { PackOpen = pack };
        var face = MapKit
            .Piece(
                leadsUp ? "ladder"
                : isSewer ? "manhole"
                : "hole"
            )
            .Named($"Hole {pack}");
        (hole.goUnder, hole.animBtnGoUnder) = Passage(
            hole,
            place,
            face,
            leadsUp ? Icon.Up : Icon.Down,
            carGoesTo: leadsUp ? 150 : -16,
            lockHeight: leadsUp ? 70 : 0
        );
        (hole.InUnderFlag, hole.ComixToUnderObj, hole.GotoUnderFromComix) = (leadsUp, comic?.Root, comic?.Go);
        // The hole has an owner only once Passage has attached it, so this cannot come earlier.
        focus.underHoles.Add(FocusOn(pack, hole.Owner.Box));
        if (!isSewer || leadsUp)
            return;

        // The lid starts beside the manhole, and closing moves it by -74 and -28 and turns it by
        // 24: from (74, 30) at -24 degrees it ends at (0, 2), lying straight.
        var lid = MapKit.Piece("lid").At(74, 30).Turned(-24).In(hole.Owner);
        var closing = new Clip("closed", 0.5f)
            .Move(lid.Owner, (0, -74, Ease.Out), (0, -28, Ease.Out))
            .Rotate(lid.Owner, (0, 24));
        hole.ForGate = lid.Animator.Switch(MapHole.GateClosed, closing);
    }

    private void AddPortal(int pack, Vector2 place)
    {
        // The height of the portal's middle, where the swirl, the lock and the flash sit and the
        // car vanishes.
        const float Eye = 72;
        // Both ends know the portal by the upper pack that it stands on, whose level opens it.
        var space =
            world == WorldKind.Space
                ? RegionList.Find(world, pack)
                : RegionList.In(WorldKind.Space).FirstOrDefault(region => region.Gate?.Pack == pack);
        // Both ends must arrive at the same pair. If space region 2 has its gate on pack 4, the
        // upper portal finds it by that gate and the space portal by its own number, and both get
        // Pack 4 and SpacePack 2.
        var portal = new SpaceMapControllerSwap
        {
            Pack = space?.Gate?.Pack ?? pack,
            SpacePack = space?.Pack ?? 1,
            InSpaceFlag = world == WorldKind.Space,
        };
        var face = MapKit.Piece("portal").Named("Portal");
        face.Holding(Kit.Picture("map/places#swirl").On(face.Box.Pivot, 0, Eye).Spin(140));
        (portal.goSpace, portal.animBtnGoSpace) = Passage(
            portal,
            place,
            face,
            portal.InSpaceFlag ? Icon.Globe : Icon.Rocket,
            carGoesTo: Eye,
            lockHeight: Eye
        );
        focus.spaceHoles.Add(FocusOn(pack, portal.Owner.Box));
    }

    /// <summary>Stands a passage on the land: chained while it is locked, and swallowing the car when it is used.</summary>
    private (Button Entrance, Animator Look) Passage(
        MapPassage passage,
        Vector2 place,
        Picture face,
        Sprite sign,
        float carGoesTo,
        float lockHeight
    )
    {
        var chains = MapKit.Piece("chains").At(0, lockHeight).Holding(Kit.Picture(Icon.Lock, 48));
        var pointer = Kit.Pad(sign, Look.Premium, 46).At(-62, 44).Bob(4).Off();
        var (car, flash) = (MapKit.Spot("Car", 0, -4), Kit.Rays(300).At(0, lockHeight).Off());
        // The order is also the order of drawing: the flash is behind the face and the car in
        // front of it.
        var root = Stand(MapKit.Spot($"{face.Owner.Name} passage"), place)
            .Holding(flash, face, chains, pointer, car)
            .With(passage);

        // The car waits for 0.22 seconds, rises to at least 50 by 0.55, then goes to its target
        // while it shrinks to nothing. For a hole with target -16 this is a hop and a fall; for a
        // ladder with 150 it is up already and stays there.
        var swallow = new Clip("swallow", SecondsToDriveIn)
            .MoveY(car.Owner, Curve.Of((0.2f, 0), (0.5f, Math.Max(carGoesTo, 50), Ease.Out), (1, carGoesTo)))
            .Scale(car.Owner, Curve.Of((0.45f, 1), (1, 0)));
        // Starts locked, matching the chains that show and the pointer that is off.
        root.Animator.StartWith(CellContainer.IsLocked, true)
            .ShowWhile(CellContainer.IsLocked, chains.Owner, pointer.Owner)
            .Switch(CellContainer.IsActive, swallow);

        (passage.LGCV, passage.ButtonPlay, passage.ActiveRotate, passage.PositionForCar) = (
            view,
            play,
            ring,
            car.Owner
        );
        (passage.objParantForPane_someShitLocked, passage.delay, passage.highlight) = (
            popups.Owner,
            SecondsToDriveIn,
            flash.Owner
        );
        passage.animHighlight = flash.Animator.OneShot(
            MapPassage.Flash,
            new Clip("flash", 0.5f).Scale(flash.Owner, (0.2f, 1, Ease.OutBack))
        );
        return (face.Clickable(), root.Animator);
    }
}
