namespace Wreckmunch.Gameplay;

public sealed partial class Car2DAIController
{
    private const int ConvoyCarType = 4;
    private const float ConvoyTurnsBackAt = 5000;
    private const float ConvoyShadowSize = 1.7f;
    private const float CatchUpFactor = 3;
    private const float SecondsUntilPlayerLeaves = 3;

    public bool isConvoi;

    /// <summary>The mission's time is as good as up, and the convoy can no longer be destroyed.</summary>
    public bool AnDeathConvoi;

    /// <summary>The captive on show, one for each mission.</summary>
    public List<SceneObject> ConvoiCars = [];

    /// <summary>What vanishes when the convoy is destroyed.</summary>
    public List<SceneObject> ConvoiOffObjs = [];

    private void StartConvoy()
    {
        Init(true, RaceFacts.Player);
        StartRoutine(CatchUp());
        foreach (var (index, captive) in ConvoiCars.Index())
        {
            if (index + 1 == Progress.shop.SpecialMissionsRewardCar)
                captive.Active = true;
            else
                captive.Destroy();
        }
    }

    private void PrepareConvoy()
    {
        constructor.SetCar(ConvoyCarType);
        CastShadow(ConvoyShadowSize);
    }

    /// <summary>Makes the convoy far stronger for as long as the player has overtaken it.</summary>
    private IEnumerator<Wait> CatchUp()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (TimeToDie.CurrentMission is not { } mission || RaceFacts.Player.OrNull() is not { } player)
                continue;

            var factor = Owner.X > player.X ? 1 : CatchUpFactor;
            (EngineModule.MaxSpeed, EngineModule.Torque) = (
                mission.SpeedConvoi * factor,
                mission.TorqueConvoi * factor
            );
        }
    }

    private void WreckConvoy()
    {
        ConvoiOffObjs.SetActive(false);
        isKinematic = false;

        // The race wins the mission as soon as it finds its convoy inactive.
        RaceMission.Current.ConvoyWrecked(Owner);
        var player = RaceCar.Current.Player;
        player.HealthModule.moduleEnabled = false;
        StartRoutine(SwitchOffLater(player.Owner));
    }

    private static IEnumerator<Wait> SwitchOffLater(SceneObject player)
    {
        yield return Wait.Seconds(SecondsUntilPlayerLeaves);
        player.Active = false;
    }
}
