namespace Wreckmunch.Gameplay;

// The gift hunt's box-pick screen among the results, which other events borrow for their own boxes.
public sealed partial class Results_Glogal_controller
{
    /// <summary>The box-pick screen, which holds the egg harvest's eggs after its races.</summary>
    [FilledByRecipe]
    public ChristmasBoxesController2020 BoxesControllerChristams2020;

    /// <summary>Three green boxes, of one, two and three of the egg harvest's eggs.</summary>
    public void BoxesShowChristams()
    {
        var screen = BoxesControllerChristams2020;
        screen.Owner.Parent!.Active = true;
        screen.Show([.. Enumerable.Repeat(ChristmasBoxesController2020.Revard.eggs, 3)], [1, 2, 3], green: true);
    }
}
