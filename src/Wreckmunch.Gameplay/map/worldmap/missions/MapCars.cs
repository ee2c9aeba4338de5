/*
 * Brings what stands on a map into line with the saved progress whenever the map is enabled.
 * OnEnable opens the decor and shows or hides the bosses with their captives; on the upper map it
 * also places the rescue mission and answers a pending arena request from the garage. OnFrame
 * repeats only the check of the upper bosses, and OnDisable stops the mission's countdown. OnStart
 * makes the copy of the badge counter that the boss window shows.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What stands on a map besides its cells: the bosses and their captives, the gates and the rescue mission.</summary>
[HookOrder(MapOrder.Objects)]
public sealed partial class MapCars : Component
{
    public const string IsOpened = "isOpened";
    public const string Shadow = "Shadow";

    private const float SecondsBeforeArenaHandOver = 1;

    public bool Space;
    public bool Underground;

    [FilledByRecipe]
    public LevelGalleryCanvasLogic galery;

    [FilledByRecipe]
    public MapCentralization MC;
    public List<Decor> DecorsAnim = [];

    // The upper map's arenas, its bosses and the cars that they hold captive
    public CellContainer? Arena1,
        Arena2,
        Arena3;
    public SceneObject? Boss1,
        Boss2,
        Boss3,
        Boss4,
        Boss5,
        Boss6;
    public SceneObject? CarCombain,
        CarKusKus,
        CarHover,
        CarZima,
        CarNorthPole;

    // Those of space
    public SceneObject? SpaceBoss1;
    public SceneObject? CarHawk;
    public Animator? CarHawkShadowAnim;

    private bool IsUpper => !Space && !Underground;

    protected override void OnEnable()
    {
        TryAnimateDecors();
        if (Progress.levels.InSpaceWorld)
            ShowSpaceBoss();

        if (IsUpper)
        {
            if (Progress.shop.ArenaBrifOpenFromGarage)
                StartRoutine(DelayArena());
            // Cleared before the mission is placed, so that a value left from earlier cannot stop
            // Expire from placing the car.
            Progress.shop.specialLevelCellClick = false;
            ShowUpperBosses();
            PlaceMission();
        }
        ResetCurrBossBadgesCount();
    }

    protected override void OnStart() => CopyBadgeCounter();

    protected override void OnFrame()
    {
        // Checked on every frame, so that a boss beaten while the map is enabled leaves without
        // another OnEnable.
        if (IsUpper)
            ShowUpperBosses();
    }

    protected override void OnDisable() => timerCorut?.Stop();

    /// <summary>
    /// Boss and captive come and go together: once upper pack 2 is beaten, Boss2 and CarKusKus both
    /// disappear. A null is skipped, as with pack 3, which has no captive.
    /// </summary>
    private static void ShowUnlessBeaten(WorldKind world, int pack, SceneObject? boss, SceneObject? captive)
    {
        var lives = !Progress.shop.BossBeaten(world, pack);
        boss.OrNull()?.Active = lives;
        captive.OrNull()?.Active = lives;
    }

    private void ShowUpperBosses()
    {
        ShowUnlessBeaten(WorldKind.Upper, 1, Boss1, CarCombain);
        ShowUnlessBeaten(WorldKind.Upper, 2, Boss2, CarKusKus);
        ShowUnlessBeaten(WorldKind.Upper, 3, Boss3, captive: null);
        ShowUnlessBeaten(WorldKind.Upper, 4, Boss4, CarHover);
        ShowUnlessBeaten(WorldKind.Upper, 5, Boss5, CarZima);
        ShowUnlessBeaten(WorldKind.Upper, 6, Boss6, CarNorthPole);
    }

    private void ShowSpaceBoss()
    {
        ShowUnlessBeaten(WorldKind.Space, 1, SpaceBoss1, CarHawk);
        if (CarHawkShadowAnim == null)
            return;

        CarHawkShadowAnim.Owner.Active = CarHawkShadowAnim.Enabled = !Progress.shop.BossDeath1SpaceWorld;
        CarHawkShadowAnim.SetBool(Shadow, true);
    }

    private void TryAnimateDecors()
    {
        var shop = Progress.shop;
        // A saved list of another length is replaced by one that is all false. With 4 flags for 5
        // decors, every decor whose level is open waits out its TimeToOpen again.
        if (shop.MapDecorsOpenned.Count != DecorsAnim.Count)
            shop.MapDecorsOpenned = [.. new bool[DecorsAnim.Count]];

        foreach (var (i, decor) in DecorsAnim.Index())
        {
            if (!MapProgress.IsOpen(decor.LocForOpen, decor.LavelForOpen))
                continue;

            if (shop.MapDecorsOpenned[i])
                decor.Open();
            else
                StartRoutine(Utilities.RunAction(decor.TimeToOpen, decor.Open));
            // Recorded at once, even while the delayed opening is still waiting, so the next
            // OnEnable opens this decor without a delay.
            shop.MapDecorsOpenned[i] = true;
        }
    }

    /// <summary>Chooses the last open arena whose key is still missing, for a player whom the garage sent for it.</summary>
    private IEnumerator<Wait> DelayArena()
    {
        // Cleared before the wait, so that enabling the map again meanwhile does not start a
        // second hand-over.
        Progress.shop.ArenaBrifOpenFromGarage = false;
        yield return Wait.Seconds(SecondsBeforeArenaHandOver);

        // The order decides the choice: the first match wins, so Arena3 goes before Arena2 and
        // Arena1. Arenas that the map lacks are dropped by OfType.
        CellContainer?[] arenas = [Arena3, Arena2, Arena1];
        arenas
            .OfType<CellContainer>()
            .FirstOrDefault(static arena =>
                ArenaTerms.Of(arena.Pack) is { IsUnlocked: true } && !Progress.shop.ArenaKey(arena.Pack)
            )
            .OrNull()
            ?.OnButtonClickGlog();
    }

    /// <summary>Something that comes alive when a level opens.</summary>
    public sealed class Decor
    {
        public int LocForOpen;
        public int LavelForOpen;

        /// <summary>The seconds that it waits the first time, so that the player sees it happen.</summary>
        public float TimeToOpen;

        [FilledByRecipe]
        public Animator Anim;

        public void Open() => Anim.SetBool(IsOpened, true);
    }
}
