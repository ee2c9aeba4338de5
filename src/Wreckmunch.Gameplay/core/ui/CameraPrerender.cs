namespace Wreckmunch.Gameplay;

/// <summary>Captures the screen into a picture, once for each request.</summary>
public sealed class CameraPrerender : Component
{
    [FilledByRecipe]
    public Picture image;

    /// <summary>Set it to ask for a capture.</summary>
    public bool disable;

    private RenderTexture? capture;

    public void TakeSnapshot()
    {
        capture?.Release();
        image.Sprite = capture = Screen.Capture();
    }

    protected override void OnFrame() => disable ^= Input.WasPressed(Key.T);

    protected override void OnAfterDraw()
    {
        if (disable)
            TakeSnapshot();
        disable = false;
    }

    protected override void OnDestroy() => capture?.Release();
}
