/*
 * Builds the encyclopedia scene and wires its widgets to one controller. Build makes the screen,
 * the constructor attaches the controller to it, and then Lift, Portraits and Reward each create
 * their part and write its labels, buttons and animators into the controller's fields. The
 * controller's flags, such as Locked, Changing and RewardTaken, pick the clips that are bound
 * here. Lift has to run before Reward, because Reward's animator tints the pictures that Lift
 * collects in onLift.
 */
using static Wreckmunch.Gameplay.ControllerMonstropedia;

namespace Wreckmunch.Content;

/// <summary>The encyclopedia's scene: a barn with a caged lift on the left, and the portraits and the reward on the right.</summary>
internal sealed class MonsterBarn
{
    /// <summary>
    /// The platform's drop, the stand's stretch and the controller's delay_for_change_cars are all
    /// set from this, so a new value keeps the three in step.
    /// </summary>
    private const float LiftSeconds = 0.4f;
    /// <summary>
    /// Shared by the portrait board and the reward panel, which both sit at x 300, so that their
    /// edges line up from -15 to 615.
    /// </summary>
    private const float BoardWidth = 630;

    /// <summary>
    /// Darkening tints with this at strength 1 and Brightening at strength 0, so the two clips
    /// differ in strength alone.
    /// </summary>
    private static readonly Rgba Shadow = Rgba.Hex(0x241c3a);

    private readonly ControllerMonstropedia book;

    /// <summary>The monsters on the lift, which are only shapes while their entry is locked.</summary>
    private List<Picture> onLift = [];

