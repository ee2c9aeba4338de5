namespace Wreckmunch.Gameplay;

/// <summary>The caption over a result, which names the kind of level.</summary>
public sealed class Results_Localisation_controller_top_panel : Component
{
    public Label level;
    public Label number;

    protected override void OnStart()
    {
        var special =
            RaceMode.IsWinterMap ? null
            : RaceMode.IsEaster ? "CARANHA_FISHING"
            : RaceMode.IsBoss ? "BOSS LEVEL"
            : RaceMode.IsEndless ? "SPECIAL MISSION"
            : RaceMode.IsArena ? "ARENA *"
            : null;
        level.Text = Loc.Bare(special ?? "LEVEL *");
        if (special is not null)
            number.Text = "";
    }
}
