namespace Wreckmunch.Engine;

// An object is in sight when a camera sees a renderer on it or beneath it. These hooks fire without a window too.
public abstract partial class Component
{
    private int lastFrameInSight = int.MinValue;

    /// <summary>Each frame after the late hook, while the object is in sight.</summary>
    protected virtual void OnBeforeDraw() { }

    /// <summary>Each frame, once the cameras have had their turn.</summary>
    protected virtual void OnAfterDraw() { }

    /// <summary>The object was in sight in the last frame and is not in this one.</summary>
    protected virtual void OnBecameInvisible() { }

    private void WatchSight()
    {
        if (Renderer.IsAnyVisible(Owner))
            lastFrameInSight = Clock.Frame;
        else if (lastFrameInSight == Clock.Frame - 1)
            OnBecameInvisible();
    }

    internal static class CameraHooks
    {
        public static readonly HookList BeforeDraw = new(
            nameof(OnBeforeDraw),
            static c =>
            {
                if (Renderer.IsAnyVisible(c.Owner))
                    c.OnBeforeDraw();
            }
        );
        public static readonly HookList AfterDraw = new(nameof(OnAfterDraw), static c => c.OnAfterDraw());
        public static readonly HookList Sight = new(nameof(OnBecameInvisible), static c => c.WatchSight());

        public static void Run()
        {
            BeforeDraw.Run();
            AfterDraw.Run();
            Sight.Run();
        }
    }
}
