namespace Wreckmunch.Desktop;

/// <summary>The title's pixels, premultiplied and top row first, at the size it is shown on the loading backdrop.</summary>
internal readonly record struct TitlePicture(byte[] Pixels, int Width, int Height)
{
    private const string Path = "title/logo";

    /// <summary>Its share of the usual height of the window.</summary>
    private const float HeightShare = 0.3f;

    /// <summary>
    /// Paints the title in the background, at the size that it has in a window of the usual size. It touches nothing
    /// of the window, so that the program can start it first.
    /// </summary>
    public static Task<TitlePicture> Paint() =>
        Task.Run(() =>
        {
            var title = Art.Sprite(Path);
            var height = Maths.RoundToInt(Screen.DefaultHeight * HeightShare);
            var width = Maths.RoundToInt(height * title.PixelSize.X / title.PixelSize.Y);
            return new TitlePicture(title.ToPixels(width, height), width, height);
        });
}