    /// <summary>
    /// The initializer runs first, so Payouts is on the screen's owner before the controller that
    /// refers to it is added there.
    /// </summary>
    private MonsterBarn(Box screen) =>
        book = screen.Owner.Add(new ControllerMonstropedia { payouts = screen.Owner.Add<Payouts>() });

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "collections/hideout");
        var barn = new MonsterBarn(screen);
        // C# evaluates arguments from left to right, so Lift has filled onLift by the time Reward
        // builds its tint clips from it. With Reward first, those clips would be folded over an
        // empty list and the monsters on the lift would keep their colours while locked.
        screen.Holding(barn.Lift().At(-340, -190), barn.Portraits().At(300, 66), barn.Reward().At(300, -242));

        // The controller receives the bar's labels as well as its exit button, so the widgets that
        // CollectionsPack makes are driven from the same object as the rest of the scene.
        var book = barn.book;
        (book.Exit, var status) = CollectionsPack.TopBar(screen, "FRIENDOPEDIA");
        (book.coinsLabel, book.FueLabel, book.FuelInfinytyIcon) = (status.Rubies, status.Fuel, status.Infinite);
        // The flag tells the window which goods to show: true from the rubies button, false from
        // the fuel button.
        status.BuyRubies.OnClick(book, static book => book.ShowBuyCanvasWindow(true));
        status.BuyFuel.OnClick(book, static book => book.ShowBuyCanvasWindow(false));
        book.preloader = Kit.Solid(Tint.Ink).Blocking().Holding(Kit.Spinner()).In(screen).Owner;
    }

    /// <summary>A monster that is still a prisoner of the police is only a shape.</summary>
    private static Clip Darkening(IEnumerable<Picture> pictures) =>
        pictures.Aggregate(new Clip("dark", 0), (clip, picture) => clip.Tint(picture, Shadow, 1));

    /// <summary>
    /// Undoes Darkening by tinting each picture at strength 0. The clip has no length, so the
    /// change is immediate, and one clip is threaded through all the pictures so that a single
    /// state covers them together.
    /// </summary>
    private static Clip Brightening(IEnumerable<Picture> pictures) =>
        pictures.Aggregate(new Clip("bright", 0), (clip, picture) => clip.Tint(picture, Shadow, 0));

    /// <summary>
    /// The switcher starts off, and a clip turns it on at 0.98 of its length: after about 0.39 of
    /// the 0.4 seconds for the car, and 0.118 of the 0.12 seconds for the name. ForCar and ForName
    /// are opposites, so each copy stands for one of the two.
    /// </summary>
    private SceneObject Switcher(Widget parent, bool forCar) =>
        parent
            .Owner.Child("Switcher")
            .With(
                new MonstropediaCarSwicher
                {
                    controller = book,
                    ForCar = forCar,
                    ForName = !forCar,
                }
            )
            .Off();

    /// <summary>Its origin is the middle of the shaft's front edge, below which the platform is cut off.</summary>
    private Box Lift()
    {
        var stand = Kit.Group("Monsters", 0, 0).At(0, 104);
        // The spread runs Model at once, and each call also adds to the controller's Cars and
        // listAnimMates. All three lists therefore follow the order of Monsters.All and share an
        // index.
        onLift = [.. Monsters.All.Select(row => Model(row, stand))];
        var cage = Kit.Picture(CollectionsPack.Fitting("cage")).Pivoted(Anchor.Bottom).At(0, 8).Scaled(1.06f).Faded(1);
        var platform = Kit.Group("Platform", 0, 0)
            .On(Anchor.Bottom, 0, 50)
            .Holding(stand, Kit.Picture(CollectionsPack.Fitting("platform")).Pivoted(Anchor.Top).At(0, 14), cage);

        // The platform and the stand have an animator each, and both switch on Changing: one
        // carries everything down the shaft while the other stretches just the stand with its
        // monsters.
        book.AnimatorPlatform = platform.Animator.Switch(
            Changing,
            new Clip("down", LiftSeconds).MoveY(platform.Owner, (0, -440, Ease.In))
        );
        book.AnimatorCar = stand.Animator.Switch(
            Changing,
            new Clip("away", LiftSeconds)
                .ScaleY(stand.Owner, [1, 1.08f, 1])
                .Show(Switcher(stand, forCar: true), from: 0.98f)
        );
        book.delay_for_change_cars = LiftSeconds;
        // The cage starts locked. GateChanging and NextLocked are declared without a clip, so they
        // exist as flags on this animator but move nothing here.
        book.AnimatorGate = cage
            .Animator.Switch(
                Locked,
                new Clip("shut", 0.3f).MoveY(cage.Owner, (160, 0, Ease.In)).Fade(cage.Owner, [0, 1, 1])
            )
            .StartWith(Locked, true)
            .Declare(GateChanging, NextLocked);

        book.NameTxt = Kit.Text("", 38).Tinted(Tint.Gold).Sized(336, 50).At(0, -9).Faded(1);
        book.AnimatorName = book.NameTxt.Animator.Switch(
            Changing,
            new Clip("fade", 0.12f)
                .Fade(book.NameTxt.Owner, (1, 0))
                .Show(Switcher(book.NameTxt, forCar: false), from: 0.98f)
        );
        // The platform alone is inside the clipped group, whose pivot is at its bottom edge, so it
        // vanishes below the origin while the shaft's picture and the plinth with the name stay
        // whole.
        return Kit.Group("Lift", 0, 0)
            .Holding(
                Kit.Glow(620).Tinted(Tint.Light, 0.7f).At(0, 200),
                Kit.Picture(CollectionsPack.Fitting("shaft")).At(0, 13),
                Kit.Group("Shaft", 560, 600).Pivoted(Anchor.Bottom).Clipped().Holding(platform),
                Kit.Picture(CollectionsPack.Fitting("plinth")).Pivoted(Anchor.Top).At(0, 6).Holding(book.NameTxt)
            );
    }

    /// <summary>It fidgets while it is caged, and jumps for joy when it is free.</summary>
    private Picture Model(Monsters.Row row, Box stand)
    {
        // The clips move the picture and not the group around it, so the group stays a fixed
        // object for the controller to switch, and its origin does not shift with a jump.
        var picture = Cast.Piece(Art.Sprite(row.Picture));
        var model = Kit.Group(row.File, 0, 0).Holding(picture).In(stand).Off();
        // Both curves start and end at 0, so the loop repeats without a jump, and the last two
        // zeros leave a short rest on the ground. The fidget is built the same way with a longer
        // rest.
        var joy = new Clip("joy", 0.9f)
            .MoveY(picture.Owner, [0, 46, 60, 40, 0, 0])
            .Rotate(picture.Owner, [0, 9, 4, -5, 0, 0]);
        var fidget = new Clip("fidget", 2.2f)
            .MoveX(picture.Owner, [0, 7, -7, 0, 0, 0, 0])
            .Rotate(picture.Owner, [0, 1.5f, -1.5f, 0, 0, 0, 0]);
        // While Free is set the first clip loops, otherwise the second.
        book.listAnimMates.Add(picture.Animator.LoopWhile(Free, joy, fidget));
        book.Cars.Add(model.Owner);
        return picture;
    }

    /// <summary>
    /// Fifteen monsters in five columns make three rows. With tiles of 112 and gaps of 8 that is
    /// 592 by 352, which fits the plate of 630 by 388. The numbers in the names start at 1.
    /// </summary>
    private Picture Portraits() =>
        Kit.Plate(BoardWidth, 388).Holding(Kit.Grid(5, 8, Monsters.All.Select((_, index) => Portrait(index + 1))));

    private Button Portrait(int number)
    {
        // Each tile holds a picture of every monster, all switched off, and hands them to its
        // button in the order of Monsters.All, so the tile is not tied to one monster here; number
        // is used for its name alone. ToList matters because the pictures are gone through several
        // times below, and a lazy query would make new ones on each pass.
        var pictures = Monsters.All.Select(row => Kit.Picture(row.Picture, 104).Off()).ToList();
        var (known, unknown) = (Kit.Card(112, 112, Look.Info), Kit.Card(112, 112, Look.Locked));
        var (padlock, marker, halo) = (
            Kit.Picture(Icon.Lock, 36).On(Anchor.BottomRight, -22, 24),
            Kit.Marker(),
            Kit.Halo()
        );
        // The marker has two conditions, so it has two objects: this group is hidden while the
        // entry is locked, and the marker inside it is hidden once the reward is taken. It is seen
        // when neither flag is set.
        var news = Kit.Group("News").Holding(marker);
        var button = Kit.Group($"Monster {number}", 112, 112)
            .Holding([halo, known, unknown, .. pictures, padlock, news])
            .Clickable();
        // Mind the order of the arguments: Select takes the clip for a flag that is not set first,
        // as "waiting" before "taken", while ShowWhile takes the object for a flag that is set
        // first, as unknown before known.
        button
            .Animator.Select(Locked, Brightening(pictures), Darkening(pictures))
            .ShowWhile(Locked, unknown.Owner, known.Owner)
            .ShowWhile(Locked, padlock.Owner, news.Owner)
            .Select(RewardTaken, new Clip("waiting", 0).Show(marker.Owner), new Clip("taken", 0).Hide(marker.Owner))
            .ShowWhile(MonstropediaButton.Chosen, halo.Owner);
        book.Buts.Add(
            button.Owner.Add(
                new MonstropediaButton
                {
                    controller = book,
                    But = button,
                    Anim = button.Animator,
                    Icos = [.. pictures.Select(picture => picture.Owner)],
                }
            )
        );
        return button;
    }

    private Picture Reward()
    {
        // The text and the action are centred at x 84, to the right of the prize at -220, so the
        // notices can take turns in the same place on the panel.
        static Box Notice(string name, string key, Widget action) =>
            Kit.Group(name).Holding(Kit.Label(key, 24).Body().Wrapped(400, 70).At(84, 44), action.At(84, -40));

        book.GetRewardBut = Kit.Button(Icon.Key, "SET FREE", Look.Confirm, 230)
            .Named("Reward")
            .WithSound("monstropedia_unlock");
        // The crown is assigned to the controller in the middle of building the row, so that it
        // can be switched apart from the button it belongs to.
        book.x2Vip = Kit.Button(
                Kit.Row(4, Kit.Picture(Icon.Video, 42), book.x2VipIco = Kit.Picture(Icon.Crown, 34), Kit.Text("×2")),
                Look.Info,
                164
            )
            .Named("Double")
            .WithSound("monstropedia_unlock");
        book.GetRewardBut.GreysOut = book.x2Vip.GreysOut = false;
        book.btnRaceMG = Kit.Button(Icon.Flag, "RUN", Look.Main, 240).WithSound().Pulse();

        var offer = Notice("Offer", "monster_reward_due", Kit.Row(12, book.GetRewardBut, book.x2Vip));
        var mission = Notice(
            "Mission",
            "monster_locked",
            Kit.Row(14, Kit.Picture(Icon.Map, 64), Kit.Picture(Icon.Arrow, 40), Kit.Picture("enemies/convoy", 130, 76))
        );
        book.objRaceMG = Notice("Run", "monster_run", book.btnRaceMG).Off().Owner;
        book.objTimerMG = Notice(
                "Rest",
                "monster_rests",
                Kit.Counter(Icon.Clock, book.txtTimerMg = Kit.Text("", 32), 220)
            )
            .Off()
            .Owner;

        // Its opacity starts and ends at 0, so the burst leaves nothing behind when its single run
        // is over.
        var doubled = Kit.Burst(Kit.Text("×2", 44), 110).At(-160, 84).Faded(0).Off();
        book.x2anim = doubled
            .With(
                ClipPlayer.Once(
                    new Clip("doubled", 1.6f)
                        .Fade(doubled.Owner, [0, 1, 1, 1, 1, 0])
                        .Scale(doubled.Owner, [0.3f, 1.2f, 1, 1, 1, 1])
                )
            )
            .Owner;

        var prize = Kit.Well(160, 168)
            .At(-220, 0)
            .Holding(
                Kit.Picture(Icon.RubyBag, 100).At(0, 24),
                book.RewardTxt = Kit.Text("", 34).Tinted(Tint.Light).At(0, -52)
            );
        // The reward is offered only while it is neither taken nor unearned, and its monster has been rescued.
        var (due, rescued) = (Kit.Group("Due").Holding(offer), Kit.Group("Rescued"));
        var panel = Kit.Plate(BoardWidth, 198)
            .Holding(prize, rescued.Holding(due), mission, book.objRaceMG.Box, book.objTimerMG.Box, doubled);
        // Three nested objects carry one condition each: rescued hides while Locked is set, due
        // while NextRewardTaken is, and the offer itself while RewardTaken is. Hiding any of them
        // hides the offer, so with Locked and RewardTaken unset but NextRewardTaken set, due keeps
        // it away. The same animator also shades the monsters on the lift, so its Locked flag has
        // an effect outside this panel.
        book.AnimatorGetReward = panel
            .Animator.Select(
                RewardTaken,
                new Clip("offered", Entrances.Seconds).Show(offer.Owner).Enter(offer, Entrance.Pop),
                new Clip(Unoffered, 0).Hide(offer.Owner)
            )
            .Select(NextRewardTaken, new Clip("due", 0).Show(due.Owner), new Clip("undue", 0).Hide(due.Owner))
            .ShowWhile(Locked, mission.Owner, otherwise: rescued.Owner)
            .Select(Locked, Brightening(onLift), Darkening(onLift))
            .Declare(Changing);
        return panel;
    }
}
