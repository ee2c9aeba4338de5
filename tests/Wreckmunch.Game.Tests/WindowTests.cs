using System.Diagnostics;
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

/// <summary>The real window on a virtual screen, worked and watched from outside its process.</summary>
public sealed class WindowTests
{
    [Fact]
    public void ARealClickAndKeyChangeWhatTheScreenShows() =>
        Sandbox.Run(() =>
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            using var screen = VirtualScreen.StartIfNeeded();
            using var window = GameWindow.OpenForPlay();
            SceneObject.Create("stamp").Add(new Stamp());
            var outside = Task.Run(ClickPressAndLook);
            outside.ContinueWith(_ => GameLoop.Quit());
            window.Run();

            Assert.Equal(0xff0000, outside.Result);
        });

    /// <summary>Half a second of tone, heard in pieces of a fifth: the piece mixed while away is silent, and is not heard later either.</summary>
    [Fact]
    public void TheSpeakersAreQuietWhileThePlayerIsAwayFromTheWindow() =>
        Sandbox.Run(() =>
        {
            Mixer.Current = new Mixer();
            var tone = SceneObject
                .Create("tone")
                .Add(new SoundSource { Clip = new("tone", () => Sfx.Sine(0.5f, 220)) });
            tone.Clip!.Record();
            tone.Play();
            static float Loudest()
            {
                var output = new Vector2[Recording.FramesIn(0.2f)];
                Speakers.Mix(output);
                return output.Max(frame => MathF.Abs(frame.X));
            }

            Assert.InRange(Loudest(), 0.01f, 1);
            GameLoop.SetFocus(false);
            Assert.Equal(0, Loudest());
            GameLoop.SetFocus(true);
            Assert.InRange(Loudest(), 0.01f, 1);
            Assert.Equal(0, Loudest());
        });

    [Fact]
    [LongRunning(Seconds = 90)]
    public void ANewPlayerGetsToLevelTwoInTheRealWindow() =>
        JourneyTests.Play("first-run.play", $"--{GameRun.RealInput}");

    /// <summary>Reads each main screen back from the window: lost art shows black or clear only there.</summary>
    [Fact]
    public void EveryMainScreenShowsItsArtAndTitleInTheRealWindow() =>
        JourneyTests.Play(Path.Combine("window", "screens.play"), $"--{GameRun.RealInput}");

    [Fact]
    public void OnAFrenchKeyboardTheRaceShowsTheLettersThatItsKeysCarry() =>
        Sandbox.Run(() =>
        {
            using var screen = new VirtualScreen();
            using (var layout = Process.Start("setxkbmap", ["-display", screen.Display, "fr"]))
            {
                layout.WaitForExit();
                Assert.Equal(0, layout.ExitCode);
            }
            Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
            JourneyTests.Play(Path.Combine("keyboards", "azerty.play"), $"--{GameRun.RealInput}");
        });

    /// <summary>
    /// On a French keyboard the circumflex's dead key and a letter type one accented letter, and a plain key its own, in
    /// the input method that the window opens as a text field takes the keyboard.
    /// </summary>
    [Fact]
    public void ADeadKeyAndItsLetterTypeOneAccentedLetterInTheRealWindow() =>
        Sandbox.Run(() =>
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            using var screen = VirtualScreen.StartIfNeeded();
            Tool("setxkbmap", "fr");
            using var window = GameWindow.Open(Screen.DefaultWidth, Screen.DefaultHeight);
            var typist = SceneObject.Create("typist").Add(new Typist());
            typist.Owner.Add(new TextInput()).Focus();
            var outside = Task.Run(() =>
            {
                var waited = Stopwatch.StartNew();
                while (!window.ComposesText && waited.Elapsed < TimeSpan.FromSeconds(20))
                    Thread.Sleep(20);
                Tool("xdotool", $"search --sync --name \"{GameWindow.Title}\" windowfocus --sync");
                Tool("xdotool", "key dead_circumflex e z");
                while (typist.Text.Length < 2 && waited.Elapsed < TimeSpan.FromSeconds(20))
                    Thread.Sleep(20);
            });
            outside.ContinueWith(_ => GameLoop.Quit());
            window.Run(TimeSpan.FromSeconds(30));

            Assert.True(window.ComposesText);
            Assert.Equal("\u00eaz", typist.Text);
        });

    /// <summary>The player's input method as the X library names it; the window composes for itself only where none or its own is named.</summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("@im=none", "none")]
    [InlineData("@im=ibus", "ibus")]
    [InlineData("@im=fcitx@other=value", "fcitx")]
    [InlineData("@other=value", "")]
    public void TheInputMethodIsReadFromTheModifiers(string? modifiers, string method) =>
        Assert.Equal(method, X11Text.InputMethodOf(modifiers));

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "no OpenGL")]
    public void BadSurroundingsEndInOneLine(string variable, string value, string complaint) =>
        Sandbox.Run(game =>
        {
            using var screen = new VirtualScreen();
            Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
            Environment.SetEnvironmentVariable(variable, value);

            var run = ChildProcess.Run(
                typeof(GameWindow).Assembly,
                "--data-dir",
                Path.Combine(game.DataFolder, "inner")
            );

            Assert.Equal(1, run.ExitCode);
            Assert.Contains(complaint, Assert.Single(run.Output.Trim().Split('\n')));
        });

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoInASmallWindowThatEnterCloses() =>
        Sandbox.Run(game =>
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            using var screen = VirtualScreen.StartIfNeeded();
            var notice = Task.Run(() =>
            {
                var id = Text(Tool("timeout", $"60 xdotool search --sync --onlyvisible --name \"{GameWindow.Title}\""));
                var geometry = Text(Tool("xdotool", $"getwindowgeometry {id.Trim()}"));
                // A window that has only just been shown may not take the focus yet.
                Tool(
                    "sh",
                    $"-c \"for _ in $(seq 20); do xdotool windowfocus --sync {id.Trim()} key Return && break; sleep 0.5; done\""
                );
                return geometry;
            });

            var second = ChildProcess.Run(typeof(GameWindow).Assembly, "--data-dir", game.DataFolder);

            Assert.Equal(1, second.ExitCode);
            Assert.Equal($"The game is already running with the data folder {game.DataFolder}.", second.Output.Trim());
            Assert.Contains($"{StartRefusedWindow.Width}x{StartRefusedWindow.Height}", notice.Result);
        });

    /// <summary>
    /// The backdrop of a new player's first scene, painted ahead for the usual window while the window opens, is the
    /// raster that the scene's first picture asks for, which therefore need not wait for it to be painted.
    /// </summary>
    [Fact]
    public void TheFirstScenesPictureTakesTheBackdropPaintedAheadForTheUsualWindow() =>
        Sandbox.Run(() =>
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            using var screen = VirtualScreen.StartIfNeeded();
            GameContent.PaintFirstSceneAhead(new Vector2(Screen.DefaultWidth, Screen.DefaultHeight));
            using var window = GameWindow.Open(Screen.DefaultWidth, Screen.DefaultHeight);
            Assert.Equal(1, PaintedAhead.Count);

            Scenes.Load(GameContent.FirstScene);
            GameLoop.RunFrame();
            window.Draw();

            Assert.Equal(0, PaintedAhead.Count);
        });

    [Fact]
    public void TheTitleIsShownBeforeTheFirstSceneIsBuilt() =>
        Sandbox.Run(game =>
        {
            using var screen = new VirtualScreen();
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    typeof(GameWindow).Assembly.Location,
                    "--data-dir",
                    Path.Combine(game.DataFolder, "inner"),
                    "--verbose",
                ]
            )
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            start.Environment["DISPLAY"] = screen.Display;
            using var process = Process.Start(start)!;
            List<string> lines = [];
            var reading = Task.Run(() =>
            {
                for (
                    var line = process.StandardError.ReadLine();
                    line is not null;
                    line = process.StandardError.ReadLine()
                )
                {
                    lines.Add(line);
                    if (line.Contains("First picture of a scene"))
                        return;
                }
            });
            reading.Wait(TimeSpan.FromMinutes(1));
            process.Kill();
            process.WaitForExit();
            reading.Wait();

            // The bare backdrop comes first, the title on it before the first scene is loaded.
            var backdrop = lines.FindIndex(line => line.Contains("First picture ") && !line.Contains(" of "));
            var title = lines.FindIndex(line => line.Contains("First picture of the title "));
            var scene = lines.FindIndex(line => line.StartsWith("Scene: "));
            Assert.True(backdrop >= 0 && title > backdrop && scene > title, string.Join('\n', lines));
            Assert.True(MillisecondsIn(lines[backdrop]) <= MillisecondsIn(lines[title]), string.Join('\n', lines));
            Assert.True(MillisecondsIn(lines[title]) < MillisecondsIn(lines[^1]), string.Join('\n', lines));

            static int MillisecondsIn(string line) =>
                int.Parse(line.Split(' ').SkipWhile(word => !char.IsAsciiDigit(word[0])).First());
        });

    /// <summary>
    /// Under a veil that stays as it was, what lies behind it stands still while what lies in front moves; once the
    /// veil changes, what lies behind shows where it is, and then stands still under the changed veil.
    /// </summary>
    [Fact]
    public void WhatLiesUnderAStillVeilStandsStillWhileWhatIsInFrontMoves() =>
        Sandbox.Run(() =>
        {
            using var stage = new Stage();
            var (window, canvas) = (stage.Window, stage.Canvas);
            Picture Square(string name, Rgba colour, float x)
            {
                var square = canvas.Child(name, x).Add(new Picture { Color = colour });
                square.Box.Size = new(80);
                return square;
            }
            var behind = Square("behind", Rgba.Hex(0xff0000), -400);
            var veil = canvas.Child("veil").Add(new Picture { Color = Rgba.Ink.WithAlpha(0.5f), Veils = true });
            veil.Box.Size = Screen.Size;
            var front = Square("front", Rgba.White, 200);
            window.Draw();
            window.Draw();
            (behind.Owner.X, front.Owner.X) = (behind.Owner.X + 200, front.Owner.X + 200);

            // Red at the place the square behind the veil had first, and at the place it has now, with white in front.
            (bool Then, bool Now) RedAndWhiteInFront()
            {
                window.Draw();
                var (then, now, white) = (ColourAt(240, 360), ColourAt(440, 360), ColourAt(1040, 360));
                Assert.Equal(0xffffff, white);
                return (then >> 16 > 0x60, now >> 16 > 0x60);
            }
            Assert.Equal((true, false), RedAndWhiteInFront());
            Assert.Equal((true, false), RedAndWhiteInFront());
            veil.Color = Rgba.Ink.WithAlpha(0.4f);
            Assert.Equal((false, true), RedAndWhiteInFront());
            behind.Owner.X -= 200;
            Assert.Equal((false, true), RedAndWhiteInFront());
        });

    /// <summary>Squares drawn in one call, white ones on either side of a tinted one, each keep their own colour.</summary>
    [Fact]
    public void WhiteAndTintedSquaresOfOneCallKeepTheirColours() =>
        Sandbox.Run(() =>
        {
            using var stage = new Stage();
            foreach (
                var (name, colour, x) in new[]
                {
                    ("left", Rgba.White, -200f),
                    ("middle", Rgba.Hex(0xff0000), 0),
                    ("right", Rgba.White, 200),
                }
            )
                stage.Canvas.Child(name, x).Add(new Picture { Color = colour }).Box.Size = new(80);
            stage.Window.Draw();
            stage.Window.Draw();

            Assert.Equal((0xffffff, 0xff0000, 0xffffff), (ColourAt(440, 360), ColourAt(640, 360), ColourAt(840, 360)));
        });

    /// <summary>
    /// A still screen goes through a canvas of the screen's size; once much moves on every picture, as in a race entered
    /// from a resting town, the canvas is let go rather than held through the race.
    /// </summary>
    [Fact]
    public void TheCanvasOfAStillScreenIsLetGoOnceMuchMovesOnEveryPicture() =>
        Sandbox.Run(() =>
        {
            using var stage = new Stage();
            var square = stage.Canvas.Child("square").Add(new Picture { Color = Rgba.Hex(0xff0000) });
            square.Box.Size = new(80);

            stage.LetsGoOfTheCanvasOnceMoving(
                () => stage.Canvas.Child("wall").Add(new Picture { Color = Rgba.White }).Owner.Add(new Sweeper()),
                TimeSpan.FromSeconds(5)
            );
        });

    /// <summary>
    /// Where little of a screen moves but what moves spreads over most of it, such as a long bar that turns slowly, each
    /// picture goes straight to the screen: through the canvas it would be drawn whole and then copied, and the canvas
    /// is let go.
    /// </summary>
    [Fact]
    public void AStillScreenWhoseChangesSpreadOverMostOfItGoesStraightToTheScreen() =>
        Sandbox.Run(() =>
        {
            using var stage = new Stage();
            var ground = stage.Canvas.Child("ground").Add(new Picture { Color = Rgba.Hex(0x406080) });
            ground.Box.Size = Screen.Size;
            Picture? bar = null;

            // Where a picture is dear it is drawn three times a second, and the canvas goes after thirty of them.
            stage.LetsGoOfTheCanvasOnceMoving(
                () =>
                {
                    bar = stage.Canvas.Child("bar").Add(new Picture { Color = Rgba.White });
                    bar.Box.Size = new(1400, 6);
                    bar.Owner.LocalRotation = 30;
                    bar.Owner.Add(new Turner());
                },
                TimeSpan.FromSeconds(11)
            );
            Assert.True(bar!.Owner.LocalRotation > 31, "the bar stood still");
        });

    /// <summary>Turns its object a little on every frame.</summary>
    private sealed class Turner : Component
    {
        protected override void OnFrame() => Owner.LocalRotation += 0.05f;
    }

    /// <summary>Turns its picture black and white in turns, twice a second.</summary>
    private sealed class Blinker : Component
    {
        private int frame;

        protected override void OnFrame() =>
            Owner.Get<Picture>()!.Color = ++frame / 30 % 2 == 0 ? Rgba.White : Rgba.Hex(0x000000);
    }

    /// <summary>Fills the screen with a picture of another grey on every frame.</summary>
    private sealed class Sweeper : Component
    {
        private int frame;

        protected override void OnFrame()
        {
            var picture = Owner.Get<Picture>()!;
            picture.Box.Size = Screen.Size;
            picture.Color = Rgba.Hex(0x010101 * (++frame % 250));
        }
    }

    /// <summary>A window of the usual size on a screen of its own, with a canvas to put pictures on.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly IDisposable? screen;

        public Stage()
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            screen = VirtualScreen.StartIfNeeded();
            Window = GameWindow.Open(Screen.DefaultWidth, Screen.DefaultHeight);
            Canvas = SceneObject.Create("canvas").With(new Canvas());
        }

        public GameWindow Window { get; }

        public SceneObject Canvas { get; }

        /// <summary>
        /// Runs the stage, still but for a small spot, until it rests through a canvas of the screen's size, sets
        /// something moving, runs on for a while and holds that the canvas was let go.
        /// </summary>
        public void LetsGoOfTheCanvasOnceMoving(Action setMoving, TimeSpan moving)
        {
            var screenBytes = 4L * Screen.DefaultWidth * Screen.DefaultHeight;
            // A picture that stays as it is is not drawn again, nor is one put through the canvas: a small spot that
            // changes now and then is.
            var spot = Canvas.Child("spot").Add(new Picture { Color = Rgba.White });
            spot.Box.Size = new(8);
            spot.Owner.Add(new Blinker());
            Window.Run(TimeSpan.FromSeconds(3));
            var resting = Window.TextureBytes;
            setMoving();
            Window.Run(moving);

            Assert.True(resting >= screenBytes, $"{resting} bytes of texture on a still screen");
            Assert.True(Window.TextureBytes <= resting - screenBytes, $"{resting} -> {Window.TextureBytes} bytes");
        }

        public void Dispose()
        {
            Window.Dispose();
            screen?.Dispose();
        }
    }

    /// <summary>The colour of a pixel of the window, from its top left, once the window on the screen has the usual size.</summary>
    private static int ColourAt(int x, int y)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var dump = Tool("xwd", $"-silent -nobdrs -name \"{GameWindow.Title}\"");
            // The dump's header gives its width and height as the fifth and sixth of its big-endian words.
            var (width, height) = (
                System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16)),
                System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20))
            );
            if ((width, height) == (Screen.DefaultWidth, Screen.DefaultHeight))
            {
                var fromEnd = 4 * ((height - y) * width - x);
                return BitConverter.ToInt32(dump, dump.Length - fromEnd) & 0xffffff;
            }
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"The window stayed {width}x{height}.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Returns the colour under the click once it is red, or what it still is after a long wait.</summary>
    private static int ClickPressAndLook()
    {
        const int X = 300;
        const int Y = 100;
        const string Title = GameWindow.Title;

        Tool("xdotool", $"search --sync --name \"{Title}\" windowfocus --sync mousemove --window %1 {X} {Y} click 1");
        Tool("xdotool", "key r");

        var (color, waited) = (0, Stopwatch.StartNew());
        while (color != 0xff0000 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            // The dump ends with the window's rows, top first, four bytes a pixel.
            var dump = Tool("xwd", $"-silent -nobdrs -name \"{Title}\"");
            var fromEnd = 4 * ((Screen.DefaultHeight - Y) * Screen.DefaultWidth - X);
            color = BitConverter.ToInt32(dump, dump.Length - fromEnd) & 0xffffff;
        }
        return color;
    }

    private static string Text(byte[] output) => System.Text.Encoding.UTF8.GetString(output);

    private static byte[] Tool(string name, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    /// <summary>Keeps what is typed.</summary>
    private sealed class Typist : Component
    {
        public string Text { get; private set; } = "";

        protected override void OnFrame() => Text += Input.TypedText;
    }

    /// <summary>A square that a click places and the R key turns red.</summary>
    private sealed class Stamp : Renderer
    {
        private Rgba color = Rgba.White;

        public override bool IsOverlay => true;

        public override Rect Bounds => Rect.Around(Owner.XY, new Vector2(20));

        public override void Draw(DrawList list) => list.Sprite(null, Matrix3x2.Identity, Bounds, color);

        protected override void OnFrame()
        {
            if (Input.PointerPressed)
                Owner.XY = Input.PointerPosition;
            if (Input.WasPressed(Key.R))
                color = Rgba.Hex(0xff0000);
        }
    }
}
