/*
 * Shows one of four crystal pictures by the reward slot that the results pass in; they fill in the
 * count themselves.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A crystal won, in the results: its picture and how many.</summary>
public sealed class ControllerItemGem : Component
{
    [FilledByRecipe]
    public SceneObject white;

    [FilledByRecipe]
    public SceneObject yelow;

    [FilledByRecipe]
    public SceneObject green;

    [FilledByRecipe]
    public SceneObject blue;

    [FilledByRecipe]
    public Label count;

    public void Select(int id)
    {
        // Any other id leaves the pictures as they were.
        if (id is < 1 or > 4)
            return;

        white.Active = id == 1;
        yelow.Active = id == 2;
        green.Active = id == 3;
        blue.Active = id == 4;
    }
}
