namespace Wreckmunch.Gameplay;

/// <summary>Shows one part of a car at the tier of its saved upgrade level, through the bools of the part's animator.</summary>
public abstract class CarPartAnimator : Component
{
    public const int TopTier = Progress.Shop.CarInfo.TopLevel;

    public static readonly IReadOnlyList<string> TierFlags = ["is_tier_0", "is_tier_1", "is_tier_2", "is_tier_3"];

    /// <summary>Shows the showcase look whatever the level.</summary>
    public bool displayTier3;

    /// <summary>Follows the level in every frame, as a model in the garage must.</summary>
    public bool Garage;
    public int carnum;

    protected abstract Animator? Part { get; }

    protected virtual int ShowcaseTier => TopTier;

    /// <summary>Whether the lower tiers' bools stay set in the garage.</summary>
    protected virtual bool StacksInGarage => false;

    /// <summary>Whether the lower tiers' bools stay set in a <see cref="Change"/>.</summary>
    protected virtual bool StacksInChange => false;

    /// <summary>Shows the active car's next tier, just before it is bought.</summary>
    public void Change()
    {
        if (LevelOf(Progress.shop.Car) is >= 0 and var level)
            Show(level + 1, StacksInChange);
    }

    protected abstract int LevelOf(Progress.Shop.CarInfo car);

    protected override void OnEnable() =>
        Show(displayTier3 ? ShowcaseTier : LevelOf(Progress.shop.Cars[carnum]), stacked: false);

    protected override void OnFrame()
    {
        if (Garage)
            Show(LevelOf(Progress.shop.Cars[carnum]), StacksInGarage);
    }

    private void Show(int tier, bool stacked)
    {
        if (Part == null || tier is < 0 or > TopTier)
            return;

        for (var flag = 0; flag <= TopTier; flag++)
            Part.SetBool(TierFlags[flag], flag == tier || stacked && flag < tier);
    }
}
