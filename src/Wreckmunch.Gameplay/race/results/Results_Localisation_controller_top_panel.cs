namespace Wreckmunch.Gameplay;

/// <summary>
/// The caption over a result, which names the kind of level and, for a level, its number: one text, so that a language
/// read from the right puts the number where it belongs.
/// </summary>
public sealed class Results_Localisation_controller_top_panel : Component
{
    [FilledByRecipe]
    public Label level;

    private static string Title => RaceMode.Kind is { GoesByTitle: true } kind ? kind.Title : RaceKinds.Level.Title;

    /// <summary>Names the level of the race that ended, or only its kind where the kind goes by its title.</summary>
    public void Show(int? number) => level.Text = number is { } value ? Loc.Text(Title, value) : Loc.Bare(Title);
}
