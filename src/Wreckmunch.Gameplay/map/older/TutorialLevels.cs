/*
 * Runs the lesson for a player still on the first level of the first pack. OnCreate switches the
 * object off if the lesson is not needed, or else shows the dimming layer and the click holder.
 * ShowTutorial then lifts copies of the chosen widgets above the dimming and starts waitAnim,
 * which shows the first hint, pulses the copies, brings the second group forward, sends the car
 * and shows the second hint. The scaling flag is how waitAnim learns that the pulses are over.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The older gallery's first-visit lesson: the screen darkens, chosen widgets come forward and pulse twice, the car
/// is sent to the first level, and two hints tell what to do. It starts only once.
/// </summary>
public sealed class TutorialLevels : Component
{
    public const string DoneKey = "TutorialLevels";

    private const int Lift = 60;
    private const float FadeSeconds = 0.5f;
    private const float SecondsBeforePulse = 1.5f;
    private const float PulseStep = 0.015f;
    private const float PulseTop = 1.2f;
    private const int Pulses = 2;
    private const float LabelAlpha = 0.01f;

    [FilledByRecipe]
    public SceneObject clickHolder;

    /// <summary>The dimming layer, which fades in as it opens.</summary>
    [FilledByRecipe]
    public ClipPlayer transperent;

    [FilledByRecipe]
    public SceneObject text;

    [FilledByRecipe]
    public SceneObject text2;
    public List<SceneObject> widgets = [];
    public List<SceneObject> widgets2 = [];

    [FilledByRecipe]
    public SceneObject hand;

    [FilledByRecipe]
    public Label labelEachStart;
    /// <summary>
    /// Shared by all running pulses: each sets it at its start and clears it at its end. This works
    /// because they start together and last equally long.
    /// </summary>
    public bool scaling;

    public static bool needTutorial =>
        Progress.levels is { active_level: 1, active_pack: 1 } && Preferences.GetInt(DoneKey) == 0;

    public void ShowTutorial()
    {
        // Marked done at the start, so a lesson left halfway does not come back.
        Preferences.SetInt(DoneKey, 1);
        List<SceneObject> pulsed = [];
        foreach (var source in widgets)
        {
            // The copy shares the source's parent, place and scale, so it lies exactly over it,
            // and it starts invisible.
            var copy = source.Instantiate(source.Parent);
            copy.Name = $"{source.Name} lifted";
            (copy.Position, copy.LocalScale) = (source.Position, source.LocalScale);
            copy.GetOrAdd<WidgetGroup>().Alpha = 0;
            Depth.Shift(copy, Lift);
            // A source with "anim" in its name is lifted itself, and its copy stays at alpha 0;
            // any other source stays put while its copy fades in above it.
            if (source.Name.Contains("anim"))
                Depth.Shift(source, Lift);
            else
                copy.Add(new Tween(new Clip("fade in", FadeSeconds).Fade(copy, (0, 1)))).PlayForward();
            pulsed.Add(copy);
        }
        StartRoutine(waitAnim(pulsed));
    }

    public void ScaleHand()
    {
        hand.Active = true;
        clickHolder.Active = false;
    }

    protected override void OnCreate()
    {
        if (!needTutorial)
        {
            Owner.Active = false;
            return;
        }
        labelEachStart.Text = $"{PriceConfig.instance.energy.eachStart}";
        clickHolder.Active = transperent.Owner.Active = true;
        transperent.Play();
    }

    private IEnumerator<Wait> waitAnim(List<SceneObject> pulsed)
    {
        ShowHint(text);
        yield return Wait.RealSeconds(SecondsBeforePulse);

        pulsed.ForEach(o => StartRoutine(animateScale(o)));
        // Gives the pulses a frame to raise the flag before it is tested. With no widgets it stays
        // down and the lesson goes straight on.
        yield return Wait.Frame;
        while (scaling)
            yield return Wait.Frame;

        foreach (
            var widget in widgets2.SelectMany(static w => w.GetAllInChildren<Graphic>(includeInactive: true)).ToList()
        )
        {
            // Labels are made almost invisible, whatever the case of "label" in their names, while
            // other graphics keep their colour.
            if (widget.Owner.Name.Contains("label", StringComparison.OrdinalIgnoreCase))
                widget.Color = widget.Color.WithAlpha(LabelAlpha);
            Depth.Shift(widget.Owner, Lift);
        }
        // Waits for the car's trip to end before the second hint; without a gallery view the hint
        // follows at once.
        if (Scenes.Find<LevelGalleryView>().OrNull() is { } view)
            yield return StartRoutine(view.TeleportingCar(0, 0, 1, 1, []));
        ShowHint(text2);
    }

    private static void ShowHint(SceneObject hint)
    {
        // Inactive tweens are included because hints may start switched off; each owner is
        // activated before its tween plays.
        foreach (var fading in hint.GetAllInChildren<Tween>(includeInactive: true))
        {
            fading.Owner.Active = true;
            fading.PlayForward();
        }
    }

    private IEnumerator<Wait> animateScale(SceneObject target)
    {
        scaling = true;
        var size = target.LocalScale;
        for (var pulse = 0; pulse < Pulses; pulse++)
        {
            var i = 1f;
            while (i < PulseTop)
            {
                // Capped at the top, so growth takes 14 frames: 13 * 0.015 reaches 1.195 and the
                // last stops at 1.2. Shrinking takes 14 more and ends at 0.99 of the size, making
                // 56 frames for both pulses.
                i = MathF.Min(i + PulseStep, PulseTop);
                target.LocalScale = size * i;
                yield return Wait.Frame;
            }
            while (i > 1)
            {
                i -= PulseStep;
                target.LocalScale = size * i;
                yield return Wait.Frame;
            }
        }
        scaling = false;
    }
}
