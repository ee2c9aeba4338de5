/*
 * Handles the incubator's buttons, from picking an egg to collecting the grown car. A press on a
 * chooser slot sets _lastChossenEggPane, and the choose button turns that slot into an egg number,
 * resets the saved progress in Shop and starts the countdown. Other handlers record state in
 * Progress before they load another scene. BindButtons attaches the handlers in OnStart, and
 * OnDisable detaches them through AllButtons.
 */
namespace Wreckmunch.Gameplay;

// Choosing an egg, starting a run, taking the result and leaving.
public sealed partial class Incubator_Controller
{
    private const float ToGarageSeconds = 3;
    private const float UndergroundSeconds = 1;
    private const float BannerSeconds = 2;

    /// <summary>
    /// OnDisable clears listeners through this array, so a button bound in BindButtons has to be
    /// listed here as well.
    /// </summary>
    private Button[] AllButtons =>
        [
            BackBtn,
            ChooseEggBtn,
            ChooseEggPane_CloseBtn,
            ChooseEggPane_ChooseBtn,
            ChooseEggPane_ChooseBtnClose,
            BotPineHatchPushBut,
            BotPineEvolution_PlayBut,
            BotPineEvolution_ShopBut,
            BotPineGetCarBtn,
        ];

    public void ChooseEggPress()
    {
        Audio.Play("gui_screen_on");
        Game.OnStateChange(Game.gameState.OpenWindow);
        ChooseEggPane.Active = true;
        ChooseEggBtnPane.Active = false;
        ChooseEggPane_ChooseBtn.Owner.Active = false;
        ChooseEggPane_ChooseGray.Active = true;
    }

    /// <summary>A slot of the chooser was pressed.</summary>
    public void ChooseEggPaneEggPress(int slot)
    {
        foreach (var each in Eggs)
            each.Anim.SetBool(SlotChosen, false);
        _lastChossenEggPane = slot;
        Eggs[slot].Anim.SetBool(SlotChosen, true);
        ChooseEggPane_ChooseBtn.Owner.Active = true;
        ChooseEggPane_ChooseGray.Active = false;

        // A slot with no active icon gives -1, which Math.Max turns into egg 0's name; numbers
        // above 10 leave the label unchanged.
        var egg = EggIn(slot);
        if (egg <= 10)
            NameEgg.Text = Loc.Text(Gameplay.Eggs.NameKey(Math.Max(egg, 0)));
    }

    /// <summary>Places the chosen egg, which starts to hatch at once.</summary>
    public void ChooseEggPaneChoosePress()
    {
        var egg = EggIn(_lastChossenEggPane);
        if (egg < 0)
            return;

        // The egg and stage are saved first, because SepParams, PanelsStart and StartCar read them
        // from Shop.
        Shop.Incubator_CurrentEggNum = egg;
        Shop.Incubator_Eggs[egg] = false;
        Shop.Incubator_EvoStage = 0;
        (Shop.Incubator_RubySetActive, Shop.Incubator_RubySetCompleat) = ([.. new bool[15]], [.. new bool[15]]);
        ChooseEggPaneClosePress();
        SepParams();
        ChooseEggBtnPane.Active = false;
        StartCar();
        PanelsStart(kliker: false, wisualCheng: false);
        // The anchor is set to now and _secsLeft to None, so that GetTimeIncubation works out a
        // full countdown instead of going on with an old count; both must precede StartCountdown.
        Shop.Incubator_Time = Clock.UtcNow;
        _secsLeft = None;
        StartCountdown();
    }

    public void ChooseEggPaneClosePress()
    {
        Game.OnStateChange(Game.gameState.Monstropedia);
        Audio.Play("gui_screen_on");
        ChooseEggPane.Active = false;
        ChooseEggBtnPane.Active = Shop.Incubator_CurrentEggNum == None;
    }

    /// <summary>The chooser's way to the underground, where eggs are found.</summary>
    public void ChooseEggPaneChooseClosePress() => GoUnderground(UndergroundSeconds, fromChooser: true);

