/*
 * Draws a veil and a row of buttons over the running map on each interface pass. Layer buttons
 * flip the active state of scene objects at once, while the first two start a routine that
 * switches a list of objects off one at a time, logging each name and adding it to text. Nothing
 * here switches those objects on again except a layer button that holds the same object.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// Buttons over a map that switch its layers on and off, and that take its pictures away one by one and note which,
/// to find what a look is made of.
/// </summary>
public sealed class ForTestMAps : Component
{
    private const float ButtonShare = 0.1f;
    private const float FontShare = 0.015f;
    private const float PictureSeconds = 0.2f;
    private const float ChosenSeconds = 1;

    /// <summary>The box over the screen lets the map show through.</summary>
    private static readonly Rgba Veil = Rgba.White.WithAlpha(0.25f);

    /// <summary>
    /// The objects the second button takes away, one a second, in list order.
    /// </summary>
    public List<SceneObject> SELLECTS = [];

    [FilledByRecipe]
    public SceneObject BUTTON;

    [FilledByRecipe]
    public SceneObject SEA;

    [FilledByRecipe]
    public SceneObject CARS;

    [FilledByRecipe]
    public SceneObject DECOR_B;

    [FilledByRecipe]
    public SceneObject DECOR;

    [FilledByRecipe]
    public SceneObject BOSSES;

    [FilledByRecipe]
    public SceneObject ALLMAP;

    [FilledByRecipe]
    public SceneObject ALLLEVELSSS;

    /// <summary>The names of what has been taken away, a line each.</summary>
    public string text = "";

    private GuiStyle? buttonStyle;

    protected override void OnInterface()
    {
        var screen = Screen.Size;
        Gui.Color = Veil;
        Gui.Box(new Rect(0, 0, screen.X, screen.Y));
        // Put back to white so that the veil's transparency does not carry over to the buttons.
        Gui.Color = Rgba.White;

        // A copy, so that the sizes set below do not change the skin's own button. It is made
        // once, but sized on each pass to follow the screen: at 1000 by 600 a button is 100 by 60
        // with a font size of 15.
        buttonStyle ??= Gui.Skin.Button.Copy();
        (buttonStyle.FixedWidth, buttonStyle.FixedHeight) = (ButtonShare * screen.X, ButtonShare * screen.Y);
        buttonStyle.FontSize = FontShare * screen.X;

        Gui.BeginRow(new Rect(0, 0, screen.X, buttonStyle.FixedHeight));
        if (Gui.Button("TEST ALL", buttonStyle))
            TakeAllPictures();
        if (Gui.Button("TEST SELLECTS", buttonStyle))
            StartRoutine(TakeAway(SELLECTS, ChosenSeconds));
        Toggle("TEST BUTTON", BUTTON);
        Toggle("TEST CARS", CARS);
        Toggle("TEST DECOR", DECOR_B, DECOR);
        Toggle("TEST BOSSES", BOSSES);
        Toggle("TEST MAP", ALLMAP);
        // Shares its caption with the first button, but flips one layer instead of taking pictures
        // away.
        Toggle("TEST ALL", ALLLEVELSSS);
        Toggle("TEST SEA", SEA);
        Gui.EndRow();
    }

    private void TakeAllPictures()
    {
        var pictures = Scenes.FindAll<Picture>().Select(picture => picture.Owner).ToList();
        Log.Info(pictures.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StartRoutine(TakeAway(pictures, PictureSeconds));
    }

    /// <summary>
    /// Each layer flips from its own state, so two layers that differ swap over rather than
    /// becoming equal.
    /// </summary>
    private void Toggle(string caption, params SceneObject[] layers)
    {
        if (!Gui.Button(caption, buttonStyle))
            return;
        foreach (var layer in layers)
            layer.Active = !layer.Active;
    }

    private IEnumerator<Wait> TakeAway(List<SceneObject> objects, float seconds)
    {
        // Walks a copy, because the list may change during the waits and that would break the
        // enumeration.
        foreach (var taken in objects.ToList())
        {
            yield return Wait.Seconds(seconds);
            // The object may have been destroyed while the routine waited.
            if (taken == null)
                continue;

            taken.Active = false;
            Log.Info(taken.Name);
            text += taken.Name + "\n";
        }
    }
}
