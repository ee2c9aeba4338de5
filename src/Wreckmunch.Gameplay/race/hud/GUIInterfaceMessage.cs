/*
 * Shows a text on the label and replays the tween from its start, so a new message replaces one
 * still on screen. A word goes through the table in tr to a text key and then to its translation;
 * a word without a key falls back to an empty string instead of failing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Flashes a word of praise over the race.</summary>
public sealed class GUIInterfaceMessage : Component
{
    public enum Words
    {
        yourock,
        yumyum,
        combo,
        wow,
        tasty,
        copter,
        airstrike,
        police,
        bombers,
        morepower,
        lesspower,
        bosskiller,
    }

    [FilledByRecipe]
    public GUIMessagesWords tr;

    [FilledByRecipe]
    public Label label;

    [FilledByRecipe]
    public Tween tween;

    public void AnimateWithText(Words word) =>
        AnimateWithText(tr.keys.TryGetValue(word, out var key) ? tr.GetTextValue(key) : "");

    public void AnimateWithText(string text)
    {
        label.Text = text;
        tween.Rewind();
        tween.PlayForward();
    }
}
