namespace Wreckmunch.Gameplay;

/// <summary>The Easter event's egg in the runner.</summary>
public sealed class IncubatorMG_PlayerCarEvent : LaneCar
{
    public float BoxCollederSizeEvo;

    protected override void OnStart() => Wear(Math.Max(Progress.shop.Event2020.EggsId, 0), BoxCollederSizeEvo);
}
