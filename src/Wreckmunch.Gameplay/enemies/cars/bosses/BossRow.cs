namespace Wreckmunch.Gameplay;

/// <summary>One boss: where it lives, its pool kind and template, the save's fields about it, and its cage.</summary>
/// <param name="Beaten">Whether it was beaten.</param>
/// <param name="Rewarded">Whether its reward was paid.</param>
/// <param name="Met">Whether a race against it was ever started.</param>
public sealed record BossRow(
    WorldKind World,
    int Pack,
    Pool.Bonus Kind,
    ShopFlag Beaten,
    ShopFlag Rewarded,
    ShopFlag Met
)
{
    public BossEnding Ending { get; init; } = BossEnding.IfBeatenBefore;

    public BossReward Reward { get; init; } = BossReward.OnResults;

    /// <summary>The number of the car that its cage holds, if it holds one.</summary>
    public int? Captive { get; init; }

    /// <summary>The template of the cage that ends its level.</summary>
    public string Cage { get; init; } = ConstructionObjectNode.BossCage;

    public string Template => Pool.Name(Kind)!;
}
