namespace Wreckmunch.Gameplay;

/// <summary>The window of the debug console: the caught log as one text, which grows downward as it lengthens.</summary>
public sealed class Console : Component
{
    [FilledByRecipe]
    public Label text;

    /// <summary>The width the text keeps, read once from the space it was given.</summary>
    public int _fixedSizeX;

    public int fixedSizeX => _fixedSizeX == 0 ? _fixedSizeX = (int)text.Box.Width : _fixedSizeX;

    public void Toggle() => Owner.Active = !Owner.Active;

    public void AddText(string more)
    {
        text.Text = "\n" + text.Text + more;
        Resize();
    }

    public void ClearText()
    {
        text.Text = "";
        Resize();
    }

    protected override void OnStart() => Owner.KeepAcrossLoads();

    private void Resize()
    {
        var width = fixedSizeX;
        text.Box.Width = width;
        text.Box.Height = (int)text.PreferredHeight;
    }
}
