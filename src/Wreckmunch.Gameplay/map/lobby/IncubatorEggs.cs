namespace Wreckmunch.Gameplay;

/// <summary>A place for one egg in front of the lobby's incubator.</summary>
public sealed class IncubatorEggs
{
    [FilledByRecipe]
    public Animator _animIncubatorEggs;

    [FilledByRecipe]
    public Picture _imgIncubatorEggsSprite;
}
