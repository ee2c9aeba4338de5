namespace Wreckmunch.Gameplay;

/// <summary>Turns its camera's picture into the map by which <see cref="CameraDistortion"/> bends another's.</summary>
public sealed class CameraSaveTexture : Component
{
    public const string TextureName = "_DisplacementTex";

    /// <summary>The size of the map, as a share of the screen's.</summary>
    public float coofScreenSpace;
    public Camera? currentCamera;

    private RenderTexture? _currentRenderTexture;

    /// <summary>The pictures that cameras have drawn for screen effects, by name.</summary>
    public static Dictionary<string, RenderTexture> Published { get; } = [];

    protected override void OnStart()
    {
        currentCamera = currentCamera.OrNull() ?? Require<Camera>();
        currentCamera.Target = _currentRenderTexture = new(
            (int)(Screen.Width * coofScreenSpace),
            (int)(Screen.Height * coofScreenSpace)
        );
    }

    protected override void OnAfterDraw()
    {
        if (_currentRenderTexture is { } map)
            Published[TextureName] = map;
    }

    protected override void OnDestroy()
    {
        Published.Remove(TextureName);
        _currentRenderTexture?.Release();
    }
}
