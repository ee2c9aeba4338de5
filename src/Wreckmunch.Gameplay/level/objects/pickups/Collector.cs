/*
 * Gives collectors their shared steps: testing who may take a ruby, crediting the score, and
 * leaving the scene.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What the collectors of pick-ups share.</summary>
public abstract class Collector : Component
{
    public int amount;

    protected static bool GathersRubies(Collider other) => other.Owner.IsPlayerPart() || other.HasTag(Tags.Magnet);

    protected void Grant(RaceLogic.enItem item)
    {
        RaceScore.Current.Collect(item, amount);
        if (item == RaceLogic.enItem.Ticket)
            RaceScore.Current.CollectTicket(Maths.RoundToInt(Owner.X));
    }

    protected void DisableCollider() => Get<Collider>().OrNull()?.Enabled = false;

    /// <summary>
    /// A pick-up with "glow" in its name also switches off its grandparent, if it has one.
    /// </summary>
    protected void Vanish()
    {
        DisableCollider();
        Owner.Active = false;
        if (Owner.Name.Contains("glow"))
            Owner.Parent.OrNull()?.Parent.OrNull()?.Active = false;
    }
}
