namespace Wreckmunch.Gameplay;

/// <summary>A piece of the background that only an arena has.</summary>
public sealed class ShownInArena : Component
{
    protected override void OnStart() => Owner.Active = RaceMode.Kind.WinsByDistance;
}
