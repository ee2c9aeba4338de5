/*
 * Turns a growing load into animator flags and empties it once it is full. Each frame OnFrame
 * passes Fill the counter that applies: the car's own collCus, which is only read and reset here,
 * or secondsFilled, which grows while the fortune flag is on. Fill compares the load's share of
 * CollUcusForDrop with Marks and starts Drop at a share of 1. Drop then throws pooled wreckage or
 * gifts from TochkaSpavna.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A load that fills up and is dumped: the police car's cage with each bite, the Christmas car's sack with time.</summary>
public sealed class ForPoliceCarMusor : Component
{
    public const string Dropping = "isDrop";

    private const int GiftsPerDrop = 3;

    public static readonly IReadOnlyList<string> FillFlags = ["isFill1", "isFill2", "isFill3", "isFill4", "isFill5"];

    /// <summary>
    /// Shares of a full load at which each fill flag goes on. With CollUcusForDrop at 20, 5 bites
    /// set the first flag, 11 the third, and 14 the last two together, since both marks are 0.7.
    /// </summary>
    private static readonly float[] CageMarks = [0.25f, 0.35f, 0.55f, 0.7f, 0.7f];
    private static readonly float[] SackMarks = [0.25f, 0.5f, 1];
    private static readonly Pool.Scraps[] Wreckage =
    [
        Pool.Scraps.CageScrPoliceCar1,
        Pool.Scraps.CageScrPoliceCar2,
        Pool.Scraps.CageScrPoliceCar3,
        Pool.Scraps.CageScrPoliceCar4,
        Pool.Scraps.CageScrPoliceCar5,
    ];

    [FilledByRecipe]
    public Car2DController C2DC;

    [FilledByRecipe]
    public Animator Anim;

    /// <summary>Bites, or for the Christmas car seconds, until a drop.</summary>
    public float CollUcusForDrop;

    /// <summary>Where the load comes out.</summary>
    [FilledByRecipe]
    public SceneObject TochkaSpavna;
    public bool ChristmasCar;

    private float secondsFilled;

    private float[] Marks => ChristmasCar ? SackMarks : CageMarks;

    /// <summary>
    /// Clears the flags in use and leaves Dropping on. Fill turns it off again when the next load
    /// reaches the first mark.
    /// </summary>
    public IEnumerator<Wait> Drop()
    {
        Anim.SetBool(Dropping, true);
        for (var i = 0; i < Marks.Length; i++)
            Anim.SetBool(FillFlags[i], false);
        yield return Wait.Seconds(0.1f);

        if (ChristmasCar)
        {
            for (var i = 0; i < GiftsPerDrop; i++)
                ThrowGift();
        }
        else
        {
            foreach (var piece in Wreckage)
                Pool.Scrap(piece, TochkaSpavna.XY, angle: Rng.Range(70, 160), force: Rng.Range(3, 6), lifeTime: 5);
        }
    }

    protected override void OnFrame()
    {
        if (!ChristmasCar)
            Fill(ref C2DC.collCus, 0);
        else if (Progress.fortune.GOGOGOGOGOGO)
            Fill(ref secondsFilled, Clock.Delta);
    }

    private void Fill(ref float load, float added)
    {
        var share = load / CollUcusForDrop;
        if (share >= Marks[0])
            Anim.SetBool(Dropping, false);
        for (var i = 0; i < Marks.Length && share >= Marks[i]; i++)
            Anim.SetBool(FillFlags[i], true);

        // Resetting in the frame that starts the drop keeps the next frame from starting another.
        // Anything above the limit is lost, not carried over.
        load = share >= 1 ? 0 : load + added;
        if (share >= 1)
            StartRoutine(Drop());
    }

    private void ThrowGift()
    {
        if (Pool.GameOBJECT(Pool.Scraps.CageScrChristmasCar, TochkaSpavna.Position).OrNull() is not { } gift)
            return;

        var push = Rng.Range(100, 160);
        // Equal parts along negative x and positive y, so the direction is a fixed diagonal and
        // only the strength varies.
        gift.Require<Body>().AddForce(new(-push, push), ForceMode.Impulse);
        BombLogic.instance.bomb(gift);
    }
}
