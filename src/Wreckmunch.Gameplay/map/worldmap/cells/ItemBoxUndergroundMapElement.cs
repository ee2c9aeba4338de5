/*
 * Raises an animator's colour flags for the crystals in one saved reward box. SetThisAll stores
 * the box number and animator and runs OnEnable itself; later enablings raise the flags again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The crystals shown at an underground cell. Its animator forgets them whenever the cell leaves the screen.</summary>
public sealed class ItemBoxUndergroundMapElement : Component
{
    public static readonly IReadOnlyDictionary<ResultBoxesConfig.Revard, string> Colors = new Dictionary<
        ResultBoxesConfig.Revard,
        string
    >
    {
        [ResultBoxesConfig.Revard.Yellow] = "yellow",
        [ResultBoxesConfig.Revard.Green] = "green",
        [ResultBoxesConfig.Revard.Blue] = "blue",
        [ResultBoxesConfig.Revard.White] = "white",
    };

    private int id;
    private Animator? anim;

    public void SetThisAll(int Id, Animator Anim)
    {
        (id, anim) = (Id, Anim);
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (anim == null)
            return;

        // Rewards without a colour, such as eggs, are filtered out, as looking them up would
        // throw.
        foreach (var reward in ResultBoxesConfig.Saved()[id].Revards.Where(Colors.ContainsKey))
            anim.SetBool(Colors[reward], true);
    }
}
