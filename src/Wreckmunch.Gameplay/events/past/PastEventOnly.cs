namespace Wreckmunch.Gameplay;

/// <summary>Keeps a place of a past event, such as its button on a map, away unless the settings choose that event.</summary>
public sealed class PastEventOnly : Component
{
    public string Name = "";

    protected override void OnEnable()
    {
        if (PastEvents.Chosen != Name)
            Owner.Active = false;
    }
}
