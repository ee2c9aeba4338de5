using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Gameplay;

/// <summary>The wheel's result pane: a card for each ring, of which those with the same prize are merged.</summary>
public sealed class RewardAnimator : Component
{
    public const int AllEmpty = 99;

    private const float JackpotDelaySeconds = 3.4f;
    private const int DoublingFromFrame = 100;
    private const int GiveUpAfterFrames = 300;
    private const float MergeSeconds = 1;

    [FilledByRecipe]
    public FortuneNEw FN;

    [FilledByRecipe]
    public Animator animator_Res;

    /// <summary>Outermost ring first.</summary>
    public List<Card> cards = [];

    /// <summary>
    /// The pane's animation switches one of these on when cards have come together. Each prefers its own pair of rings
    /// when all three are not alike: the first rings 1 and 3, then 1 and 2; the second 2 and 3, then 1 and 2; the third
    /// 2 and 3, then 1 and 3.
    /// </summary>
    [FilledByRecipe]
    public SceneObject recalc1,
        recalc2,
        recalc3;
    public List<SceneObject> listObjNeedToOffForVip = [];

    /// <summary>The take button's key. It holds back until the cards have settled, so that the prizes are seen
    /// before the race starts; a press while they come in takes them as soon as they have.</summary>
    [FilledByRecipe]
    public Hotkey takeKey;

    /// <summary>One bit for each ring that shares its prize with another, or <see cref="AllEmpty"/>.</summary>
    public static int Combination(IReadOnlyList<SectorType> prizes) =>
        prizes.All(prize => prize == SectorType.None)
            ? AllEmpty
            : prizes.Select((prize, ring) => prizes.Count(other => other == prize) > 1 ? 1 << ring : 0).Sum();

    /// <summary>The rings that a marker merges, counted from 0, for the prizes of the three rings; empty when none are alike.</summary>
    public static int[] Merged(int marker, IReadOnlyList<SectorType> prizes)
    {
        bool Alike(int a, int b) => prizes[a] == prizes[b];
        if (Alike(0, 1) && Alike(1, 2))
            return [0, 1, 2];

        (int, int)[] preferred = marker switch
        {
            1 => [(0, 2), (0, 1)],
            2 => [(1, 2), (0, 1)],
            _ => [(1, 2), (0, 2)],
        };
        return preferred
                .Where(pair => Alike(pair.Item1, pair.Item2))
                .Select(pair => new[] { pair.Item1, pair.Item2 })
                .FirstOrDefault()
            ?? [];
    }

    /// <summary>Each card shows its ring's prize; a ring that found no sector shows as one that gives nothing.</summary>
    public void ChangeImage()
    {
        foreach (var (card, ring) in cards.Zip(FN.rings))
        {
            card.Prize = ring.winType;
            card.images.ShowOnly((int)card.Prize);
            card.amount.Owner.Active = card.Prize != SectorType.None;
            card.percent.Active = card.Prize is not (SectorType.None or SectorType.AddOneBomb);
        }
        ShowAmounts();
    }

    public void Init()
    {
        if (Game.vipStatus)
            listObjNeedToOffForVip.SetActive(false);
        var code = Combination([.. cards.Select(card => card.Prize)]);
        animator_Res.SetInt("setUp_binary", code);
        if (code == AllEmpty)
            CallLater(
                JackpotDelaySeconds,
                () => cards.ForEach(static card => card.animator.SetBool("isCombined", true))
            );
        StartRoutine(Recalculate());
    }

    public void ShowDoubled()
    {
        animator_Res.SetBool("isDoubled", true);
        ShowAmounts();
    }

    private void ShowAmounts()
    {
        var times = animator_Res.GetBool("isDoubled") ? 2 : 1;
        foreach (var (card, ring) in cards.Zip(FN.rings))
            card.amount.count = $"{ring.winAmount * times}";
    }

    /// <summary>Waits for the pane to bring alike cards together, then shows each merged card the sum of them.</summary>
    private IEnumerator<Wait> Recalculate()
    {
        var marker = 0;
        for (var frame = 0; (marker = ActiveMarker()) == 0; frame++)
        {
            if (frame > GiveUpAfterFrames)
                break;
            if (frame > DoublingFromFrame && Game.vipStatus)
                FN.Sucses();
            yield return Wait.Frame;
        }

        var merged = marker == 0 ? [] : Merged(marker, [.. cards.Select(card => card.Prize)]);
        if (merged.Length > 0)
        {
            yield return Wait.Seconds(MergeSeconds);
            var sum = merged.Sum(ring => FN.rings[ring].winAmount);
            foreach (var ring in merged)
            {
                FN.rings[ring].winAmount = sum;
                if (cards[ring].Prize == SectorType.AddOneBomb)
                    cards[ring].percent.Active = false;
            }
            ShowAmounts();
        }
        takeKey.HoldsBack = false;
        if (Game.vipStatus)
            FN.Sucses();
    }

    private int ActiveMarker() =>
        recalc1.Active ? 1
        : recalc2.Active ? 2
        : recalc3.Active ? 3
        : 0;

    public sealed class Card
    {
        /// <summary>The picture of each kind of prize, in the order of <see cref="SectorType"/>.</summary>
        public List<SceneObject> images = [];

        [FilledByRecipe]
        public CounterController amount;

        [FilledByRecipe]
        public SceneObject percent;

        [FilledByRecipe]
        public Animator animator;

        public SectorType Prize { get; set; }
    }
}
