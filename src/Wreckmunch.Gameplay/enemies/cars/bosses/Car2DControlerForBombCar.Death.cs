/*
 * Runs the car's death as one sequence. Death goes on only if BeginDeath allows it, settles the
 * boss business when AsBoss is set, then counts the kill, drops the remains and plays the crash.
 * The component and its object are switched off last, once every step that reads the car is done.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Car2DControlerForBombCar
{
    private const string ValentineBoss = "valentine2019_boss";

    public string scrap1 = "";
    public string scrap2 = "";
    public string scrap3 = "";
    public string scrap4 = "";
    public string scrap5 = "";

    /// <summary>A boss with one bursts it instead of throwing its named debris.</summary>
    public ScrapSystemForSpriteCars? scrapSystemForSpriteCars;

    public override void Death(bool withReward)
    {
        if (!BeginDeath())
            return;

        if (AsBoss)
            DieAsBoss();
        CountKill(withReward);
        DropRemains();
        PlayCrashSound();
        Enabled = false;
        Owner.Active = false;
    }

    private void DieAsBoss()
    {
        GuiContainer.Current.interface_messanger.AnimateWithText(GUIInterfaceMessage.Words.bosskiller);
        RaceFinish.Current.BossFallen = true;
        var score = RaceScore.Current;
        if (BossRules.ClaimReward())
            score.Wrecked(civic.Reward, null);
        // This payment does not depend on ClaimReward, so when both conditions hold this boss pays
        // civic.Reward twice.
        if (Owner.Name == ValentineBoss)
            score.Wrecked(civic.Reward, null);
        BossRules.Conclude(Owner.Name);
        GameCenter.OnBossDestroy(BossNumber);

        if (scrapSystemForSpriteCars != null)
        {
            scrapSystemForSpriteCars.Burst();
            // Leaves only the boss step; Death still counts the kill and drops the remains.
            return;
        }

        for (var i = 0; i < 2; i++)
            ThrowScraps([scrap1, scrap2, scrap3, scrap4, scrap5], IsCivic, Vector3.Zero);
    }

    private void CountKill(bool withReward)
    {
        if (IsNamed("small") && IsCivic)
            GameCenter.OnDestroyCivil();
        else if (IsNamed("small"))
            GameCenter.OnDestroyEnemy();

        if (withReward && IsNamed(PoliceNames))
            RaceScore.Current.Wrecked();
    }

    private void DropRemains()
    {
        // A boss that is not civic gets no burst here, because DieAsBoss has already thrown its
        // debris.
        if (IsCivic)
            DropRubies(constructor.CollRubyForVzruv);
        else if (!AsBoss)
            BurstInto(constructor.Scraps, IsCivic);

        if (IsNamed(PyroName))
            BurstInto(constructor.Scraps, IsCivic);
        if (IsNamed("Easter2019_Boss"))
            BurstInto(CarScraps.EasterBoss, asCivilian: false);
        Explode();
    }

    private void BurstInto(IReadOnlyList<string> scraps, bool asCivilian)
    {
        // colScraps counts rounds, not list entries: with 3, the whole list is thrown three times
        // with three explosions, and DropRemains adds a fourth.
        for (var i = 0; i < constructor.colScraps; i++)
        {
            ThrowScraps(scraps, asCivilian, constructor._RGB);
            Explode();
        }
    }
}
