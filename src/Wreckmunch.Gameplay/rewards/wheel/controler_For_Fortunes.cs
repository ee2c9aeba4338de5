/*
 * Keeps the wheel button's look in line with the saved tickets on each frame, and opens the wheel
 * screen on a click, with no callback to run when it closes.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The town's wheel button: it lights up and turns while a ticket is left.</summary>
public sealed class controler_For_Fortunes : Component
{
    [FilledByRecipe]
    public Button button;

    [FilledByRecipe]
    public SceneObject yesCoin,
        noCoin,
        GlowForSpin;

    [FilledByRecipe]
    public ClipPlayer wheels;

    public void ButtonClickFortune() => Fortune.ShowWheel(Progress.levels.tickets, null);

    protected override void OnEnable() => button.Clicked.AddListener(ButtonClickFortune);

    protected override void OnDisable() => button.Clicked.RemoveListeners();

    protected override void OnFrame()
    {
        var hasTickets = Progress.levels.tickets > 0;
        yesCoin.Active = GlowForSpin.Active = hasTickets;
        noCoin.Active = !hasTickets;
        // Started only when idle, since a Play on each frame would keep restarting the turn; on
        // the last ticket it is set back to its first pose before stopping.
        if (hasTickets && !wheels.IsPlaying)
            wheels.Play("wheel");
        else if (!hasTickets && wheels.IsPlaying)
        {
            wheels.Sample("wheel", 0);
            wheels.Stop();
        }
    }
}
