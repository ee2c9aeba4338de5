/*
 * Runs the start as a single routine: a short wait, the title if it is due, the numbers, a go text
 * and then the callback. StartCounting stops an earlier count first, so two never share the label.
 * StopCounting also resets the label and the lights, and serves both to break off a count and to
 * finish one.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Shows a level's title once, and counts down to its start.</summary>
public sealed class GUIStartCouner : Component
{
    public const string Clip = "timer_3_2_1";

    private const float GapSeconds = 0.1f;

    [FilledByRecipe]
    public Label Label;

    [FilledByRecipe]
    public ClipPlayer anim;

    /// <summary>The start lights, whose "count" follows the numbers and is -1 when they are away.</summary>
    [FilledByRecipe]
    public Animator lights;

    /// <summary>The level whose title was shown last.</summary>
    public int currentlevel = -1;

    private Routine? counting;

    private static string Title(int level)
    {
        var kind = RaceMode.Kind;
        return kind.TitledInPauseOnly
            ? ""
            : kind.Number switch
            {
                RaceNumber.None => Loc.Text(kind.Title),
                RaceNumber.Pack => Loc.Text(kind.Title, RaceStart.Current.Pack),
                _ => Loc.Text(kind.Title, level),
            };
    }

    public void StartCounting(int level, int from, Action callback)
    {
        StopCounting();
        counting = StartRoutine(countDown(level, from, callback));
    }

    public void StopCounting()
    {
        counting?.Stop();
        anim.Stop();
        Label.Owner.LocalScale = Vector3.Zero;
        lights.SetInt("count", -1);
    }

    private IEnumerator<Wait> countDown(int level, int from, Action callback)
    {
        var pauseButton = GuiContainer.Current.interface_Controlls.topLeftBtn;
        yield return Wait.Seconds(0.25f);

        pauseButton.Active = false;
        if (RaceMode.Kind.TitleAtEveryStart || currentlevel != level)
        {
            // Remembered so that restarting the same level skips the title, unless the race kind
            // wants it at every start.
            currentlevel = level;
            yield return Flash(Title(level));
        }
        // Zero is included for the go text: from 3, the label shows 3, 2, 1 and then GO, and the
        // lights get 3, 2, 1, 0.
        for (var i = from; i >= 0; i--)
        {
            lights.SetInt("count", i);
            yield return Flash(i > 0 ? $"{i}" : Loc.Text("1-2-3-GO!"));
        }

        callback();
        StopCounting();
        pauseButton.Active = true;
    }

    private Wait Flash(string text)
    {
        Label.Text = text;
        anim.Restart(Clip);
        // Waiting out the whole clip and a short gap lets one text finish before the next restarts
        // the clip.
        return Wait.Seconds(anim.Length + GapSeconds);
    }
}
