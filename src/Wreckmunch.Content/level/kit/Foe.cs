namespace Wreckmunch.Content;

/// <summary>An enemy of a level: one of the location's four cars, and what it carries.</summary>
internal readonly record struct Foe(int Type, int Ram = 0, int Gun = 0)
{
    public static readonly Foe Runt = new(1);
    public static readonly Foe Thug = new(2);
    public static readonly Foe Brute = new(3);
    public static readonly Foe Giant = new(4);

    public Foe Spiked => this with { Ram = 1 };

    public Foe Sawing => this with { Ram = 2 };

    public Foe Electric => this with { Ram = 3 };

    public Foe Armed => this with { Gun = 1 };

    public Foe WithRockets => this with { Gun = 2 };
}
