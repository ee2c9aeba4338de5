namespace Wreckmunch.Gameplay;

// The panel that can advertise one of the maker's other games beside a result.
public sealed partial class Results_Glogal_controller
{
    [FilledByRecipe]
    public Animator PromoAnimator;
    public List<CrossResults> itemsCrossPromo = [];

    [FilledByRecipe]
    public Button btnCrossPromo;

    [FilledByRecipe]
    public FilmPlayer playerCrossPromo;

    private CrossResults? promoted;

    /// <summary>The entry whose share of the hundred percent holds the draw; else the last one.</summary>
    public static CrossResults? PromotionFor(int draw, List<CrossResults> entries)
    {
        var project = ConfigResultsCross.instance.Choose(draw);
        return entries.FindLast(entry => entry.namePRJ == project) ?? entries.LastOrDefault();
    }

    /// <summary>Every result leaves the promotion closed.</summary>
    public void StartWindow() => PromoAnimator.SetBool("is_on", false);

    public void SelectCrossPromoURL()
    {
        if (promoted is null)
            return;

        RaceAnalytics.Promotion(promoted.namePRJ);
        Links.Open(promoted.storePage);
    }

    private IEnumerator<Wait> ChoosePromotion()
    {
        yield return Wait.Frame;
        promoted = PromotionFor(Rng.Range(0, 100), itemsCrossPromo);
        itemsCrossPromo.ForEach(entry => entry.objHeader.Active = entry == promoted);
        if (promoted is null)
            yield break;

        playerCrossPromo.Film = Resources.Load<Film>($"CrossPromoResultsVideo/{promoted.nameVideo}");
        btnCrossPromo.Clicked.SetListener(SelectCrossPromoURL);
    }

    public sealed record CrossResults(string namePRJ, string nameVideo, SceneObject objHeader, string storePage);
}
