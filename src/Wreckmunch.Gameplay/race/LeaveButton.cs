namespace Wreckmunch.Gameplay;

/// <summary>Which of the pause's buttons leaves the race; only the ordinary one sits beside a restart.</summary>
public enum LeaveButton
{
    /// <summary>Back to the levels, beside the restart.</summary>
    Levels,

    /// <summary>Back to the levels, alone: a special race is not restarted from the pause.</summary>
    Special,

    /// <summary>Back to the event that the race belongs to.</summary>
    Event,
}
