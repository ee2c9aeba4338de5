/*
 * Reads the save once each time it is enabled and shows one of two objects per button, so progress
 * made meanwhile waits for the next enabling.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Gives the buttons of the incubator and the encyclopedia their open or their closed look.</summary>
public sealed class ControlMonstropediasBtn : Component
{
    private const int IncubatorLevel = 7;
    private const int EncyclopediaLevel = 5;

    [FilledByRecipe]
    public SceneObject incubatorOn;

    [FilledByRecipe]
    public SceneObject incubatorOff;

    [FilledByRecipe]
    public SceneObject frendopediaOn;

    [FilledByRecipe]
    public SceneObject frendopediaOff;

    protected override void OnEnable()
    {
        var (shop, firstPack) = (Progress.shop, Progress.levels.PackUP(1));
        // Any egg, or a stage other than -1, keeps the incubator open whatever the level says.
        incubatorOn.Active =
            shop.Incubator_Eggs.Contains(true) || shop.Incubator_EvoStage != -1 || firstPack.IsOpen(IncubatorLevel);
        frendopediaOn.Active = firstPack.IsOpen(EncyclopediaLevel);
        (incubatorOff.Active, frendopediaOff.Active) = (!incubatorOn.Active, !frendopediaOn.Active);
    }
}
