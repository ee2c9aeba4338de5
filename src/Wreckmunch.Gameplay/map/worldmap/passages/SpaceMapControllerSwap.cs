/*
 * Carries the car between the upper map and space. A press drives the car in and, after the delay,
 * Swap records in the save which world comes next and the pack of the portal at the far end, then
 * loads that map. There the portal with that pack recognises itself as the arrival when it opens,
 * takes the car and clears the flag.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A portal between a pack of the upper world and one of space.</summary>
public sealed class SpaceMapControllerSwap : MapPassage
{
    public int Pack = 1;
    public int SpacePack = 1;

    /// <summary>This is the end in space.</summary>
    public bool InSpaceFlag;

    [FilledByRecipe]
    public Button goSpace;

    [FilledByRecipe]
    public Animator animBtnGoSpace;

    public int Level
    {
        get
        {
            var table = DifficultyConfig.instance;
            return Badges.Row(
                Pack,
                table.openSpaceWorldPack1,
                table.openSpaceWorldPack2,
                table.openSpaceWorldPack3,
                table.openSpaceWorldPack4,
                table.openSpaceWorldPack5
            );
        }
    }

    protected override (int Pack, int Level) Gate => (Pack, Level);

    protected override Button Entrance => goSpace;

    protected override Animator Look => animBtnGoSpace;

    /// <summary>
    /// Matches by the pack that Swap stored: leaving upper pack 3 for space pack 2 stores 2, so in
    /// space the portal whose SpacePack is 2 answers.
    /// </summary>
    private bool IsArrival =>
        Progress.levels is { go_to_portal_space: true } levels
        && (levels.InSpaceWorld ? SpacePack == levels.active_portal_pack_space : Pack == levels.active_portal_pack);

    public void OnButtonClick()
    {
        if (LGCV.IsLeaving || !IsGateOpen)
            return;

        DriveIn();
        LightUp();
        StartRoutine(Utilities.RunAction(delay, Swap));
    }

    public void ShowInfoWindow(int id) => ShowLockedWindow(id, SpacePack);

    protected override void ShowLocked() => ShowInfoWindow(LockedIncubatorAndUnder.UpperPack);

    protected override void OnEnable()
    {
        Progress.levels.OutPreloaderSpace = false;
        base.OnEnable();
    }

    protected override void Open()
    {
        // A missing space pack is skipped, and the portal still gets its button.
        if (Progress.levels.PackSpace(SpacePack) is { } pack)
            pack.isOpen = pack.Level(1).isOpen = true;

        goSpace.Clicked.SetListener(OnButtonClick);
        if (IsArrival)
            StartRoutine(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Frame;
        SetCar();
        // Spent here, or the car would be put back at this portal whenever it opens again.
        Progress.levels.go_to_portal_space = false;
    }

    private void Swap()
    {
        var levels = Progress.levels;
        levels.go_to_portal_space = levels.ShowSpacePreloader = true;
        levels.InSpaceWorld = !InSpaceFlag;
        if (InSpaceFlag)
            levels.active_portal_pack = Pack;
        else
            levels.active_portal_pack_space = SpacePack;
        Game.NewLoadScene(InSpaceFlag ? SceneNames.Map : SceneNames.SpaceMap, Game.PreloaderState.GarageAndMaps, 1);
    }
}
