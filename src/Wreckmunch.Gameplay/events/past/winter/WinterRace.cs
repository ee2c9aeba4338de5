namespace Wreckmunch.Gameplay;

/// <summary>
/// The winter book's race: its distance wins the jail's keys; once the jail is open its kills count towards the car's
/// parts; once the car is built the avalanche chases it, and reaching the finish ahead of it wins the last chapter.
/// </summary>
public sealed class WinterRace : EventRace
{
    public static readonly WinterRace Instance = new();

    private static WinterEventConfig.Configs Config => WinterEventConfig.instance.Config;

    public override int KeyDistance(int key) =>
        Slot.At(
            key - 1,
            ref Config.DriveAsMetersForKey1,
            ref Config.DriveAsMetersForKey2,
            ref Config.DriveAsMetersForKey3
        );

    public override ref bool Key(int key) =>
        ref Slot.At(key - 1, ref Shop.Key1Winter, ref Shop.Key2Winter, ref Shop.Key3Winter);

    public override Season Season => Season.Winter;

    public override bool CountsKills => Shop.EventWinterPart1Completed;

    public override ref int Kills(int kind) =>
        ref Slot.At(
            kind - 1,
            ref Shop.CollKill1WinterCar,
            ref Shop.CollKill2WinterCar,
            ref Shop.CollKill3WinterCar,
            ref Shop.CollKill4WinterCar
        );

    public override int KillTarget(int kind) => Config.KillTargets[kind - 1];

    public override bool RunsFromAvalanche => Shop.EventWinterPart2Completed && !Shop.EventWinterPart3_0Completed;

    public override void Won()
    {
        if (RunsFromAvalanche)
            Shop.EventWinterPart3_0Completed = true;
    }
}
