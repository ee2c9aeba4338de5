namespace Wreckmunch.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the hooks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    private static long lastSerial;

    private bool isCreated;
    private bool isRetired;
    private bool wasActive;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The object that carries this component.</summary>
    [NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }

    internal long Serial { get; private set; }

    internal int BirthFrame { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="HookList"/> that holds this component.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>As <see cref="Get{T}"/>, for a component that the recipe guarantees.</summary>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    public bool HasTag(string tag) => Owner.HasTag(tag);

    public sealed override void DestroyNow()
    {
        Retire();
        Owner.Forget(this);
        MarkDestroyed();
    }

    // A destroyed component still names the object that it was on.
#pragma warning disable WM0001
    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";
#pragma warning restore WM0001

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus, which is also the desktop's "sent to the background".</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnSceneLoaded(Scene scene) { }

    protected virtual void OnQuit() { }

    /// <summary>Each frame, between routines and late hooks, from the very frame in which the component was made.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>The object became inactive. Unlike <see cref="OnDisable"/>, this reaches a disabled component too.</summary>
    private protected virtual void OnDeactivate() { }

    /// <summary>Runs a hook so that an exception in it is logged and ends only that call.</summary>
    internal void Guard(Action<Component> hook) => Guard(static (component, hook) => hook(component), hook);

    /// <inheritdoc cref="Guard"/>
    internal void Guard<TArgument>(Action<Component, TArgument> hook, TArgument argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// Fires whichever hooks bring the component in line with its flags. A hook may change those flags and so come back
    /// here, which is why each step reads them afresh.
    /// </summary>
    internal void Refresh()
    {
        if (!isCreated && !isRetired && Owner.ActiveInTree)
        {
            isCreated = true;
            Serial = ++lastSerial;
            BirthFrame = Clock.Frame;
            Guard(static c => c.OnCreate());
        }

        if (!Owner.ActiveInTree)
            StopRoutines();

        var deactivated = wasActive && !Owner.ActiveInTree;
        wasActive = Owner.ActiveInTree;
        if (deactivated)
            OnDeactivate();

        SetRunning(Enabled && !isRetired && Owner.ActiveInTree);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guard(static c => c.OnStart());
    }

    /// <summary>Fires the last hooks. The component still counts as alive, so that its neighbours' can use it.</summary>
    internal void Retire()
    {
        if (isRetired)
            return;

        isRetired = true;
        SetRunning(false);
        if (isCreated)
            Guard(static c => c.OnDestroy());
        StopRoutines();
        CancelCalls();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (!running)
        {
            Guard(static c => c.OnDisable());
            return;
        }

        if (!HasStarted)
            Lifecycle.StartSoon(this);
        foreach (var list in Kind.HookLists)
            list.Add(this);
        Guard(static c => c.OnEnable());
    }

    /// <summary>The hooks that are called on every running component that overrides them.</summary>
    internal static class Hooks
    {
        public static readonly HookList Step = new(nameof(OnStep), static c => c.OnStep());
        public static readonly HookList Frame = new(nameof(OnFrame), static c => c.OnFrame());
        public static readonly HookList Animate = new(nameof(OnAnimate), static c => c.OnAnimate(), isEvent: true);
        public static readonly HookList LateFrame = new(nameof(OnLateFrame), static c => c.OnLateFrame());
        public static readonly HookList Focus = new(
            nameof(OnFocus),
            static c => c.OnFocus(GameLoop.HasFocus),
            isEvent: true
        );
        public static readonly HookList SceneLoaded = new(
            nameof(OnSceneLoaded),
            static c => c.OnSceneLoaded(Scenes.Newest),
            isEvent: true
        );
        public static readonly HookList Quit = new(nameof(OnQuit), static c => c.OnQuit(), isEvent: true);

        /// <summary>Every list. One that is not named here is never filled.</summary>
        public static readonly HookList[] All =
        [
            Step,
            Frame,
            Animate,
            LateFrame,
            Focus,
            SceneLoaded,
            Quit,
            CameraHooks.BeforeDraw,
            CameraHooks.AfterDraw,
            CameraHooks.Sight,
            InterfaceHooks.Interface,
        ];
    }
}
