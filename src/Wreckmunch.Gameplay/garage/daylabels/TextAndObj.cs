namespace Wreckmunch.Gameplay;

/// <summary>A day label and the object that carries it.</summary>
public sealed class TextAndObj
{
    [FilledByRecipe]
    public Label _text;

    [FilledByRecipe]
    public SceneObject _obj;

    /// <summary>Shows the label with its day: the placeholder, or a day written for another item, becomes this one.</summary>
    public static void Show(List<TextAndObj> labels, int day, ReadOnlySpan<string> replaced)
    {
        foreach (var label in labels)
        {
            label._obj.Active = true;
            foreach (var old in replaced)
                label._text.Text = label._text.Text.Replace(old, $"{day}");
        }
    }

    public static void Hide(List<TextAndObj> labels)
    {
        foreach (var label in labels)
            label._obj.Active = false;
    }
}
