namespace Wreckmunch.Gameplay;

/// <summary>The caption over a result, which names the kind of level.</summary>
public sealed class Results_Localisation_controller_top_panel : Component
{
    [FilledByRecipe]
    public Label level;

    [FilledByRecipe]
    public Label number;

    protected override void OnStart()
    {
        var kind = RaceMode.Kind;
        level.Text = Loc.Bare(kind.GoesByTitle ? kind.Title : RaceKinds.Level.Title);
        if (kind.GoesByTitle)
            number.Text = "";
    }
}
