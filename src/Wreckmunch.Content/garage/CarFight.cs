/*
 * Builds the ring where two cars fight, and wires its objects and animators into the list
 * controller and its two sides. Each Fighter runs its own chain of states: waiting, charge, brawl,
 * then win or lose. Dust plays a separate clip that matches the cars only through the shared
 * durations. The ring is returned switched off, and the controller gets the handle to turn it on.
 */
using static Wreckmunch.Gameplay.GarageCarList_Controller;

namespace Wreckmunch.Content;

/// <summary>The ring of the car list: two models charge into a cloud of dust, and one is left on its roof.</summary>
internal static class CarFight
{
    private const float GroundY = -128;
    private const float CornerX = 150;
    private const float OutOfSight = -380;
    /// <summary>
    /// Fighter spends these seconds as two clips in a row and Dust as one, so a change to either
    /// part moves the cloud along with the cars.
    /// </summary>
    private const float Seconds = SecondsOfApproach + SecondsOfBrawl;

    /// <summary>The share of the battle that passes before the cars meet.</summary>
    private const float Clash = SecondsOfApproach / Seconds;

    public static Box Build(GarageCarList_Controller list)
    {
        var view = Kit.Group("View")
            .Holding(
                Kit.Solid(Tint.Blue).Sized(0, 3).Along(Anchor.Bottom, CarListWindow.BoardSize.Y / 2 + GroundY - 15),
                Fighter(list.Left),
                Fighter(list.Right).Mirrored(),
                Dust()
            );
        // The zoom and the paper below listen to IsPaneOn on two different animators, so the flag
        // has to be set on both.
        list.animCameraForBlueprint = view.Animator.Switch(
            IsPaneOn,
            new Clip("zoom", SecondsOfApproach).Scale(view.Owner, (0.8f, 1, Ease.Out))
        );

        // The clipped frame is what hides a waiting car: OutOfSight is 380 out, past the board's
        // half width of 330.
        var paper = BlueprintSheets
            .Paper(CarListWindow.BoardSize.X, CarListWindow.BoardSize.Y)
            .Holding(Kit.Group("Frame").Stretch(12).Clipped().Holding(view));
        list.animPaneBlueprint = paper.ShownBy(paper.Animator, IsPaneOn).Animator;

        var ring = Kit.Group("Ring", 0, 0).Holding(paper).Off();
        list.objRectTransformCamera = ring.Owner;
        return ring;
    }

    /// <summary>
    /// Both fighters are built as the left one, and Build mirrors the whole right corner. Offsets
    /// here therefore read as "negative is outward" for either car.
    /// </summary>
    private static Box Fighter(Side side)
    {
        side.trnPaneToLoadCar = new SceneObject("Model");
        var prop = Kit.Prop(side.trnPaneToLoadCar, 70).At(-CornerX, GroundY);
        var car = prop.Owner;

        var charge = new Clip("charge", SecondsOfApproach)
            .MoveX(car, Curve.Of((0, OutOfSight), (0.5f, 0, Ease.Out), (0.8f, -40), (1, 70, Ease.In)))
            .Rotate(car, Curve.Of((0, 0), (0.5f, 0), (0.8f, 10), (1, 0)));
        // The first X, 70, is where the charge ends, and the last, 60, is where the losing clip
        // begins. Height and angle also start and end at 0; keep these joints equal, or the car
        // jumps between clips.
        var brawl = new Clip("brawl", SecondsOfBrawl)
            .MoveX(car, [70, 20, 90, 0, 80, 30, 100, 10, 70, 20, 90, 60])
            .MoveY(car, [0, 40, 10, 20, 70, 0, 30, 55, 0, 45, 10, 25, 0])
            .Rotate(car, [0, 25, -12, 30, -20, 8, 35, -10, 20, -15, 0]);
        var cheer = new Clip("win", 0.5f).MoveY(car, [0, 42, 0]).Rotate(car, [0, 12, 0]).Looping();
        var topple = new Clip("lose", 0.6f)
            .MoveX(car, (60, -10, Ease.Out))
            .MoveY(car, Curve.Of((0, 0), (0.5f, 220, Ease.Out), (1, 150, Ease.In)))
            .Rotate(car, (0, 174));

        var layer = prop.Animator.AddLayer();
        var waiting = layer.Add(new Clip("waiting", 0).MoveX(car, OutOfSight));
        var (charging, brawling) = (layer.Add(charge), layer.Add(brawl));
        waiting.GoTo(charging, When.True(IsBattle));
        charging.GoTo(brawling, When.Ended);
        // Both ways out wait for the brawl to end and then read IsWin, so the flag must be set on
        // this side's animator before that moment. No transition leads from either ending back to
        // waiting.
        brawling
            .GoTo(layer.Add(cheer).Blended(0.2f), When.Ended, When.True(IsWin))
            .GoTo(layer.Add(topple), When.Ended, When.False(IsWin));
        side.animCarInPane = prop.Animator;
        return Kit.Group("Corner", 0, 0).Holding(prop);
    }

    private static Box Dust()
    {
        var scrap = new SceneObject("Scrap").With(
            new ParticleEmitter
            {
                Sprites = [Icon.Star, Icon.Cog, Icon.Wrench, Icon.Blast],
                Rate = 14,
                Loops = true,
                FollowsOwner = true,
                Unscaled = true,
                Radius = 1,
                Speed = (3.5f, 5.5f),
                Gravity = 4,
                Size = (0.3f, 0.5f),
                Spin = (-300, 300),
                Lifetime = 0.7f,
            }
        );
        var cloud = Kit.Group("Cloud", 0, 0)
            .At(0, -6)
            .Holding(
                Kit.Prop(scrap),
                Workshop.Fitting("dust").Scaled(1.02f).Mirrored().Sway(14, 0.31f).Pulse(0.1f, 0.23f),
                Workshop.Fitting("dust").Scaled(0.72f).Sway(20, 0.43f).Pulse(0.12f, 0.19f)
            )
            .Off();
        // Times are shares of a clip that lasts 0.1 s longer than the battle. If the approach took
        // 1 s and the brawl 3 s, Clash would be 0.25 and the cloud would rise at 1.025 s, just
        // after the cars meet.
        var clip = new Clip("dust", Seconds + 0.1f)
            .Show(cloud.Owner, Clash, 0.999f)
            .Scale(cloud.Owner, Curve.Of((Clash, 0.2f), (Clash + 0.04f, 1, Ease.OutBack), (0.95f, 1), (1, 0)));
        return Kit.Group("Dust", 0, 0).Holding(cloud).With(ClipPlayer.Once(clip));
    }
}
