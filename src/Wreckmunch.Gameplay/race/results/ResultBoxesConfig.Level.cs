namespace Wreckmunch.Gameplay;

public partial class ResultBoxesConfig
{
    /// <summary>What a reward box can hold. The save holds these names.</summary>
    public enum Revard
    {
        none,
        Yellow,
        Green,
        Blue,
        White,
        Egg_1,
        Egg_2,
        Egg_3,
        Egg_5,
        Egg_6,
        Egg_event_good,
        Egg_event_No_good,
        Cristal_event,
        Egg_Cyclop,
        Egg_Barracuda,
        Egg_Magmazavr_Car_28,
    }

    /// <summary>The rewards that one level's boxes still hold.</summary>
    public sealed class Level
    {
        public List<Revard> Revards = [];
    }
}
