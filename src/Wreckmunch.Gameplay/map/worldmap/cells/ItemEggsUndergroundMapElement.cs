/*
 * Shows each egg object only while the saved box still holds its kind, pairing objects with Kinds
 * by position. SetThisAll stores the box number and objects, then runs OnEnable, which repeats the
 * check.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The eggs shown at an underground cell.</summary>
public sealed class ItemEggsUndergroundMapElement : Component
{
    /// <summary>In the order of a box's egg objects.</summary>
    public static readonly IReadOnlyList<ResultBoxesConfig.Revard> Kinds =
    [
        ResultBoxesConfig.Revard.Egg_1,
        ResultBoxesConfig.Revard.Egg_2,
        ResultBoxesConfig.Revard.Egg_3,
        ResultBoxesConfig.Revard.Egg_5,
        ResultBoxesConfig.Revard.Egg_6,
        ResultBoxesConfig.Revard.Egg_Cyclop,
        ResultBoxesConfig.Revard.Egg_Barracuda,
        ResultBoxesConfig.Revard.Egg_Magmazavr_Car_28,
    ];

    private int id;
    private UndegroundMapBoxController.Egg? eggs;

    public void SetThisAll(int Id, UndegroundMapBoxController.Egg Eggs)
    {
        (id, eggs) = (Id, Eggs);
        OnEnable();
    }

    protected override void OnEnable()
    {
        // Until SetThisAll has run, eggs is null and nothing happens. Zip ignores objects beyond
        // the eighth.
        foreach (var (egg, kind) in eggs?.Eggs.Zip(Kinds) ?? [])
            egg.Active = ResultBoxesConfig.Saved()[id].Revards.Contains(kind);
    }
}
