using BoosterKind = Wreckmunch.Gameplay.CarCanoid_GUI_Lobby_Booster.Type;
using LevelState = Wreckmunch.Gameplay.CarCanoid_GUI_Lobby_LevelBut.State;

namespace Wreckmunch.Content;

/// <summary>The breakout game's windows: the lobby, the HUD, pause, revive, result, tutorial, comics and the loading cover.</summary>
internal static class CarcanoidHud
{
    private const string Title = "CARCANOID";
    private const int MostHearts = 8;
    private const int LevelCount = 15;

    /// <summary>
    /// The windows are siblings in one overlay. Comics has to follow Lobby, since its shade must
    /// cover the lobby's buttons, and the loading cover comes last so that it lies over everything
    /// else. The cover is not switched off here, so it is up from the start.
    /// </summary>
    public static CarCanoid_GUI Build(SceneObject stage, CarCanoid_Controller game)
    {
        var screen = Kit.Overlay("Carcanoid HUD").In(stage);
        var gui = screen.Owner.Add(new CarCanoid_GUI());
        gui.Controlls = Controls(screen, game);
        gui.Lobby = Lobby(screen);
        gui.Pause = Pause(screen);
        gui.Reviwe = Revive(screen);
        gui.Result = Result(screen);
        gui.Tutorial = Tutorial(screen);
        gui.Comics = Comics(screen);
        gui.Preloader = Kit.Group("Cover")
            .Holding(
                Cast.Stage("arcade", Kit.Picture("carcanoid/cars#turret", 220).At(0, 40).Bob(14, 0.8f)).Blocking(),
                Kit.Ribbon(Title).At(0, 220),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .In(screen)
            .Owner;
        return gui;
    }

    /// <summary>
    /// Hangs the picture of a key on the lower edge of a button. It is a hint alone; the key itself
    /// is bound where the button is built.
    /// </summary>
    private static Picture Cap(Key key) => Kit.KeyCap(key).On(Anchor.Bottom, 0, -2);

    /// <summary>
    /// Builds what is on screen during play. The hearts, counters, buttons and hints go under
    /// Interface, which the script can hide as a whole, while the GO banner hangs on the outer
    /// group and is not hidden with them.
    /// </summary>
    private static CarCanoid_GUI_Controlls Controls(Box screen, CarCanoid_Controller game)
    {
        var holder = Kit.Group("Controls").In(screen);
        var panel = Kit.Group("Interface").In(holder);

        List<Animator> hearts = [];
        // The Select is lazy and adds to hearts as it runs, so the list is empty until Kit.Row
        // walks the slots. It must be walked just once: a second pass would build eight more
        // hearts and list them as well.
        var slots = Enumerable
            .Range(0, MostHearts)
            .Select(i =>
            {
                // Each slot has a faint heart that stays and a lit one on top, switched by is_ON.
                // A lost heart thus leaves its outline and the row does not close up.
                var lit = Kit.Picture(Icon.Heart, 44);
                lit.ShownBy(lit.Animator, "is_ON", Entrance.Pop, on: "heart_ON", off: "heart_OFF");
                hearts.Add(lit.Animator);
                return Kit.Group($"Heart {i + 1}", 44, 44)
                    .Holding(Kit.Picture(Icon.Heart, 44).Faded(0.3f), Kit.Group("Lit").Holding(lit));
            });
        // The two numbers are separate texts with a fixed slash between them, so that either can
        // change alone.
        var (current, most) = (Kit.Text("1", 30), Kit.Text("1", 30));
        var rubies = Kit.Text("0", 30);
        var pause = Kit.Button(Icon.Pause)
            .Named("Pause")
            .Pin(Anchor.TopRight, 20, 16)
            .WithSound()
            .Holding(Cap(Key.Escape));
        // The button shows its arrow key through Cap and also reacts to that key, so touch and
        // keyboard steer by the same widget.
        var left = Kit.RoundButton(Icon.Left, size: 140)
            .Named("Left")
            .Pin(Anchor.BottomLeft, 70, 40)
            .HiddenKeys(Key.Left)
            .Holding(Cap(Key.Left));
        var right = Kit.RoundButton(Icon.Right, size: 140)
            .Named("Right")
            .Pin(Anchor.BottomRight, 70, 40)
            .HiddenKeys(Key.Right)
            .Holding(Cap(Key.Right));
        var hints = Kit.Group("Hints")
            .Holding(
                Kit.Hand().Pin(Anchor.BottomLeft, 150, 150).Bob(),
                Kit.Hand().Mirrored().Pin(Anchor.BottomRight, 150, 150).Bob(phase: 0.5f)
            );
        hints.ShownBy(hints.Animator, "is_ON", Entrance.Fade);
        // The ruby counter stands 110 from the right edge to leave room for the pause button in
        // the corner.
        panel.Holding(
            Kit.Row(4, slots).Pin(Anchor.TopLeft, 24, 24),
            Kit.Counter(Icon.Flag, Kit.Row(4, current, Kit.Text("/", 30), most)).Pin(Anchor.TopLeft, 24, 84),
            Kit.Counter(Icon.Ruby, rubies).Pin(Anchor.TopRight, 110, 20),
            pause,
            left,
            right,
            hints
        );

        // The banner belongs to the HUD but is started by the game, so its animator goes straight
        // to the controller.
        game.StartAnimator = StartBanner(holder);
        return holder.Owner.Add(
            new CarCanoid_GUI_Controlls
            {
                InterfacePanel_Obj = panel.Owner,
                Harts = hearts,
                PauseBut = pause,
                LeftBut = left,
                RightBut = right,
                CurrencyText = rubies,
                ControllsAnimator = hints.Animator,
                WaveCounter_Current_Text = current,
                WaveCounter_Max_Text = most,
            }
        );
    }

    /// <summary>"GO" pops up over the field as a game starts, and fades away.</summary>
    private static Animator StartBanner(Box holder)
    {
        // The banner is a chain of three states: waiting, go and done. The burst is hidden in the
        // first and the last.
        var burst = Kit.Burst(Kit.Label("GO", 80), 260);
        var banner = Kit.Group("Go").In(holder).Holding(burst);
        var animator = banner.Owner.Add<Animator>();
        var layer = animator.AddLayer();
        var waiting = layer.Add(new Clip("waiting", 0).Hide(burst.Owner));
        // Show and Hide take fractions of the clip's 1.6 seconds, so the burst vanishes at about
        // 1.58 seconds.
        var go = layer.Add(
            new Clip("go", 1.6f)
                .Show(burst.Owner, 0, 0.99f)
                .Hide(burst.Owner, 0.99f, 1)
                .Enter(burst, Entrance.Pop, 0, 0.2f)
        );
        // A state of its own with no way out. Were go to lead back to waiting, the banner would
        // pop up again for as long as is_ON stayed true.
        var done = layer.Add(new Clip("done", 0).Hide(burst.Owner));
        waiting.GoTo(go, When.True("is_ON"));
        go.GoTo(done, When.Ended);
        return animator;
    }

    /// <summary>
    /// Builds two windows in one group: the usual lobby with levels and boosters, and a smaller one
    /// for events. The back button and the ruby counter hang on the group and so serve both.
    /// </summary>
    private static CarCanoid_GUI_Lobby Lobby(Box screen)
    {
        var holder = Kit.Group("Lobby").In(screen);
        List<CarCanoid_GUI_Lobby_LevelBut> levels = [];
        // Makes the fifteen level buttons and, as a side effect, their scripts in the levels list.
        // ToList runs this at once and just once, so the scripts are complete and in level order
        // by the time they are handed over.
        var buttons = Enumerable
            .Range(1, LevelCount)
            .Select(level =>
            {
                var number = Kit.Text(level.ToString(), 40);
                var button = Kit.Button(number, Look.Info, 104, 84).Named($"Level {level}").WithSound();
                // Hidden at first; the script holds the padlock's object and can show it on a
                // locked level.
                var padlock = Kit.Picture(Icon.Lock, 36).On(Anchor.TopRight, -6, -6).Off();
                button.Holding(padlock);
                // BackSprites pairs each state with a button skin, so the look of a level follows
                // from its state. A new state needs a pair of its own here.
                levels.Add(
                    button.Owner.Add(
                        new CarCanoid_GUI_Lobby_LevelBut
                        {
                            But = button,
                            Level_Text = number,
                            BackImage = button.Owner.Require<Picture>(),
                            LockObj = padlock.Owner,
                            BackSprites =
                            [
                                new() { StateBut = LevelState.Lock, BackSprite = Skin.Button(Look.Locked) },
                                new() { StateBut = LevelState.UnLock, BackSprite = Skin.Button(Look.Info) },
                                new() { StateBut = LevelState.Complete, BackSprite = Skin.Button(Look.Confirm) },
                                new() { StateBut = LevelState.Active, BackSprite = Skin.Button(Look.Main) },
                            ],
                        }
                    )
                );
                return (Widget)button;
            })
            .ToList();

        // Booster returns a card for the layout and a script for the logic; the two halves are
        // used separately further down.
        var boosters = new[]
        {
            Booster(BoosterKind.HP_1, Icon.Heart, "carcanoid_booster_heart", "Buy heart"),
            Booster(
                BoosterKind.Mines,
                Kit.Picture("carcanoid/pickups#mine", 80),
                "carcanoid_booster_mines",
                "Buy mines"
            ),
            Booster(
                BoosterKind.AddScoop,
                Kit.Picture("carcanoid/player#side_scoop", 80),
                "carcanoid_booster_scoops",
                "Buy scoops"
            ),
        };

        var play = Kit.Button(Icon.Play, "PLAY", Look.Confirm, 300).Keys(Key.Enter).Pulse().WithSound().Named("Play");
        var videoText = Kit.Label("PLAY", 30);
        // An alternative to PLAY that starts hidden, as does the timer beside it. All three sit in
        // the same button row.
        var playVideo = Kit.Button(Kit.Row(8, Kit.Picture(Icon.Video, 44), videoText), Look.Premium, 300)
            .Named("Play video")
            .Off();
        var timerText = Kit.Text("", 24);
        var timer = Kit.Row(6, Kit.Picture(Icon.Clock, 30), timerText).Off();

        var pane = Kit.Window(Title, 1160, 600)
            .Holding(
                Kit.Row(
                    40,
                    Kit.Column(12, Kit.Label("carcanoid_levels", 28), Kit.Grid(5, 12, buttons)),
                    Kit.Column(12, [Kit.Label("carcanoid_boosters", 28), .. boosters.Select(booster => booster.Card)])
                )
            )
            .Buttons(play, playVideo, timer)
            .In(holder);

        // The event's window is switched off when it is handed to the script below, so the lobby
        // opens on the usual one. Its button takes Enter too, like the PLAY of the other window.
        var eventPane = Kit.Window(Title, 640, 420).In(holder);
        // Egg and crystal share the Prize group and are passed on as separate objects, so the
        // script can show the one that is at stake.
        var (egg, crystal) = (Kit.Picture(Icon.Egg, 170).Sway(), Kit.Picture(Icon.Crystal, 170).Sway());
        var playEvent = Kit.Button(Icon.Play, "PLAY", Look.Confirm, 300)
            .Keys(Key.Enter)
            .WithSound()
            .Named("Play event");
        eventPane.Holding(Kit.Group("Prize", 200, 200).Holding(Kit.Rays(230), egg, crystal)).Buttons(playEvent);

        var rubies = Kit.Text("0", 30);
        var back = Kit.BackButton().Named("Back").WithSound().In(holder);
        Kit.Counter(Icon.Ruby, rubies).Pin(Anchor.TopRight, 24, 20).In(holder);

        return holder.Owner.Add(
            new CarCanoid_GUI_Lobby
            {
                Panel_Obj = pane.Root,
                CurrensyText = rubies,
                Back_But = back,
                Play_But = play,
                PlayVideo_But = playVideo,
                PlayVideo_Text = videoText,
                VideoTimerObj = timer.Owner,
                VideoTimerText = timerText,
                LevelButs = levels,
                Boosters = [.. boosters.Select(booster => booster.Script)],
                Panel_ObjEvent = eventPane.Root.Off(),
                ObjEventEgg = egg.Owner,
                ObjEventCristal = crystal.Owner,
                Play_ButEvent = playEvent,
            }
        );
    }

    /// <summary>
    /// Builds one shop card. The name key is used both as the card's name and as the text key of
    /// its label; buyName names the button, and with " video" added the video button.
    /// </summary>
    private static (Widget Card, CarCanoid_GUI_Lobby_Booster Script) Booster(
        BoosterKind type,
        object picture,
        string nameKey,
        string buyName
    )
    {
        // The picture may be a sprite, which is wrapped at size 80, or a ready widget. Anything
        // else fails at the cast.
        var face = picture is Sprite icon ? Kit.Picture(icon, 80) : (Widget)picture;
        var price = Kit.Text("", 30);
        var buy = Kit.Button(Kit.Amount(Icon.Ruby, price), Look.Confirm, 170, 64).Named(buyName);
        var video = Kit.Button(Icon.Video, Look.Premium, 64).Named(buyName + " video").Off();
        var bought = Kit.Picture(Icon.Check, 64).Pulse().Off();
        // The buy button, video button and check mark lie on the same spot. Buy alone starts
        // visible, so showing another of them means hiding it.
        var card = Kit.Card(460, 112)
            .Named(nameKey)
            .Holding(
                face.On(Anchor.Left, 60, 0),
                Kit.Label(nameKey, 24).Body().Wrapped(150, 90).On(Anchor.Left, 190, 0),
                buy.On(Anchor.Right, -95, 0),
                video.On(Anchor.Right, -95, 0),
                bought.On(Anchor.Right, -95, 0)
            );
        var script = card.Owner.Add(
            new CarCanoid_GUI_Lobby_Booster
            {
                TupeBooster = type,
                Video_But = video,
                Buy_But = buy,
                BuyBut_Text = price,
                BoughtObj = bought.Owner,
            }
        );
        return (card, script);
    }

    /// <summary>
    /// The script sits on the group, which stays on, while the window it opens starts off. With the
    /// script on the window itself, it would be switched off together with it.
    /// </summary>
    private static CarCanoid_GUI_Pause Pause(Box screen)
    {
        var holder = Kit.Group("Pause").In(screen);
        var (resume, quit) = (
            Kit.Button(Icon.Play, "RESUME", Look.Confirm).Keys(Key.Enter).WithSound().Named("Resume"),
            Kit.Button(Icon.Exit, "LEAVE", Look.Danger).WithSound().Named("Leave")
        );
        var pane = Kit.Window("PAUSE", 680, 320).Holding(Kit.Picture(Icon.Pause, 110)).Buttons(quit, resume).In(holder);
        return holder.Owner.Add(
            new CarCanoid_GUI_Pause
            {
                Panel_Obj = pane.Root.Off(),
                Resume_But = resume,
                Quit_But = quit,
            }
        );
    }

    /// <summary>
    /// Offers another try, paid in rubies or through a video. The price is blank and the seconds
    /// read 5 until the script writes to them.
    /// </summary>
    private static CarCanoid_GUI_Reviwe Revive(Box screen)
    {
        var holder = Kit.Group("Revive").In(screen);
        var price = Kit.Text("", 30);
        var buy = Kit.Button(Kit.Amount(Icon.Ruby, price), Look.Confirm, 240).WithSound().Named("Revive rubies");
        var crown = Kit.Picture(Icon.Crown, 40);
        var free = Kit.Label("FREE", 30);
        // Crown and FREE are parts of one button and are handed over separately, so the script can
        // mark the offer with either.
        var vip = Kit.Button(Kit.Row(8, Kit.Picture(Icon.Video, 44), crown, free), Look.Premium, 240)
            .WithSound()
            .Named("Revive video");
        var video = Kit.Button(Icon.Video, "FREE", Look.Info).WithSound().Named("Video").Off();
        var seconds = Kit.Text("5", 64).Tinted(Tint.Gold);
        // The last argument of Pulse differs from heart to heart, which keeps the three from
        // beating as one.
        var pane = Kit.Window("revive_title", 720, 440)
            .Lines(
                Kit.Row(
                    10,
                    Kit.Picture(Icon.Heart, 80).Pulse(0.1f),
                    Kit.Picture(Icon.Heart, 80).Pulse(0.1f, 1.1f),
                    Kit.Picture(Icon.Heart, 80).Pulse(0.1f, 1.2f)
                ),
                Kit.Paragraph("carcanoid_revive", 560),
                Kit.Row(8, Kit.Picture(Icon.Clock, 56), seconds)
            )
            .Buttons(buy, vip, video)
            .In(holder);
        return holder.Owner.Add(
            new CarCanoid_GUI_Reviwe
            {
                Panel = pane.Root.Off(),
                VideoBut = video,
                VideoButVip = vip,
                BuyBut = buy,
                vipIco = crown.Owner,
                vipRectText = free.Owner,
                BuyBut_Text = price,
                Time_Text = seconds,
            }
        );
    }

    /// <summary>
    /// Builds three windows for the end of a game: the normal result, an event won and an event
    /// lost. Each has its own buttons, and the script gets the root of each so that it can show the
    /// one that fits.
    /// </summary>
    private static CarCanoid_GUI_Result Result(Box screen)
    {
        var holder = Kit.Group("Result").In(screen);
        // Returns the group for the layout and the text for the script. The group is 16 taller
        // than the letters: 62 for a size of 46, and 46 for 30.
        static (Box Group, Label Text) Line(string name, float size, Rgba color)
        {
            var text = Kit.Text("", size).Tinted(color);
            return (Kit.Group(name, 640, size + 16).Holding(text), text);
        }

        var (complete, completeText) = Line("Complete", 46, Tint.Gold);
        var (failed, failedText) = Line("Failed", 46, Tint.Red);
        // The failed line needs more room than Line gives it, so it grows to 200 high, with the
        // wreck above and the text moved down below it.
        failed.Sized(640, 200).Holding(Kit.Picture("carcanoid/cars#wreck", 130).At(0, 40).Sway());
        failedText.At(0, -60);
        var (waves, wavesText) = Line("Waves", 30, Tint.Pale);
        var congrats = Kit.Group("Congrats", 260, 170).Holding(Kit.Rays(260), Kit.Picture(Icon.Cup, 150).Sway());
        var unlock = Kit.Button(Icon.Car, "GARAGE", Look.Main).WithSound().Named("Garage");
        // The picture follows the controller's RewardCar. First throws when the roster has no car
        // with that id, so the two must be changed together.
        var car = Kit.Group("Car won", 560, 170)
            .Holding(
                Cast.Monster(CarRoster.All.First(row => row.Id == CarCanoid_Controller.RewardCar).File)
                    .Scaled(0.5f)
                    .At(-140, -40),
                Kit.Label("carcanoid_car_won", 26).Body().Wrapped(260, 120).At(150, 30),
                unlock.Scaled(0.8f).At(150, -50)
            );
        var reward = Kit.Text("0", 36);
        var x2 = Kit.Burst(Kit.Text("x2", 36), 90);
        var take = Kit.Button(Icon.Check, "TAKE", Look.Confirm).Keys(Key.Enter).WithSound().Named("Take");
        // Hidden until the script offers the double reward; TAKE is there from the start and
        // answers to Enter.
        var twice = Kit.Button(Icon.Video, Look.Premium).Named("Double").Off();
        var normal = Kit.Window(Title, 760, 500)
            .Lines(complete, failed, congrats, car, waves, Kit.Row(12, Kit.Counter(Icon.Ruby, reward), x2))
            .Buttons(twice, take)
            .In(holder);

        var (egg, crystal) = (Kit.Picture(Icon.Egg, 170).Sway(), Kit.Picture(Icon.Crystal, 170).Sway());
        var takeEvent = Kit.Button(Icon.Check, "TAKE", Look.Confirm).Keys(Key.Enter).WithSound().Named("Take prize");
        var won = Kit.Window(Title, 620, 440)
            .Holding(Kit.Group("Prize", 220, 220).Holding(Kit.Rays(250), egg, crystal))
            .Buttons(takeEvent)
            .In(holder);

        var lostText = Kit.Text("", 40).Tinted(Tint.Red);
        // The same prizes as in the winning window, drawn at half strength because they were
        // missed.
        var (eggLost, crystalLost) = (
            Kit.Picture(Icon.Egg, 150).Faded(0.5f),
            Kit.Picture(Icon.Crystal, 150).Faded(0.5f)
        );
        var accept = Kit.Button(Icon.Exit, "LEAVE", Look.Danger).WithSound().Named("Leave");
        var retry = Kit.Button(Icon.Video, "RETRY", Look.Premium).WithSound().Named("Retry");
        var lost = Kit.Window(Title, 660, 460)
            .Lines(lostText, Kit.Group("Prize", 200, 170).Holding(eggLost, crystalLost))
            .Buttons(accept, retry)
            .In(holder);

        return holder.Owner.Add(
            new CarCanoid_GUI_Result
            {
                PanelObj = normal.Root,
                GetReward_But = take,
                GetRewardX2_But = twice,
                RewardText = reward,
                X2_Obj = x2.Owner,
                LevelComplete_Text = completeText,
                LevelCongr_Obj = congrats.Owner,
                UnlockCar_Obj = car.Owner,
                UnlockCar = unlock,
                LevelFailed_Text = failedText,
                WavesCounter_Text = wavesText,
                PanelObjEvent = won.Root,
                ObjEventEgg = egg.Owner,
                ObjEventCristal = crystal.Owner,
                GetReward_ButEvent = takeEvent,
                LevelFailed_Text_event_lose = lostText,
                PanelObjEventLose = lost.Root,
                ObjEventEggLose = eggLost.Owner,
                ObjEventCristalLose = crystalLost.Owner,
                ButEventAceptLose = accept,
                ButEventRetpyLose = retry,
            }
        );
    }

    /// <summary>
    /// Explains the game in three pictures: steering, batting the bombs and guarding the base. The
    /// window starts off and the GO button that closes it takes Enter as well as Space.
    /// </summary>
    private static CarCanoid_GUI_Tutorial Tutorial(Box screen)
    {
        // One rule is a picture above a wrapped text in a box 250 wide. Three boxes with gaps of
        // 14 take 778, which fits the window's 860; a fourth would not.
        static Widget Rule(Widget picture, string key) =>
            Kit.Well(250, 260).Holding(picture.At(0, 56), Kit.Label(key, 22).Body().Wrapped(222, 110).At(0, -66));

        var holder = Kit.Group("Tutorial").In(screen);
        var go = Kit.Button(Icon.Flag, "GO", Look.Confirm).Keys(Key.Enter, Key.Space).WithSound().Named("GO");
        var pane = Kit.Window(Title, 860, 420)
            .Holding(
                Kit.Row(
                    14,
                    Rule(Kit.Row(4, Kit.Pad(Icon.Left, size: 84), Kit.Pad(Icon.Right, size: 84)), "carcanoid_steer"),
                    Rule(
                        Kit.Group("Bat", 200, 120)
                            .Holding(
                                Kit.Picture("carcanoid/player#scoop", 130).At(0, -40),
                                Kit.Picture("carcanoid/bombs#bomb1", 56).At(30, 20).Bob(18, 0.7f)
                            ),
                        "carcanoid_bat"
                    ),
                    Rule(
                        Kit.Group("Base", 200, 120)
                            .Holding(
                                Kit.Picture("carcanoid/cars#turret", 90).At(-40, 10).Sway(),
                                Blinking(Kit.Picture(Icon.Heart, 60).At(50, -20))
                            ),
                        "carcanoid_base"
                    )
                )
            )
            .Buttons(go)
            .In(holder);
        return holder.Owner.Add(new CarCanoid_GUI_Tutorial { Panel2 = pane.Root.Off(), CloseBut = go });
    }

    /// <summary>The tutorial's heart, which goes out now and then as a hit would put it out.</summary>
    private static Widget Blinking(Picture heart)
    {
        heart.ShownBy(heart.Animator, "is_ON", Entrance.Pop);
        // The switcher goes on this holder and not on the heart, so it is not part of what it
        // makes appear and disappear.
        var holder = Kit.Group("Blinking heart", 60, 60).Holding(heart);
        holder.Owner.Add(
            new tuvik_carcanoid_tutorial_heartSwitcher
            {
                heartController = heart.Animator,
                gameController = heart.Owner,
            }
        );
        return holder;
    }

    /// <summary>
    /// Builds the opening comic: three pages on top of one another, an animator that turns them and
    /// a button to skip.
    /// </summary>
    private static CarCanoid_GUI_Comics Comics(Box screen)
    {
        // The key names the page and is also the text key of its speech bubble. The stage is 40
        // smaller than the frame each way, which leaves a border of 20, and it is clipped so that
        // the cast stays inside.
        static Widget Page(string key, params IEnumerable<Widget> cast) =>
            Kit.Frame(980, 520)
                .Named(key)
                .Holding(
                    Cast.Stage("arcade", cast).Sized(940, 480).Clipped(),
                    Kit.Bubble(560, 110).Holding(Kit.Label(key, 28).Inked().Wrapped(520, 90)).On(Anchor.Top, 0, -70)
                );

        var pages = new[]
        {
            Page(
                "carcanoid_comic_1",
                Kit.Row(
                        10,
                        Kit.Picture("carcanoid/cars#plain", 150),
                        Kit.Picture("carcanoid/cars#tough", 150),
                        Kit.Picture("carcanoid/cars#box", 150)
                    )
                    .At(0, -80)
            ),
            Page(
                "carcanoid_comic_2",
                Kit.Picture("carcanoid/cars#turret", 200).At(-120, -60).Sway(),
                Kit.Picture("carcanoid/bombs#bomb1", 90).At(80, -120).Bob(30, 0.6f)
            ),
            Page(
                "carcanoid_comic_3",
                Kit.Picture("carcanoid/player#car", 200).At(0, -120),
                Kit.Picture("carcanoid/bombs#bomb2", 80).At(120, 0).Bob(30, 0.6f),
                Kit.Picture("carcanoid/cars#wreck", 140).At(-200, 0)
            ),
        };
        // The lobby's PLAY lies under the shade meanwhile, so Enter and the pad's main button skip, and a player on the
        // keys or a pad finds SKIP chosen, as in every other comic.
        var skip = Kit.Button(Icon.Skip, "SKIP", Look.Plain)
            .Keys(Key.Enter)
            .WithSound()
            .Named("Skip")
            .Pin(Anchor.BottomRight, 30, 24);
        // Listed from back to front: the shade, the pages and then SKIP, which stays within reach
        // over whichever page is up.
        var window = Kit.Group("Comics").In(screen).Holding([Kit.Shade(), .. pages, skip]).With(new FirstChoice());
        var animator = window.Owner.Add<Animator>();
        var layer = animator.AddLayer();
        // The page made in the round before, from which the next one is reached. It is null in the
        // first round, as nothing leads to page 1.
        AnimatorState? before = null;
        for (var i = 0; i < pages.Length; i++)
        {
            var clip = new Clip($"page {i + 1}", 0.3f);
            // Each clip shows its own page and hides the others, so a state does not rely on what
            // the one before it left behind.
            for (var other = 0; other < pages.Length; other++)
            {
                if (other == i)
                    clip.Show(pages[other].Owner);
                else
                    clip.Hide(pages[other].Owner);
            }
            var state = layer.Add(clip.Enter(pages[i], Entrance.FromRight));
            // Chains the pages by the NextPage trigger: page 1 leads to 2 and 2 to 3. The last has
            // no way on, so a further trigger changes nothing and closing the comic is not the
            // animator's part.
            before?.GoTo(state, When.Triggered(CarCanoid_GUI_Comics.NextPage));
            before = state;
        }
        // Here the script sits on the window itself, so both start off and wake together when the
        // window is switched on.
        return window
            .Owner.Off()
            .Add(
                new CarCanoid_GUI_Comics
                {
                    Window = window.Owner,
                    SkipBut = skip,
                    Anim = animator,
                    DelaySec = 2.2f,
                }
            );
    }
}
