/*
 * Steps through the slides with one method, GoTo, which taps, the skip button and a timer all lead
 * to. Etap holds the current slide, and reaching SlideCount ends the show and records it as seen.
 * Leaving earlier records nothing, so the next enabling starts again from slide 0.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A slide show of the town's buildings, which goes on at a tap or by itself.</summary>
public sealed class LobbyTutorial : Component
{
    public const string Next = "is_NEXT";
    public const string Switch = "is_SWITCH";
    /// <summary>
    /// Slides run from 0 to 6, and stage 7 means finished. Untouched, at 2 seconds each, the show
    /// lasts about 14 seconds.
    /// </summary>
    public const int SlideCount = 7;

    [FilledByRecipe]
    public SceneObject _goTutorial;

    [FilledByRecipe]
    public Animator _animTutorial,
        _animTap;

    [FilledByRecipe]
    public Button _btnTap,
        _btnSkip;
    public float TimeDelay = 2;

    private int Etap;
    private Routine? timer;

    protected override void OnEnable()
    {
        _btnTap.Clicked.AddListener(Advance);
        _btnSkip.Clicked.AddListener(Skip);
        _goTutorial.Active = !Progress.settings.TutorialForLobbyShow;
        if (_goTutorial.Active)
            GoTo(0);
    }

    protected override void OnDisable()
    {
        _btnTap.Clicked.RemoveListener(Advance);
        _btnSkip.Clicked.RemoveListener(Skip);
    }

    private void Advance() => GoTo(Etap + 1);

    private void Skip() => GoTo(SlideCount);

    private void GoTo(int stage)
    {
        Etap = stage;
        // Without this, the old timer would still fire after a tap and cut the new slide short.
        timer?.Stop();
        // Stage 0 is the starting picture, so no trigger is sent for it.
        if (stage > 0)
        {
            _animTap.SetTrigger(Switch);
            _animTutorial.SetTrigger(Next);
        }

        if (stage < SlideCount)
            timer = StartRoutine(Utilities.RunAction(TimeDelay, Advance));
        else
            (Progress.settings.TutorialForLobbyShow, _goTutorial.Active) = (true, false);
    }
}
