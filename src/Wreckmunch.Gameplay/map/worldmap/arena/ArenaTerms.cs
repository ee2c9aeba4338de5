namespace Wreckmunch.Gameplay;

/// <summary>What an arena asks: the badges that open it, the rubies for a run and the metres that win its key.</summary>
public readonly record struct ArenaTerms(int BadgesNeeded, int Price, int Goal)
{
    public const int Count = 3;

    public bool IsUnlocked => Badges.Total() >= BadgesNeeded;

    /// <summary>Null for a number that is no arena's.</summary>
    public static ArenaTerms? Of(int arena)
    {
        var table = DifficultyConfig.instance;
        return arena switch
        {
            1 => new(table.BudgesARENA1, table.RubinivForStartARENA1, table.MetrivForARENA1),
            2 => new(table.BudgesARENA2, table.RubinivForStartARENA2, table.MetrivForARENA2),
            3 => new(table.BudgesARENA3, table.RubinivForStartARENA3, table.MetrivForARENA3),
            _ => null,
        };
    }
}
