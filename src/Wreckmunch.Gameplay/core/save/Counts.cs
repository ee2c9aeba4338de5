namespace Wreckmunch.Gameplay;

/// <summary>
/// How a held count grows: rubies, crystals, eggs, tokens and the like. Codes, prizes and packs can be as large as a
/// document says, so a count stops at the largest value it can hold instead of wrapping round to a debt.
/// </summary>
public static class Counts
{
    /// <summary>The count plus an amount, kept within what an int holds.</summary>
    public static int Plus(int held, int amount) => int.CreateSaturating((long)held + amount);

    public static void Add(ref int held, int amount) => held = Plus(held, amount);
}
