/*
 * Adds an effect of its own to the camera at start, then hands it the latest published map in each
 * late frame.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Bends its camera's picture by the map of a <see cref="CameraSaveTexture"/>.</summary>
public sealed class CameraDistortion : Component
{
    public const string EffectName = "Hidden/DisplacementEffect";

    private readonly ScreenEffect _currentMaterial = new();

    protected override void OnStart()
    {
        _currentMaterial.Strength = Resources.Require<ScreenEffect>(EffectName).Strength;
        Require<Camera>().Effects.Add(_currentMaterial);
    }

    /// <summary>
    /// Looked up every frame because the map is published only after its camera draws and withdrawn
    /// when that component is destroyed; without one this is null.
    /// </summary>
    protected override void OnLateFrame() =>
        _currentMaterial.Displacement = CameraSaveTexture.Published.GetValueOrDefault(CameraSaveTexture.TextureName);
}
