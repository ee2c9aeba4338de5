/*
 * Shows one socket through its stones and two animators. SetRuby stores a colour from 1 to 4 and
 * shows its stones, while the three animation methods set a flag on StateAnimator and have
 * RefreshGem write the stored colour to GemAnimator. Until SetRuby accepts a colour, they use
 * colour 1.
 */
namespace Wreckmunch.Gameplay;

/// <summary>One step of a stage: the socket of its crystal, which lights when the crystal is placed and when the run is won.</summary>
public sealed class Incubator_RubiProgresser : Component
{
    public const string Unlocked = "isUnlocked";
    public const string Active = "isActive";
    public const string Complete = "isComplete";

    private const float ActiveSeconds = 1;
    /// <summary>
    /// Shares its order with Stones, so reorder both together: colour 1 is isArmor and WhiteStones,
    /// colour 4 is isEngine and GreenStones.
    /// </summary>
    private static readonly string[] GemFlags = ["isArmor", "isTurbo", "isWeapon", "isEngine"];

    [FilledByRecipe]
    public Animator StateAnimator;

    [FilledByRecipe]
    public Animator GemAnimator;
    public List<SceneObject> WhiteStones = [];
    public List<SceneObject> BlueStones = [];
    public List<SceneObject> YellowStones = [];
    public List<SceneObject> GreenStones = [];

    /// <summary>The gem that the socket shows.</summary>
    [FilledByRecipe]
    public Picture Gem;

    private int _rybyNum = 1;

    public int Color => _rybyNum;

    private List<SceneObject>[] Stones => [WhiteStones, BlueStones, YellowStones, GreenStones];

    public void SetRuby(int color)
    {
        foreach (var stones in Stones)
            stones.SetActive(false);
        // A colour outside 1 to 4 leaves every stone hidden, but the previous colour and gem
        // sprite stay.
        if (color is < 1 or > 4)
            return;

        _rybyNum = color;
        var chosen = Stones[color - 1];
        chosen.SetActive(true);
        // With fewer than three stones, or no picture on the third, Gem keeps its sprite.
        var third = chosen.Count > 2 ? chosen[2].Get<Picture>() : null;
        if (third != null)
            Gem.Sprite = third.Sprite;
        RefreshGem();
    }

    public void ActiveAnim()
    {
        StateAnimator.SetBool(Active, true);
        StartRoutine(KeepGem());
    }

    public void CompleteAnim()
    {
        StateAnimator.SetBool(Complete, true);
        RefreshGem();
    }

    public void UnlockAnim()
    {
        StateAnimator.SetBool(Unlocked, true);
        RefreshGem();
    }

    private IEnumerator<Wait> KeepGem()
    {
        for (var left = ActiveSeconds; left > 0; left -= Clock.Delta)
        {
            RefreshGem();
            yield return Wait.Frame;
        }
    }

    private void RefreshGem()
    {
        // Writes all four flags, so the old colour is cleared: colour 3 leaves only isWeapon true.
        foreach (var (index, flag) in GemFlags.Index())
            GemAnimator.SetBool(flag, index == _rybyNum - 1);
    }
}
