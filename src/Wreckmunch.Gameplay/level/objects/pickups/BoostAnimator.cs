namespace Wreckmunch.Gameplay;

/// <summary>Holds one look for each kind of pick-up, and shows the right one.</summary>
public sealed class BoostAnimator : Component
{
    public List<Boost> _Boosts = [];

    [FilledByRecipe]
    public CollectibleItem global;

    /// <summary>The collector of the bombs, the one kind whose amount the level decides.</summary>
    [FilledByRecipe]
    public CollectItemOther bomb;

    public void UpdateBoost(RaceLogic.enItem type)
    {
        EnabledAll(false);
        if (_Boosts.Find(boost => boost.Types == type) is not { } match)
            return;

        match.BoostObject.Active = true;
        if (type == RaceLogic.enItem.Rocket)
            bomb.amount = global.amount;
    }

    public void EnabledAll(bool enable)
    {
        foreach (var boost in _Boosts)
            boost.BoostObject.Active = enable;
    }

    public sealed record Boost(RaceLogic.enItem Types, SceneObject BoostObject);
}
