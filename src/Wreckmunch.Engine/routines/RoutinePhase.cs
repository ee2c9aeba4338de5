namespace Wreckmunch.Engine;

/// <summary>The moments of a frame at which routines are resumed.</summary>
internal enum RoutinePhase
{
    Step,
    Frame,
    EndOfFrame,
}
