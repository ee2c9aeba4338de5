namespace Wreckmunch.Gameplay;

/// <summary>
/// What an event race pays towards besides its currency: the keys that its distance wins, the tallies of the four kinds
/// of enemy that it wrecks, and whatever else its event asks of a run. The pumpkin night and the Halloween lobbies
/// share the Halloween keys and tallies; a past event may bring its own (<see cref="PastEvents.Race"/>).
/// </summary>
public abstract class EventRace
{
    public const int KeyCount = 3;
    public const int KindCount = 4;

    /// <summary>The rules of the event race under way.</summary>
    public static EventRace Current => PastEvents.Race;

    protected static Progress.Shop Shop => Progress.shop;

    /// <summary>The metres of a run that win each key, from the first; the last one fills the key bar.</summary>
    public abstract int KeyDistance(int key);

    /// <summary>Key 1 to 3.</summary>
    public abstract ref bool Key(int key);

    /// <summary>Whether the kills of this run count towards the tallies.</summary>
    public abstract bool CountsKills { get; }

    /// <summary>The season whose enemies its four kinds are, which their faces show.</summary>
    public abstract Season Season { get; }

    /// <summary>The tally of kind 1 to 4 over all runs.</summary>
    public abstract ref int Kills(int kind);

    public abstract int KillTarget(int kind);

    /// <summary>The avalanche chases this run.</summary>
    public virtual bool RunsFromAvalanche => false;

    public int FullDistance => KeyDistance(KeyCount);

    public bool[] KeysOwned => [.. Enumerable.Range(1, KeyCount).Select(key => Key(key))];

    /// <summary>The run has reached so many metres: it keeps the farthest, and wins each key that it has passed.</summary>
    /// <returns>The keys won by this call, from the first.</returns>
    public List<int> Drove(int metres)
    {
        Shop.ValentineDistance = Math.Max(Shop.ValentineDistance, metres);
        List<int> won = [];
        for (var key = 1; key <= KeyCount; key++)
        {
            if (Key(key) || Shop.ValentineDistance < KeyDistance(key))
                continue;

            Key(key) = true;
            won.Add(key);
        }
        return won;
    }

    /// <summary>The run crossed the finish line.</summary>
    public virtual void Won() { }
}

/// <summary>The Halloween keys and the night's monsters, shared by the pumpkin night and both Halloween lobbies.</summary>
public sealed class HalloweenRace : EventRace
{
    public static readonly HalloweenRace Instance = new();

    private static ConfigForHalloween2019 Config => ConfigForHalloween2019.instance;

    public override int KeyDistance(int key) => Slot.At(key - 1, ref Config.key1, ref Config.key2, ref Config.key3);

    public override ref bool Key(int key) =>
        ref Slot.At(key - 1, ref Shop.Key1Helloween, ref Shop.Key2Helloween, ref Shop.Key3Helloween);

    public override Season Season => Season.Halloween;

    /// <summary>The monsters count once the lobby's first wait is over.</summary>
    public override bool CountsKills => Shop.EventHelloweenPart2Completed;

    public override ref int Kills(int kind) =>
        ref Slot.At(
            kind - 1,
            ref Shop.CollKill1HelloweenCar,
            ref Shop.CollKill2HelloweenCar,
            ref Shop.CollKill3HelloweenCar,
            ref Shop.CollKill4HelloweenCar
        );

    public override int KillTarget(int kind) =>
        Slot.At(
            kind - 1,
            ref Config.PartCarNeedForNewCarOpen1,
            ref Config.PartCarNeedForNewCarOpen2,
            ref Config.PartCarNeedForNewCarOpen3,
            ref Config.PartCarNeedForNewCarOpen4
        );
}
