/*
 * Handles a tap on a map cell and the later press of the play button. Tap records the race kind,
 * then goes one of three ways: an arena is judged by its terms, a closed cell plays the denied
 * sound and goes straight to Gogogogo, and any other cell is chosen. Choosing moves the saved
 * cursor and makes Gogogogo the play button's action through BecomeActive. Gogogogo checks that
 * the race exists, records the race kind again and raises OnCellClick.
 */
namespace Wreckmunch.Gameplay;

// Choosing a cell, and playing it.
public sealed partial class CellContainer
{
    private const string DeniedSound = "gui_denied";
    private const string FuelPrice = "-5";
    private const float SecondsBeforeMissionIsSpent = 2;

    [FilledByRecipe]
    public NewControllerForButtonPlayOnMap ButtonPlay;

    /// <summary>The price on the play button, and its two icons.</summary>
    [FilledByRecipe]
    public Label Prices;

    [FilledByRecipe]
    public SceneObject RubyText;

    [FilledByRecipe]
    public SceneObject FuelText;

    /// <summary>The window for an arena whose key is still to be won.</summary>
    public SceneObject? ArenaBriff;

    /// <summary>Whether this version of the game has the cell's race.</summary>
    public bool HasContent =>
        BossLevel ? LevelContent.HasBoss(Progress.CurrentWorld, Pack)
        : ArenaNew ? LevelContent.HasArena(Pack)
        : SpecialLevel ? LevelContent.HasMissions(Progress.CurrentWorld, Pack)
        : LevelContent.HasLevel(Progress.CurrentWorld, Pack, Level);

    /// <summary>A tap by the game rather than the player, which opens no briefing.</summary>
    public void OnButtonClickGlog() => Tap(byPlayer: false);

    /// <summary>What the play button does while this cell is chosen.</summary>
    public void Gogogogo()
    {
        // Closed cells skip this check, so listeners of OnCellClick hear of them even when their
        // race does not exist. For the rest, the play button is made usable again and nothing is
        // recorded or spent.
        if (state != State.Closed && !HasContent)
        {
            ButtonPlay.PLAY.Interactable = true;
            LGCV.ShowUnbuilt(this);
            return;
        }

        EggHarvestRace.HarvestOn = false;
        SaveRaceKind();
        // A mission is used up only if there is energy for the race, so a press without fuel does
        // not lose it.
        if (SpecialLevel && GameEnergyLogic.isEnoughForRace)
            SpendMission();
        if (ArenaNew)
            FirstStarts.ReportArena(Pack);
        if (BossLevel)
            FirstStarts.ReportBoss(Progress.CurrentWorld, MapCursor.Current.Boss);
        OnCellClick?.Invoke(this);
    }

    private static void SpendMission()
    {
        static IEnumerator<Wait> EndTimer()
        {
            // The open time is reset two seconds after the press, while the two values below
            // change at once.
            yield return Wait.RealSeconds(SecondsBeforeMissionIsSpent);
            Progress.shop.SpecialMissionsOpenTime = DateTime.MinValue;
        }

        Progress.shop.specialLevelCellClick = true;
        Progress.shop.ActivCellNum = SpecialMissionsConf.None;

        // The map may be gone by then; the fuel tank outlives it.
        GameEnergyLogic.instance.StartRoutine(EndTimer());
    }

    /// <summary>
    /// The first match wins, in the order mission, boss, arena, level. Both Tap and Gogogogo call
    /// this, so the flags fit this cell even if something changed them in between.
    /// </summary>
    private void SaveRaceKind()
    {
        var shop = Progress.shop;
        RaceFlags.ChooseOnMap(
            SpecialLevel ? RaceKinds.Mission
            : BossLevel ? RaceKinds.Boss
            : ArenaNew ? RaceKinds.Arena
            : RaceKinds.Level
        );
        shop.ArenaBrifOpen = ArenaNew;
        // ArenaBriefingInMap reads arena_pack as it opens, so this has to be saved before TapArena
        // activates that window.
        if (ArenaNew)
            (Progress.levels.arena_pack, Progress.levels.arena_level) = ((byte)Pack, (byte)Level);
    }

