namespace Wreckmunch.Tests;

/// <summary>The window shapes every screen must lay out cleanly in: 16:9, 4:3 and 21:9.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All =>
        new()
        {
            { 1280, 720 },
            { 1024, 768 },
            { 2560, 1080 },
        };
}
