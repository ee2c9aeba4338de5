/*
 * Serves two lessons. TutorialRace drives the control prompts itself and takes from here only the
 * labels, buttons and press switch for a given control. The ticket lesson runs wholly in this
 * class: ShowTicketsTutorial freezes the game and starts the pulses, OfferTap reveals the way out
 * after a delay, and HideTapToContinue undoes the freeze. A stored preference keeps it from
 * opening twice.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The older lesson's overlay: a tint, a hint for each control, the control buttons, and the one-time ticket lesson.</summary>
public sealed class TutorialGUI : Component
{
    public const string TicketKey = "tutorial_ticket";

    private const int TicketLift = 25;
    private const float SecondsBeforeTap = 2;
    private const float PulseStep = 0.005f;
    private const float PulseGrowth = 0.1f;

    [FilledByRecipe]
    public SceneObject tint;

    [FilledByRecipe]
    public Label labelTilt;

    [FilledByRecipe]
    public Label labelNitro;

    [FilledByRecipe]
    public Label labelBomb;

    [FilledByRecipe]
    public SceneObject tiltButton1;

    [FilledByRecipe]
    public SceneObject tiltButton2;

    [FilledByRecipe]
    public SceneObject bombButton;

    [FilledByRecipe]
    public SceneObject nitroButton;

    /// <summary>Shown while the ticket lesson is up.</summary>
    public List<SceneObject> hideForTicket = [];

    [FilledByRecipe]
    public SceneObject ticketsInterface;

    [FilledByRecipe]
    public SceneObject tapToContinueButton;

    [FilledByRecipe]
    public Label labelTickets;

    [FilledByRecipe]
    public Label labelTapToContinue;

    private Routine? scaling;
    private Routine? tapPulse;

    public SceneObject[] AllButtons => [tiltButton1, tiltButton2, bombButton, nitroButton];

    /// <summary>
    /// The last arm serves fire, and would also catch any value added to the enum, here and in
    /// Buttons.
    /// </summary>
    public Label Hint(TutorialRace.tType t) =>
        t switch
        {
            TutorialRace.tType.tilt => labelTilt,
            TutorialRace.tType.turbo => labelNitro,
            _ => labelBomb,
        };

    public List<SceneObject> Buttons(TutorialRace.tType t) =>
        t switch
        {
            TutorialRace.tType.tilt => [tiltButton1, tiltButton2],
            TutorialRace.tType.turbo => [nitroButton],
            _ => [bombButton],
        };

    /// <summary>Lets the four control buttons take presses, or not.</summary>
    public void SetPressable(bool pressable)
    {
        // Only the components that handle presses are switched; the buttons stay active and
        // visible, so they can pulse while they ignore touches.
        foreach (var button in AllButtons)
        foreach (var handler in button.GetAll<Component>().Where(static c => c is IPressHandler))
            handler.Enabled = pressable;
    }

    public void ShowTicketsTutorial()
    {
        if (Preferences.GetInt(TicketKey) != 0)
            return;

        // Marked on opening, not on closing, so a lesson left halfway does not come back.
        Preferences.SetInt(TicketKey, 1);
        Game.OnStateChange(Game.gameState.Tutorial);
        // HideTapToContinue shifts by the same amount the other way, so the two calls must stay
        // paired or the depth drifts by 25.
        Depth.Shift(ticketsInterface, TicketLift);
        Clock.Scale = 0;
        hideForTicket.SetActive(true);
        labelTickets.Owner.Active = tint.Active = true;
        scaling = StartRoutine(ScaleTutorial(ticketsInterface));
        // Starts before OfferTap shows the label, and is stopped in OnDisable rather than on
        // closing.
        tapPulse = StartRoutine(ScaleTutorial(labelTapToContinue.Owner));
        StartRoutine(OfferTap());
    }

    public void HideTapToContinue()
    {
        Depth.Shift(ticketsInterface, -TicketLift);
        // The pulse has to stop before the scale is reset, or its next frame would overwrite the
        // reset.
        scaling?.Stop();
        scaling = null;
        ticketsInterface.LocalScale = Vector3.One;
        tapToContinueButton.Active = labelTickets.Owner.Active = labelTapToContinue.Owner.Active = tint.Active = false;
        Clock.Scale = 1;
        Game.OnStateChange(Game.gameState.Race);
        hideForTicket.SetActive(false);
    }

    protected override void OnDisable() => tapPulse?.Stop();

    private IEnumerator<Wait> OfferTap()
    {
        // Counted in real time because the lesson has set the clock's scale to zero; scaled
        // seconds would not pass.
        yield return Wait.RealSeconds(SecondsBeforeTap);
        labelTapToContinue.Owner.Active = tapToContinueButton.Active = true;
    }

    /// <summary>Swells and shrinks an object by a tenth of its size, a step a frame, until it is stopped.</summary>
    private static IEnumerator<Wait> ScaleTutorial(SceneObject target)
    {
        // The swing starts from 1, while its lower bound comes from the object's own width, so the
        // object is expected to be at scale 1. It then takes about 20 frames to reach 1.1 and 20
        // more to return.
        var (scale, min) = (1f, target.LocalScale.X);
        var up = true;
        while (true)
        {
            scale += up ? PulseStep : -PulseStep;
            target.LocalScale = new(scale);
            // The bound is tested only in the direction of travel, so a step slightly past it
            // turns the pulse round once instead of on every frame.
            if (up ? scale >= min + PulseGrowth : scale <= min)
                up = !up;
            yield return Wait.Frame;
        }
    }
}
