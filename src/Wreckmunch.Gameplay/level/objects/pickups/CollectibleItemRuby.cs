/*
 * Adds its kind and amount to the race score once a player part or a magnet touches it, then
 * vanishes.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A ruby on the track.</summary>
public sealed class CollectibleItemRuby : Collector
{
    public RaceLogic.enItemRuby itemType;

    internal void onActivate()
    {
        RaceScore.Current.Collect(itemType, amount);
        Vanish();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GathersRubies(other))
            onActivate();
    }
}
