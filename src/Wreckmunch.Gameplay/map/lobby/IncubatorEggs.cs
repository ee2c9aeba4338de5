namespace Wreckmunch.Gameplay;

/// <summary>A place for one egg in front of the lobby's incubator.</summary>
public sealed class IncubatorEggs
{
    public Animator _animIncubatorEggs;
    public Picture _imgIncubatorEggsSprite;
}
