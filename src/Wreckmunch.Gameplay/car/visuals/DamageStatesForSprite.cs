namespace Wreckmunch.Gameplay;

/// <summary>Swaps a sprite for a more battered one as the car's health falls.</summary>
public sealed class DamageStatesForSprite : Component
{
    /// <summary>From healthy to wrecked.</summary>
    public List<DamageState> _states = [];

    public void ResetSprite(int healthPercent)
    {
        for (var i = _states.Count - 1; i >= 0; i--)
        {
            if (_states[i].health >= healthPercent)
            {
                Require<SpriteRenderer>().Sprite = Resources.Load<Sprite>(_states[i].spritePath);
                return;
            }
        }
    }

    protected override void OnStart() => ResetSprite(100);

    /// <summary>A sprite, and the health in per cent from which it shows.</summary>
    public sealed record DamageState(string spritePath, int health);
}
