/*
 * Plays clips on a two-object scene, a root and its child door, then steps the engine by whole
 * frames and checks where the door stands and which state the animator names. The constructor
 * builds the scene after the base class has reset the game loop. The door rests at x = 5 and the
 * shared clip adds 0 to 10 over one second, so the expected positions run from 5 to 15. Waits stop
 * clear of the moments being tested, so frame rounding does not decide a result.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    private readonly SceneObject root;
    private readonly SceneObject door;

    public AnimationTests()
    {
        root = SceneObject.Create("root");
        door = root.Child("door", 5);
    }

    /// <summary>
    /// Builds a new clip at each read. Its keys are offsets from the door's rest, so half a second
    /// in, the door stands at 5 + 5 = 10.
    /// </summary>
    private Clip Slide => new Clip("open", 1).MoveX(door, (0, 10));

    [Fact]
    public void ASwitchTurnsAroundMidwayAndIsOffOnlyOnceItsWayBackHasPlayed()
    {
        var animator = root.Add(new Animator()).Switch("isOn", Slide, off: "shut");
        animator.SetBool(Animator.Hash("isOn"), true);
        RunSeconds(0.5f);
        Assert.Equal(("open", 1f), (animator.StateName, animator.StateLength));

        // The clip turns back from 0.5 s rather than jumping to its end: 0.25 s later it is at
        // 0.25 s, so x = 5 + 2.5. The state becomes "shut" only once the remaining 0.25 s has run
        // out.
        animator.SetBool("isOn", false);
        RunSeconds(0.25f);
        Assert.Equal(7.5f, door.X, 0.01f);
        Assert.False(animator.IsIn("shut"));

        RunSeconds(0.3f);
        Assert.Equal(("shut", 5f), (animator.StateName, door.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisablingFreezesButDeactivatingResets(bool enabledWhenDeactivated)
    {
        var animator = root.Add(new Animator()).Switch("isOn", Slide).StartWith("lives", 3);
        animator.SetBool("isOn", true);
        animator.SetInt("lives", 1);
        RunSeconds(0.5f);
        animator.Enabled = false;
        RunSeconds(1);
        Assert.Equal(10, door.X, 0.01f);
        Assert.True(animator.GetBool("isOn"));

        // Deactivation must reset state, parameters and pose whether or not the animator is
        // enabled at that moment; "lives" returns to its StartWith value, 3, not to zero.
        animator.Enabled = enabledWhenDeactivated;
        root.Active = false;
        root.Active = true;
        Assert.Equal(
            ("off", false, 3, 5f),
            (animator.StateName, animator.GetBool("isOn"), animator.GetInt("lives"), door.X)
        );
    }

    [Fact]
    public void AClonesClipDrivesItsOwnObjectsAndFiresTheirHooks()
    {
        // The door is switched off before the probe is added, so the original records no "on " and
        // its text stays empty unless the copy's clip reaches the wrong object.
        var original = door.Off().Add<Probe>();
        var clip = new Clip("peek", 1)
            .Show(door, 0.2f, 0.6f)
            .Call(0.5f, original, static probe => probe.Seen += "call ");
        root.Add(new Animator()).OneShot("peek", clip);

        var copy = root.Instantiate();
        copy.Require<Animator>().SetTrigger("peek");
        RunSeconds(3);

        Assert.Equal("on call off ", copy.GetInChildren<Probe>(includeInactive: true)!.Seen);
        Assert.Equal("", original.Seen);
    }

    [Fact]
    public void AClipMaySwitchItsOwnObjectOff()
    {
        root.Add(new Animator()).Intro(Slide.Show(root, 0, 0.5f));
        for (var use = 0; use < 2; use++)
        {
            root.Active = true;
            RunSeconds(0.4f);
            Assert.Equal(9, door.X, 0.01f);
            RunSeconds(0.2f);
            Assert.False(root.Active);
        }
    }

    [Fact]
    public void ALoopCallsEveryLapAndLeavesItsTargetsAtRest()
    {
        var probe = root.Add<Probe>();
        // The call at time 0 fires at 0, 1 and 2 s, hence three laps in 2.5 s; the leading "on "
        // comes from adding the probe to an active root.
        var animator = root.Add(new Animator()).LoopWhile("run", Slide.Call(0, probe, static p => p.Seen += "lap "));
        animator.SetBool("run", true);
        RunSeconds(2.5f);
        animator.SetBool("run", false);
        RunFrames();
        Assert.Equal(("on lap lap lap ", 5f), (probe.Seen, door.X));
    }

    [Fact]
    public void UnknownNamesAreReportedAndHarmless()
    {
        var animator = root.Add(new Animator()).Switch("isOn", Slide);
        List<string> kinds = [];
        // A named local function lets the same handler be taken off the static event again, which
        // would otherwise keep it beyond this test.
        void Note(string kind, string name) => kinds.Add(kind);

        Missing.Reported += Note;
        animator.SetBool("IsOn", true);
        animator.CrossFade("nowhere");
        Missing.Reported -= Note;
        RunFrames();

        Assert.Equal(["animator parameter", "animator state"], kinds);
        Assert.Equal("off", animator.StateName);
    }

    [Fact]
    public void APlayerDoesNotRestartItsRunningClipAndFinishesBackwardOnce()
    {
        var player = root.Add(new ClipPlayer(Slide));
        player.Play();
        RunSeconds(0.5f);
        // Had this restarted the clip, the door would be at 11 and still moving after 0.6 s.
        player.Play("open");
        RunSeconds(0.6f);
        Assert.Equal((false, 15f), (player.IsPlaying, door.X));

        var finishes = 0;
        player.PlayBackward(onFinished: () => finishes++);
        RunSeconds(2);
        Assert.Equal((1, 5f), (finishes, door.X));
    }

    [Fact]
    public void OnlyUnscaledPlayGoesOnInAPause()
    {
        root.With(ClipPlayer.Once(Slide), new Tween(new Clip("lift", 1).MoveY(door, (0, 10))));
        Clock.Scale = 0;
        RunSeconds(2);
        Assert.Equal(new Vector2(5, 10), door.XY);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var animator = root.Add(new Animator())
            .Loop(Slide)
            .OneShot("hit", new Clip("hit", 0.1f).Rotate(door, [0, 9, 0]));
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetTrigger("hit");
            RunFrames(30);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run's count is dropped, as it includes one-time costs such as JIT compilation
        // and first-use buffers.
        Play();
        Assert.Equal(0, Play());
    }

    private sealed class Probe : Component
    {
        public string Seen = "";

        protected override void OnEnable() => Seen += "on ";

        protected override void OnDisable() => Seen += "off ";
    }
}
