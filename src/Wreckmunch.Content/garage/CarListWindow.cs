/*
 * Builds the window that lists the cars and compares two of them. Build creates the widgets and,
 * in the same expressions, stores them in the fields of the controller and its two sides, which
 * then drive the window through animator flags. Corner is called once per side, Board fills the
 * middle with the stat rows and the fight button, and CarFight lays its ring over that board.
 * Verdict supplies the greater, less or equal marks wherever two cars are compared. The order of
 * cars in the config ties the buttons to the portraits.
 */
using static Wreckmunch.Gameplay.GarageCarList_Controller;

namespace Wreckmunch.Content;

/// <summary>The list of all cars: two corners with the stats between them, over a button for every car.</summary>
internal static class CarListWindow
{
    /// <summary>The board between the two corners.</summary>
    public static readonly Vector2 BoardSize = new(660, 350);

    /// <summary>
    /// Shared by the corners, the board and the ring, so that the ring covers the board exactly.
    /// </summary>
    private const float BoardY = 92;
    /// <summary>
    /// Thirteen cards of 92 with gaps of 4 make a row 1244 wide.
    /// </summary>
    private const int Columns = 13;

    /// <summary>
    /// The query runs again on each use. Its order is the common index of CarsButs and of both
    /// sides' Icos, so a filter or sort belongs here and not at one of the uses.
    /// </summary>
    private static IEnumerable<Sprite> CarPictures => GarageConfigV2.instance.Cars.Select(row => row.sprite!);

    public static Box Build(GarageCarList_Controller list)
    {
        (list.ColorGreater, list.ColorLess) = (Tint.Green, Tint.Red);
        (list.ColorEqual, list.ColorUnequal) = (Tint.Gold, Rgba.White);
        list.CarsButs = [.. CarPictures.Select(CarButton)];
        var owned = Kit.Row(0, list.BuyedCarsText = Kit.Text().Tinted(Tint.Gold), list.MaxCarsText = Kit.Text());

        var window = Kit.Group("Car list")
            .Holding(
                Kit.Backdrop("ui/backdrop").Blocking(),
                Kit.Ribbon("ALL CARS").At(0, 312),
                Kit.Counter(Icon.Car, owned, 170).Pin(Anchor.TopRight, 24, 26),
                list.CloseBut = Kit.BackButton().Named("Close list").WithSound(),
                Board(list),
                CarFight.Build(list).At(0, BoardY),
                Corner(list.Left, "left", Look.Info, facing: 1),
                Corner(list.Right, "right", Look.Danger, facing: -1),
                Kit.Grid(Columns, 4, list.CarsButs.Select(button => button.But)).At(0, -220)
            );
        list.ShowHideAnim = window.ShownBy(window.Animator, GarageScene.IsOn, Entrance.Fade).Animator;
        return window.With(list);
    }

    /// <summary>
    /// The id is the position from 0, while Index and the button's name count from 1: the third car
    /// sits at CarsButs[2] and has Index 3.
    /// </summary>
    private static GarageCarList_CarBut CarButton(Sprite car, int id)
    {
        var (owned, missing) = (Kit.Card(92, 80, Look.Info), Kit.Card(92, 80, Look.Locked));
        var (padlock, halo) = (Kit.Picture(Icon.Lock, 24).On(Anchor.BottomRight, -16, 18), Kit.Halo());
        var button = Kit.Group($"Car {id + 1}", 92, 80)
            .Holding(owned, missing, Kit.Picture(car, 84, 64).At(0, 3), padlock, halo.Off())
            .Clickable();
        // IsOwned drives both the card's back and the padlock. The padlock clips have zero length,
        // so it changes at once, while the halo depends on IsActive alone.
        button
            .Animator.ShowWhile(GarageCarList_CarBut.IsOwned, owned.Owner, missing.Owner)
            .Select(
                GarageCarList_CarBut.IsOwned,
                new Clip("locked", 0).Show(padlock.Owner),
                new Clip("free", 0).Hide(padlock.Owner)
            )
            .ShowWhile(GarageCarList_CarBut.IsActive, halo.Owner);
        return button.Owner.Add(
            new GarageCarList_CarBut
            {
                Index = id + 1,
                But = button,
                ButStageAnim = button.Animator,
            }
        );
    }

