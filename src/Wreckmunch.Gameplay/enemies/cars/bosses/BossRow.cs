namespace Wreckmunch.Gameplay;

/// <summary>
/// One boss: where it lives, its name, its pool kind and template, the save's fields about it, its cage and the car
/// that it holds captive.
/// </summary>
/// <param name="Number">Its number in analytics, counted in the order in which the bosses are met; one less is its
/// place among the result window's pictures.</param>
/// <param name="Name">The text key of its name.</param>
/// <param name="Beaten">Whether it was beaten.</param>
/// <param name="Rewarded">Whether its reward was paid.</param>
/// <param name="Met">Whether a race against it was ever started.</param>
public sealed record BossRow(
    WorldKind World,
    int Pack,
    int Number,
    string Name,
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

    /// <summary>The place of the captive's picture among those of the cars that a win frees.</summary>
    public int CaptivePicture { get; init; }

    /// <summary>Whether the garage has shown the freed captive yet.</summary>
    public ShopFlag? CaptiveShown { get; init; }

    /// <summary>The car that the first win over it frees, and that car's place among the pictures.</summary>
    public (int Picture, int Car)? Unlock => Captive is { } car ? (CaptivePicture, car) : null;

    /// <summary>This boss gives the key to the next map instead of a car.</summary>
    public bool OpensNewMap => Ending == BossEnding.HandsKey;

    public ref bool IsBeaten => ref Beaten(Progress.shop);

    public ref bool IsRewarded => ref Rewarded(Progress.shop);

    /// <summary>The template of the cage that ends its level.</summary>
    public string Cage { get; init; } = ConstructionObjectNode.BossCage;

    /// <summary>The template that its pool kind names; a boss with no kind of its own (<see cref="Pool.Bonus.none"/>) names one.</summary>
    public string Template { get; init; } = Kind == Pool.Bonus.none ? "" : Pool.Name(Kind)!;

    /// <summary>
    /// The boss of a pack after the first six, which has no pool kind and no fields in the save: its template is named
    /// here and its marks are kept under its world and pack (<see cref="Progress.Shop.Marks"/>).
    /// </summary>
    public static BossRow Keyed(WorldKind world, int pack, int number, string name, string template)
    {
        var key = $"{world}{pack}";
        return new(
            world,
            pack,
            number,
            name,
            Pool.Bonus.none,
            shop => ref shop.Marks(key).Beaten,
            shop => ref shop.Marks(key).Rewarded,
            shop => ref shop.Marks(key).Met
        )
        {
            Template = template,
            CaptiveShown = shop => ref shop.Marks(key).CaptiveShown,
        };
    }
}
