namespace Wreckmunch.Desktop;

/// <summary>The title's pixels, premultiplied and top row first, at the size it is shown on the loading backdrop.</summary>
internal readonly record struct TitlePicture(byte[] Pixels, int Width, int Height);
