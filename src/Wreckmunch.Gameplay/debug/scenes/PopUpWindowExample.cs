namespace Wreckmunch.Gameplay;

/// <summary>Buttons that ask the timed notes for a short and a long one, and take them all away again.</summary>
public sealed class PopUpWindowExample : Component
{
    private const float Short = 1;
    private const float Long = 3;

    private static readonly Rect ShortArea = new(10, 10, 200, 75);
    private static readonly Rect LongArea = new(230, 10, 200, 75);
    private static readonly Rect DestroyArea = new(450, 10, 200, 75);

    private int asked;

    protected override void OnInterface()
    {
        if (PopUpWindow.instance.OrNull() is not { } window)
            return;

        if (Gui.Button(ShortArea, $"Pop-up for {Short} s"))
            window.Show($"Note {++asked}: up for {Short} s", Short);
        if (Gui.Button(LongArea, $"Pop-up for {Long} s"))
            window.Show($"Note {++asked}: up for {Long} s", Long);
        if (Gui.Button(DestroyArea, "Destroy all"))
            window.DestroyAll();
    }
}
