namespace Wreckmunch.Gameplay;

/// <summary>Keeps a place of an older event, such as its button on a map, away unless the settings choose that event.</summary>
public sealed class OlderEventOnly : Component
{
    public string Name = "";

    protected override void OnEnable()
    {
        if (OlderEvents.Chosen != Name)
            Owner.Active = false;
    }
}
