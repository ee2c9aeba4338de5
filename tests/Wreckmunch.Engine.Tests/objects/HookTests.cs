/*
 * Tests when component hooks run, and how objects leave a scene. Probes write their owner's name
 * and the hook into the static Calls list, and tests compare that list with an exact sequence
 * after running a set number of frames. Since the order of entries is the result, a test that
 * cares only about later calls empties the list first, directly or through TakeCalls. The last
 * tests cover memory after unloading and objects that try to escape destruction.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class HookTests : EngineTest
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// The list is static while xUnit builds a new instance for each test, so entries from an
    /// earlier test must be dropped here.
    /// </summary>
    public HookTests() => Calls.Clear();

    [Fact]
    public void AScenesHooksRunInHierarchyOrderAndAllEnablingsPrecedeTheStarts()
    {
        Resources.Catalog.Scene(
            "scene",
            stage =>
            {
                stage.Child("a").With(new Probe()).Child("b").With(new Probe());
                stage.Child("off").With(new Probe()).Off();
                // Placed last in the tree on purpose: only its hook order can bring it to the
                // front of the expected sequence.
                stage.Child("early").With(new EarlyProbe());
            }
        );

        Scenes.Load("scene");
        // Load only asks for the scene; its objects are made when the next frame runs.
        Assert.Empty(Calls);
        RunFrames();

        // Creation and enabling alternate object by object, while starts wait until all enablings
        // are over. The inactive "off" object adds nothing.
        Assert.Equal(
            "early create, early enable, a create, a enable, b create, b enable, early start, a start, b start, "
                + "early frame, a frame, b frame, early late, a late, b late",
            TakeCalls()
        );
    }

    [Fact]
    public void AComponentMadeInAFrameWakesAtOnceAndRunsFromTheNext()
    {
        // A delay of 0 still runs inside the coming frame, which puts the creation in the middle
        // of that frame's hooks.
        SceneObject.Create("maker").Add<Probe>().CallLater(0, () => SceneObject.Create("made").Add<Probe>());

        RunFrames();
        Assert.Equal(["made create", "made enable"], Calls.Where(call => call.StartsWith("made")));
        Calls.Clear();
        RunFrames();
        Assert.Equal("made start, maker frame, made frame, maker late, made late", TakeCalls());
    }

    [Fact]
    public void AnObjectMaySwitchItselfOffWhileItIsBeingEnabled()
    {
        // Built with the constructor rather than Create, the parent is a template whose hooks stay
        // silent, so every entry in the list comes from the copy.
        var parent = new SceneObject("parent").With(
            new Probe { Enabling = static probe => probe.Owner.Active = false }
        );
        parent.Child("child").Add<Probe>();

        var copy = parent.Instantiate();
        RunFrames();

        // The parent goes inactive before its child's turn, so the child is not even created in
        // the hook sense.
        Assert.Equal("parent(Clone) create, parent(Clone) enable, parent(Clone) disable", TakeCalls());
        Assert.False(copy.Children[0].ActiveInTree);
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndThenReadsAsNull()
    {
        var doomed = SceneObject.Create("doomed");
        var probe = doomed.Child("child").Add<Probe>();
        doomed.Destroy(0.5f);

        // Half a second is 30 frames at 60 a second: after 29 the probe must live, and the 30th
        // still runs its frame hooks before the destruction.
        RunFrames(29);
        Assert.True(probe != null);
        Calls.Clear();
        RunFrames();

        Assert.Equal("child frame, child late, child disable, child destroy", TakeCalls());
        // The variables still hold their objects; the engine's own == is what reports them as
        // null, so a plain reference check would not do here.
        Assert.True(doomed == null && probe == null);
        Assert.Null(Scenes.Find("child"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        var root = new SceneObject("root");
        // The throwing probe comes first in the tree, so the good one is enabled only if the
        // exception stops at its own hook.
        root.Child("bad").Add(new Probe { Enabling = static _ => throw new InvalidOperationException("boom") });
        root.Child("good").Add<Probe>();

        root.Instantiate();

        Assert.Contains("good enable", Calls);
        Assert.Contains("boom", Assert.Single(LoggedExceptions));
        LoggedExceptions.Clear();
    }

    [Fact]
    public void ASingleLoadSparesOnlyWhatIsKeptAndAnUnknownNameChangesNothing()
    {
        Resources.Catalog.Scene("scene", stage => stage.Child("thing"));
        var kept = SceneObject.Create("kept").KeepAcrossLoads();
        var loose = SceneObject.Create("loose");

        Scenes.Load("scene");
        Scenes.LoadAdditive("scene");
        // A failed load must not unload anything: the two copies of "scene" have to survive it.
        Scenes.Load("nowhere");
        RunFrames();

        Assert.True(kept != null && loose == null);
        Assert.Equal(["scene", "scene"], Scenes.All.Select(scene => scene.Name));
        Assert.Same(Scenes.All[0], SceneObject.Create("new").Scene);
    }

    [Fact]
    public void AMessageClimbsToEveryHandlerAndAnIntReachesAFloat()
    {
        // The car's probe is disabled yet still hears the message, and the axle between has no
        // handler but does not stop the climb.
        var car = SceneObject.Create("car").With(new Probe { Enabled = false });
        var wheel = car.Child("axle").Child("wheel").With(new Probe());
        Calls.Clear();

        wheel.SendUp("Hurt", 3);
        // A message that nobody handles passes silently, without an exception or an entry.
        wheel.SendUp("Unheard");

        Assert.Equal("wheel hurt 3.0, car hurt 3.0", TakeCalls());
    }

    private static string TakeCalls()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private class Probe : Component
    {
        public Action<Probe>? Enabling;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable()
        {
            // Noted before the callback runs, so "enable" precedes any "disable" that the callback
            // causes, and is recorded even if it throws.
            Note("enable");
            Enabling?.Invoke(this);
        }

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Hurt(float amount) => Note($"hurt {amount:0.0}");

        private void Note(string hook) => Calls.Add($"{Owner.Name} {hook}");
    }

    [HookOrder(-1)]
    private sealed class EarlyProbe : Probe;

    [Fact]
    public void AnUnloadedSceneIsNotKeptInMemoryByItsRareHooksOrItsEmptyTriggers()
    {
        // Only a weak reference leaves the scene lambda; a strong one would keep the car alive and
        // defeat the test.
        WeakReference? root = null;
        Resources.Catalog.Scene("empty", static _ => { });
        Resources.Catalog.Scene(
            "race",
            stage =>
                root = new(stage.Child("car").With(new Saver(), new CircleCollider { Radius = 0, IsTrigger = true }))
        );
        Scenes.Load("race");
        // Loads take effect in a frame, so the race must really run before it is replaced, and be
        // gone before the collection.
        RunFrames(2);
        Scenes.Load("empty");
        RunFrames(2);

        GC.Collect();

        Assert.False(root!.IsAlive);
    }

    [Fact]
    public void WhatIsBeingDestroyedCannotReturnToAScene()
    {
        var parent = SceneObject.Create("parent");
        parent.Child("child").Add(new Escaper());

        parent.DestroyNow();
        // Two ways back are tried: the child detaches itself during its own OnDestroy, and the
        // parent asks to be kept once it is already destroyed.
        parent.KeepAcrossLoads();

        Assert.Empty(Scenes.Roots);
    }

    private sealed class Saver : Component
    {
        protected override void OnQuit() => Preferences.Flush();
    }

    private sealed class Escaper : Component
    {
        protected override void OnDestroy() => Owner.SetParent(null);
    }
}
