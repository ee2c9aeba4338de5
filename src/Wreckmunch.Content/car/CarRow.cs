namespace Wreckmunch.Content;

/// <summary>One car of the roster, and all that follows from its row. A level is an upgrade level, 0 to 3.</summary>
/// <param name="Id">Its place in the roster and in the save.</param>
/// <param name="File">Its drawing, in the art folder "cars".</param>
/// <param name="Build">How it drives.</param>
/// <param name="Rank">How strong it is: 0 is the start car and 10 the best.</param>
/// <param name="Extra">What it has that others lack.</param>
public sealed record CarRow(int Id, string File, CarBuild Build, float Rank, CarExtra Extra = CarExtra.None)
{
    public const string ModelFolder = "CarsAndDronForNewGarage/";

    private static readonly float[] CombatByLevel = [1, 1.25f, 1.55f, 1.9f];
    private static readonly int[] PriceByLevel = [600, 1000, 1500];

    /// <summary>The whole drawing, which is also the icon.</summary>
    public string Picture => $"cars/{File}";

    public string Template => PlayerCars.Templates[Id];

    /// <summary>The name of the physics-free model in <see cref="ModelFolder"/>. It stands on its origin, some 3.5 long.</summary>
    public string Model => $"model_{File}";

    public string Roar => $"roar_{File}";

    public string DescriptionKey => $"car_about_{File}";

    /// <summary>In rubies, where the car is sold for them.</summary>
    public int Price => Rounded(600 + 900 * Rank, 50);

    private float Might => 1 + 0.16f * Rank;

    public int Health(int level) => Rounded(500 * Might * Build.Health * CombatByLevel[level], 10);

    public int Bite(int level) => Rounded(40 * Might * Build.Bite * CombatByLevel[level], 1);

    /// <summary>On level ground without turbo, in units a second.</summary>
    public float TopSpeed(int level) => (22 + 0.4f * Rank + 2 * level) * Build.Speed;

    public float Grip(int level) => 3 + 0.4f * level;

    /// <summary>50 gives an acceleration of one unit a second, each second.</summary>
    public int TurboPower(int level) => Rounded(1600 + 12 * Rank + 90 * level, 10);

    /// <summary>How long a full tank burns.</summary>
    public float TurboSeconds(int level) => 2.4f + 0.04f * Rank + 0.3f * level;

    /// <summary>The rubies that it costs to raise any stat from this level to the next.</summary>
    public int UpgradePrice(int level) => Rounded(PriceByLevel[level] * (1 + 0.1f * Rank), 50);

    private static int Rounded(float value, int step) => Maths.RoundToInt(value / step) * step;
}
