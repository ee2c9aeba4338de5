/*
 * Decides whether the player is due a rating request and marks the current pack as asked. It hands
 * the request to WrapperForNewAndroidRateUs, with OpenOwnWindow as the callback that opens the
 * game's own pane.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Asks for a rating when its screen appears: at level 8, once in each of the first three packs.</summary>
public sealed class OpenRateUs : Component
{
    private const int PromptLevel = 8;
    private const int PromptPacks = 3;

    [FilledByRecipe]
    public SceneObject objParant;

    public void OpenRateUsWindow()
    {
        var levels = Progress.levels;
        var pack = levels.active_pack_last_openned;
        if (
            Progress.settings.OpenTutorial
            || levels.Max_Active_Level != PromptLevel
            || !levels.RateUsRemind
            || pack is < 1 or > PromptPacks
        )
            return;

        // A reference into the save, not a copy: setting wasAsked below marks the flag of this
        // pack, so pack 2 sets RateUsOpenned2.
        ref var wasAsked = ref Slot.At(
            pack - 1,
            ref levels.RateUsOpenned1,
            ref levels.RateUsOpenned2,
            ref levels.RateUsOpenned3
        );
        if (wasAsked)
            return;

        wasAsked = true;
        WrapperForNewAndroidRateUs.instance.Show(OpenOwnWindow);
    }

    protected override void OnEnable() => OpenRateUsWindow();

    private void OpenOwnWindow()
    {
        // The callback checks the parent again, because the pane cannot be placed without it.
        if (objParant != null)
            Panes.Open(RateUsNewController.TemplatePath, objParant).Require<RateUsNewController>().OpenRateUs();
    }
}