    /// <summary>
    /// The facing of 1 or -1 flips positions and the portrait but leaves texts readable. The card's
    /// centre goes to -482 or 482; with half its width of 280 taken off, its inner edge is at 342,
    /// which leaves 12 to the board's edge at 330.
    /// </summary>
    private static Picture Corner(Side side, string name, Look look, float facing)
    {
        // The list is made at once because it is read twice, for Icos and for the portrait. A lazy
        // query would build two sets of pictures, and the side would then switch ones that are not
        // in the window.
        var pictures = CarPictures.Select(car => Kit.Picture(car, 250, 156).Enters().Off()).ToList();
        side.Icos = [.. pictures.Select(picture => picture.Owner)];
        var portrait = Kit.Group("Portrait", 0, 0).Holding(pictures);
        side.animIco = portrait.Animator.LoopWhile(
            IsBattle,
            new Clip("rage", 0.3f).Rotate(portrait.Owner, [-2, 3, -2]).MoveY(portrait.Owner, [0, 6, 0])
        );
        // The stand carries the offset and the mirroring, so the rage clip can overwrite the
        // portrait's own height and angle without undoing them.
        var stand = Kit.Group("Stand", 0, 0).At(0, 18).Holding(portrait);
        stand.Owner.Scaled(facing, 1);

        var verdict = Verdict(Kit.Picture(Icon.Crown, 54), Kit.Picture(Icon.Skull, 50), Kit.Text("=", 48));
        side.StatArrowOk = verdict.Animator;
        var chosen = Kit.Group("Chosen")
            .Holding(
                side.carName = Kit.Text("", 28).Wide(250).At(0, 146),
                GarageScene.Stars(26, side.Stars).At(0, 114),
                stand,
                side.FightPercentText = Kit.Text("", 36).Tinted(Tint.Gold).At(0, -82),
                verdict.At(-98 * facing, -76),
                side.GOTO_but = Kit.Button(Icon.Wrench, "TO THE LIFT", Look.Main, 230, 56)
                    .Named($"Go to {name}")
                    .At(0, -134)
            );
        var vacant = Kit.Column(10, Kit.Picture(Icon.Car.Tracing, 130).Pulse(), Kit.Label("PICK A CAR", 28));
        var corner = Kit.Card(280, BoardSize.Y, look).Named($"{name} corner").At(-482 * facing, BoardY);
        // IsOn chooses between the car's details and the "PICK A CAR" hint, which is what an empty
        // corner shows.
        side.GOTO_anim = corner.Animator.ShowWhile(GarageScene.IsOn, chosen.Off().Owner, vacant.Owner);
        return corner.Holding(vacant, chosen);
    }

    private static Picture Board(GarageCarList_Controller list)
    {
        var winner = Verdict(
            Kit.Row(12, Kit.Picture(Icon.Arrow, 48).Mirrored(), Kit.Label("WINNER", 40).Tinted(Tint.Gold)),
            Kit.Row(12, Kit.Label("WINNER", 40).Tinted(Tint.Gold), Kit.Picture(Icon.Arrow, 48)),
            Kit.Text("=", 48)
        );
        list.StatArrowBeter = winner.Animator;
        // The button lies at almost the same spot as the winner's mark, -130 against -128, so only
        // one of them should be visible at a time. It starts switched off.
        list.Fight_but = Kit.Button(Icon.Swords, "FIGHT", Look.Danger, 260, 68).Pulse().Enters().At(0, -130).Off();
        return Kit.Plate(BoardSize.X, BoardSize.Y)
            .At(0, BoardY)
            .Holding(
                Kit.Column(4, CarPage.Stats.Select(StatRow)).Pin(Anchor.Top, 0, 16),
                winner.At(0, -128),
                list.Fight_but
            );

        // Each call appends to the texts of both sides and to StatArrows, so index 2 means SPEED
        // in all three, as in CarPage.Stats. The rows must be created just once per controller, or
        // the lists get extra entries. "Greater" speaks for the left car: its arrow stands at
        // -160, beside the left value.
        Picture StatRow((string Key, Sprite Icon) stat)
        {
            var (left, right) = (Kit.Text("", 34).At(-245, 0), Kit.Text("", 34).At(245, 0));
            var arrow = Verdict(
                Kit.Picture(Icon.Arrow, 36).Mirrored().Tinted(Tint.Green).At(-160, 0),
                Kit.Picture(Icon.Arrow, 36).Tinted(Tint.Green).At(160, 0),
                Kit.Row(300, Kit.Text("=", 34).Tinted(Tint.Gold), Kit.Text("=", 34).Tinted(Tint.Gold))
            );
            list.Left.StatTexts.Add(left);
            list.Right.StatTexts.Add(right);
            list.StatArrows.Add(arrow.Animator);
            return Kit.Well(BoardSize.X - 36, 58)
                .Holding(left, Kit.Row(10, Kit.Picture(stat.Icon, 42), Kit.Label(stat.Key, 26)), right, arrow);
        }
    }

    /// <summary>Shows one of three looks by the outcome of a comparison, or none before it.</summary>
    private static Box Verdict(Widget greater, Widget less, Widget equal)
    {
        var verdict = Kit.Group("Verdict", 0, 0);
        // The looks are tied to three separate flags, and nothing here makes them exclude one
        // another. Whoever sets one has to clear the other two.
        foreach (var (parameter, look) in new[] { (IsGreater, greater), (IsLess, less), (IsEqual, equal) })
            verdict.Animator.ShowWhile(parameter, look.Enters().Off().In(verdict).Owner);
        return verdict;
    }
}