    public void BannerPress() => GoUnderground(BannerSeconds, fromChooser: true);

    public void BotPineEvolution_ShopPress() => GoUnderground(UndergroundSeconds, fromChooser: false);

    public void BotPineEvolution_PlayPress()
    {
        Shop.Incubator_LastPlay = Clock.UtcNow;
        Shop.minigameIsfrendopedia = false;
        Game.NewLoadScene(SceneNames.IncubatorRunner);
    }

    /// <summary>Hands over what has grown, and shows it in the garage.</summary>
    public void BotPine_GetCarBtnPress()
    {
        var egg = Shop.Incubator_CurrentEggNum;
        (Shop.Incubator_RubySetActive, Shop.Incubator_RubySetCompleat) = ([], []);
        Shop.Incubator_EvoStage = Shop.Incubator_EvoProgressStep = None;
        // An egg that has no car, such as a drone's, skips this block and leaves activeCar as it
        // was.
        if (Gameplay.Eggs.CarOf(egg) is { } car)
        {
            Shop.Cars[car].equipped = true;
            // Eggs 4 and up also mark the car as bought; for lower numbers the flag keeps its
            // value.
            Shop.Cars[car].bought |= egg >= 4;
            Progress.ForByuCarLevelUPG(car, 0, needAnalit: true);
            Shop.activeCar = car;
        }

        Shop.Incubator_CurrentEggNum = None;
        if (Game.currentState != Game.gameState.Shop)
            Game.OnStateChange(Game.gameState.Shop);
        Shop.carsForMeInGarage = Shop.activeCar;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, ToGarageSeconds);
    }

    public void BackPress()
    {
        var active = Shop.Cars[Shop.activeCar];
        if (!active.equipped && !active.equippedTime)
            Shop.activeCar = 0;
        Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 1);
    }

    /// <summary>
    /// ShowChooser leaves one icon active in each filled slot, and that icon's index is the egg
    /// number. FindIndex returns -1 when no icon is active, the same value as None.
    /// </summary>
    private int EggIn(int slot) =>
        slot >= 0 && slot < Eggs.Count ? Eggs[slot].Icos.FindIndex(static icon => icon.Active) : None;

    private static void GoUnderground(float overlaySeconds, bool fromChooser)
    {
        var levels = Progress.levels;
        // A player coming from elsewhere gets the last underground level and pack back, while one
        // already underground keeps the current ones. The test must come before InUndeground is
        // set below.
        if (!levels.InUndeground)
        {
            (levels.active_level, levels.active_pack) = (
                (byte)levels.active_level_last_openned_under,
                (byte)levels.active_pack_last_openned_under
            );
            levels.NeddGoToNextSell = false;
        }

        levels.InUndeground = Shop.TestFor9 = true;
        levels.InSpaceWorld = false;
        // Or-ed in, so that a visit from the stage panel does not clear a flag set earlier from
        // the chooser.
        Shop.Undeground2 |= fromChooser;
        Game.NewLoadScene(SceneNames.UndergroundMap, Game.PreloaderState.UnderWorld1, overlaySeconds);
    }

    private void BindButtons()
    {
        BackBtn.Clicked.SetListener(BackPress);
        ChooseEggBtn.Clicked.SetListener(ChooseEggPress);
        ChooseEggPane_CloseBtn.Clicked.SetListener(ChooseEggPaneClosePress);
        ChooseEggPane_ChooseBtn.Clicked.SetListener(ChooseEggPaneChoosePress);
        ChooseEggPane_ChooseBtnClose.Clicked.SetListener(BannerPress);
        BotPineHatchPushBut.Clicked.SetListener(BotPineHatchPushButPress);
        BotPineEvolution_PlayBut.Clicked.SetListener(BotPineEvolution_PlayPress);
        BotPineEvolution_ShopBut.Clicked.SetListener(BotPineEvolution_ShopPress);
        BotPineGetCarBtn.Clicked.SetListener(BotPine_GetCarBtnPress);
    }
}
