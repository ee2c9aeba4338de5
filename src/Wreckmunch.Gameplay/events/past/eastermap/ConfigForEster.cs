namespace Wreckmunch.Gameplay;

/// <summary>The balance of the Easter pane on the world map: what eggs buy, what videos give, and how long things wait.</summary>
public sealed class ConfigForEster : Asset
{
    public TOU Config = new();

    /// <summary>Shares of the event's cars; nothing reads them.</summary>
    public Car CARS = new();

    public static ConfigForEster instance => field ??= Resources.Load<ConfigForEster>(nameof(ConfigForEster)) ?? new();

    public sealed class TOU
    {
        /// <summary>Minutes between two free event races.</summary>
        public int TimeToNextPlayMins = 15;

        // Eggs for one crystal of each colour, and for Eggy's egg.
        public int CristalWhite = 10000;
        public int CristalBlue = 20000;
        public int CristalYelow = 30000;
        public int CristalGreen = 40000;
        public int priceBeetle = 40000;

        /// <summary>Eggs that one free-eggs video gives.</summary>
        public int priceForVideo = 400;

        /// <summary>Minutes of rest after the third free-eggs video.</summary>
        public int TimeToOpensVideoFreeRubiesMins = 60;

        /// <summary>Minutes of double eggs that the x2 video buys.</summary>
        public int TimeToHaveX2 = 60;

        // Nothing reads these.
        public int TimeToOpensVideoX2Mins = 60;
        public int priceDron = 40000;
        public int DAMAGE_BOMBER = 200;
    }

    public sealed class Car
    {
        public List<Diction> Cars = [];
    }

    public sealed class Diction
    {
        public string CarNumber = "";
        public int CarPercent;
    }
}
