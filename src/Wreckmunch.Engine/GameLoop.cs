using Hooks = Wreckmunch.Engine.Component.Hooks;

namespace Wreckmunch.Engine;

/// <summary>The order of things in a logic frame, and the events of the program as a whole.</summary>
public static class GameLoop
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>The game asked to end. Whoever runs the loop answers with <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Runs one frame of exactly <see cref="Clock.FrameLength"/>.</summary>
    public static void RunFrame()
    {
        Scenes.ApplyRequests();
        Clock.BeginFrame();
        Lifecycle.RunStarts();

        while (Clock.TryBeginStep())
        {
            Hooks.Step.Run();
            Simulation.Step();
            Routines.Resume(RoutinePhase.Step);
            Clock.EndStep();
        }
        Simulation.Interpolate();

        Input.BeginFrame();
        Widgets.ReadInput();
        Hooks.Frame.Run();
        Routines.Resume(RoutinePhase.Frame);
        Hooks.Animate.Run();
        Hooks.LateFrame.Run();
        InterfacePass.Run();
        Widgets.LayOut();
        Component.CameraHooks.Run();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestructions();
        Preferences.ReportFailures();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            InputFeed.ReleaseAll();
        Hooks.Focus.Run();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the program ends, which is their last chance to save.</summary>
    public static void Shutdown() => Hooks.Quit.Run();

    /// <summary>Returns the engine to the state it has in a new process.</summary>
    internal static void Reset()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Resources.Reset();
        Physics.Reset();
        Clock.Reset();
        Platform.Close();
        Languages.Reset();
        Input.Reset();
        Screen.Reset();
        Widgets.Reset();
        Rng.Seed(0);
        HasFocus = true;
        QuitRequested = false;
    }
}
