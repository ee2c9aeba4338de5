using static Wreckmunch.Gameplay.ResultBoxesConfig;

namespace Wreckmunch.Gameplay;

/// <summary>Keeps the saved reward boxes of the underground in order, and shows on its map what each still holds.</summary>
[HookOrder(MapOrder.Objects)]
public sealed class UndegroundMapBoxController : Component
{
    /// <summary>No bonus appears until so many boxes, from the first, are empty.</summary>
    private const int BoxesBeforeBonus = 4;

    private static readonly Revard[] Bonus = [Revard.Blue, Revard.Green, Revard.White, Revard.Yellow];

    /// <summary>The eggs that are put back until they have hatched, with their numbers in the incubator.</summary>
    private static readonly (Revard Kind, int Number)[] KeptEggs =
    [
        (Revard.Egg_1, 2),
        (Revard.Egg_2, 1),
        (Revard.Egg_5, 4),
        (Revard.Egg_6, 5),
        (Revard.Egg_Barracuda, 10),
        (Revard.Egg_Cyclop, Gameplay.Eggs.Cyclops),
    ];

    public List<Animator> Boxes = [];
    public List<Egg> Eggs = [];

    /// <summary>The minutes from taking a bonus box to the next.</summary>
    public int TimeBetweenBoxes;

    protected override void OnEnable()
    {
        if (Saved().Count != instance.LevelsBox.Count)
            Progress.levels.ResultBoxRev_Undeground1 = Copy(instance.LevelsBox);

        foreach (var (kind, number) in KeptEggs)
            KeepEgg(kind, number);
        if (
            (
                Clock.UtcNow - Moments.Since(ref Progress.levels.ResultBoxRev_Undeground1_LastGetTime, Clock.UtcNow)
            ).TotalMinutes >= TimeBetweenBoxes
        )
            AddBonus(Saved());
        StartRoutine(Show());
    }

    private static bool HasHatched(int egg)
    {
        var shop = Progress.shop;
        return Gameplay.Eggs.CarOf(egg) is { } car
            ? shop.Cars[car].equipped
            : shop.dronCyclopEggBuy || shop.dronCyclopBuy || shop.dronCyclopActive;
    }

    private static void KeepEgg(Revard kind, int number)
    {
        var saved = Saved();
        if (HasHatched(number))
        {
            saved.ForEach(box => box.Revards.RemoveAll(reward => reward == kind));
            return;
        }

        if (
            Progress.shop.Incubator_CurrentEggNum == number
            || Gameplay.Eggs.IsHeld(number)
            || saved.Exists(box => box.Revards.Contains(kind))
        )
            return;

        foreach (var (box, original) in saved.Zip(instance.LevelsBox))
            box.Revards.AddRange(original.Revards.Where(reward => reward == kind));
    }

    /// <summary>Refills one of the emptied boxes, unless one is waiting already.</summary>
    private static void AddBonus(List<Level> saved)
    {
        var emptied = saved.TakeWhile(static box => box.Revards.Count == 0).Count();
        if (emptied < BoxesBeforeBonus)
            return;

        var holdsBonus = Progress.levels.ResultBoxRev_Undeground1_Adds ??= [];
        holdsBonus.AddRange(new bool[Math.Max(saved.Count - holdsBonus.Count, 0)]);
        if (holdsBonus.Contains(true))
            return;

        var chosen = Rng.Range(0, emptied);
        holdsBonus[chosen] = true;
        saved[chosen].Revards.AddRange(Bonus);
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Frame;
        foreach (var (i, (box, eggs, saved)) in Boxes.Zip(Eggs, Saved()).Index())
        {
            eggs.Eggs.SetActive(false);
            if (saved.Revards.Count == 0)
                continue;

            box.Owner.GetInParents<ItemBoxUndergroundMapElement>().OrNull()?.SetThisAll(i, box);
            eggs.Eggs[0].GetInParents<ItemEggsUndergroundMapElement>().OrNull()?.SetThisAll(i, eggs);
        }
    }

    /// <summary>One box's egg objects, in the order of <see cref="ItemEggsUndergroundMapElement.Kinds"/>.</summary>
    public sealed class Egg
    {
        public List<SceneObject> Eggs = [];
    }
}
