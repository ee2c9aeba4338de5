namespace Wreckmunch.Gameplay;

// The Easter quest's panels among the results.
public sealed partial class Results_Glogal_controller
{
    /// <summary>The Easter quest's panels, which open in place of both windows while the quest is raced.</summary>
    [FilledByRecipe]
    public Results_and_start_event_2020 Event_2020;
}
