/*
 * Starts a race and then, from outside it, calls up weather and switches gadgets. StartRace keeps
 * the owner alive through the scene load, so the other two methods can be used afterwards; they
 * look the race up on each call and do nothing when none is running.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Follows the player into a race and sets off there what no pick-up does: the weather and the loose gadgets.</summary>
public sealed class BonusPanel : Component
{
    private static RaceLogic? RunningRace => Game.currentState == Game.gameState.Race ? RaceLogic.instance : null;

    public void StartRace()
    {
        Owner.KeepAcrossLoads();
        RaceScenes.LoadRace();
    }

    public void CallWeather(string template)
    {
        if (
            RunningRace.OrNull()?.race.OrNull() is not { activeAIs: var enemies }
            || Camera.Main.OrNull() is not { Owner: var camera }
        )
            return;

        var weather = Resources.Require<SceneObject>(template).Instantiate(camera.XY.WithZ(0));
        weather.Get<CloudScript>().OrNull()?.Activate(camera, enemies);
        weather.Get<MeteorShowerScript>().OrNull()?.Activate(camera, enemies);
        // Frost is parented to the camera and so moves with it; the other kinds stay unparented
        // here.
        if (weather.Get<IceEffecrScript>().OrNull() is { } frost)
        {
            weather.SetParent(camera);
            frost.Activate(camera, enemies);
        }
    }

    public void ToggleGadget(int slot)
    {
        if (RunningRace.OrNull()?.Player.GadgetModule.OrNull() is not { } gadgets)
            return;

        // The slot's flag picks the direction, so slot must be a valid index into BoughtGadgets.
        if (gadgets.BoughtGadgets[slot])
            gadgets.DisactivateGadget(slot);
        else
            gadgets.ActivateGadget(slot, true);
    }
}
