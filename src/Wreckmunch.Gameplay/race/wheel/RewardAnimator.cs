using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Gameplay;

/// <summary>The wheel's result pane: a card for each ring, of which those with the same prize are merged.</summary>
public sealed class RewardAnimator : Component
{
    public const int AllEmpty = 99;

    private const float JackpotDelaySeconds = 3.4f;
    private const int MergeWaitFrames = 100;

    public FortuneNEw FN;
    public Animator animator_Res;

    /// <summary>Outermost ring first.</summary>
    public List<Card> cards = [];

    /// <summary>The pane's animation switches this on when cards have come together.</summary>
    public SceneObject recalc;
    public List<SceneObject> listObjNeedToOffForVip = [];

    /// <summary>The take button's key. It is off until the cards have settled, so that a player who is still
    /// hammering it from the spin sees the prizes before the race starts.</summary>
    public Hotkey takeKey;

    /// <summary>One bit for each ring that shares its prize with another, or <see cref="AllEmpty"/>.</summary>
    public static int Combination(IReadOnlyList<SectorType> prizes) =>
        prizes.All(prize => prize == SectorType.None)
            ? AllEmpty
            : prizes.Select((prize, ring) => prizes.Count(other => other == prize) > 1 ? 1 << ring : 0).Sum();

    public void ChangeImage(IReadOnlyList<SectorFortuneNew> winners)
    {
        foreach (var (card, sector) in cards.Zip(winners))
        {
            card.Prize = sector.sectorType;
            card.Amount = sector.Value;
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
        cards.ForEach(card => card.amount.count = $"{card.Amount * times}");
    }

    private IEnumerator<Wait> Recalculate()
    {
        for (var frame = 0; frame < MergeWaitFrames && !recalc.Active; frame++)
            yield return Wait.Frame;

        if (recalc.Active)
        {
            var sums = cards
                .GroupBy(card => card.Prize)
                .ToDictionary(alike => alike.Key, alike => alike.Sum(card => card.Amount));
            cards.ForEach(card => card.Amount = sums[card.Prize]);
            ShowAmounts();
        }
        takeKey.Enabled = true;
        if (Game.vipStatus)
            FN.Sucses();
    }

    public sealed class Card
    {
        /// <summary>The picture of each kind of prize, in the order of <see cref="SectorType"/>.</summary>
        public List<SceneObject> images = [];
        public CounterController amount;
        public SceneObject percent;
        public Animator animator;

        public SectorType Prize { get; set; }
        public float Amount { get; set; }
    }
}