    private void Tap(bool byPlayer)
    {
        var (levels, shop) = (Progress.levels, Progress.shop);
        RaceFlags.Clear(RaceFlag.WinterMap, RaceFlag.EggHunt, RaceFlag.Labyrinth);
        (shop.TestFor9, shop.Undeground2) = (levels.InUndeground, false);
        SaveRaceKind();
        if (Pack == 4)
            levels.Max_Active_Pack = 4;

        // Arenas come before the closed test, because their badge terms decide what a tap does,
        // not the cell's state.
        if (ArenaNew)
        {
            TapArena(byPlayer);
        }
        else if (state == State.Closed)
        {
            Audio.Play(DeniedSound);
            Gogogogo();
            return;
        }
        else
        {
            Choose();
        }

        // Has to follow the choice, since ShowPrice switches the fuel icon on again.
        HideFuelFromVip();
        if (IsRunning)
            StartRoutine(RestLook(FramesToSettle));
    }

    private void Choose()
    {
        ActiveRotate.Owner.Active = true;
        Progress.shop.Undeground2 = Progress.levels.InUndeground && Pack == 2;
        if (state == State.Active)
            ButtonPlay.anim.Play(NewControllerForButtonPlayOnMap.Nudge);

        ShowPrice(FuelPrice, inRubies: false);
        Audio.Play(Audio.ButtonClick);
        // A mission leaves the cursor where it was, so the save still points to the last chosen
        // level or boss.
        if (!SpecialLevel)
            MoveCursorHere();
        BecomeActive();
    }

    private void MoveCursorHere()
    {
        var (levels, cursor) = (Progress.levels, MapCursor.Current);
        // Clearing first leaves just one choice: a boss keeps pack and level at -1, and a level
        // keeps the boss at -1.
        cursor.Clear();
        if (Progress.CurrentWorld == WorldKind.Upper)
            levels.active_arena_new = MapCursor.None;

        if (BossLevel)
        {
            cursor.Boss = Pack;
            return;
        }

        cursor.MoveTo(Pack, Level);
        (levels.active_pack, levels.active_level) = ((byte)Pack, (byte)Level);
    }

    private void TapArena(bool byPlayer)
    {
        // Only packs 1 to 3 have terms; with any other number the tap ends without a choice or a
        // price.
        if (ArenaTerms.Of(Pack) is not { } terms)
            return;

        if (terms.IsUnlocked && !HasContent)
        {
            LGCV.ShowUnbuilt(this);
            return;
        }

        // Kept before ChooseArena replaces the action, because closing the briefing puts this one
        // back. For a locked arena the action has not changed, so the same one returns.
        ButtonPlay.ActTemp = ButtonPlay.Act;
        if (terms.IsUnlocked)
            ChooseArena();

        // The briefing opens even while badges are missing, as long as the key is not won. A tap
        // by the game, or on an arena whose key is won, shows the ruby price instead.
        if (byPlayer && !Progress.shop.ArenaKey(Pack))
            ArenaBriff.OrNull()?.Active = true;
        else
            ShowPrice($"{terms.Price}", inRubies: true);
    }

    private void ChooseArena()
    {
        ActiveRotate.Owner.Active = false;
        MapCursor.Current.Clear();
        // Clear covers only the current world, so the boss choice is dropped in each world here;
        // the other worlds keep their pack and level.
        foreach (var world in Enum.GetValues<WorldKind>())
            new MapCursor(world).Boss = MapCursor.None;

        Progress.levels.active_arena_new = Pack;
        BecomeActive();
    }

    private void BecomeActive()
    {
        ButtonPlay.Act = Gogogogo;
        ButtonPlay.animatorBtn.SetBool(NewControllerForButtonPlayOnMap.IsOn, true);
        LGCV.ForPlaybtnAnim.SetBool(NewControllerForButtonPlayOnMap.IsOn, true);

        var badges = Badges.Total();
        // The cells are refreshed before this one is set active, so the refresh cannot overwrite
        // its new state.
        LGCV.LGCL.ForEach(cell => cell.ShowProgress(badges));
        SetState(State.Active, BadgesEarned, isActive: false);
    }

    /// <summary>
    /// Exactly one of the two icons is on after this call.
    /// </summary>
    private void ShowPrice(string price, bool inRubies) =>
        (Prices.Text, RubyText.Active, FuelText.Active) = (price, inRubies, !inRubies);

    private void HideFuelFromVip()
    {
        if (Game.vipStatus)
            FuelText.Active = false;
    }
}
