namespace Wreckmunch.Gameplay;

/// <summary>Marks the cover that hides the older garage shop while it is being built.</summary>
public sealed class OnGarageLoaded : Component
{
    public const string TemplatePath = "GarageLoad";

    public void EndLoad() => Owner.Destroy();
}
