using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The older garage, where the older layout sends every visit to the garage, its spare scene and its sound.</summary>
internal sealed class OlderGaragePack : IContentPack
{
    /// <summary>A roller shutter going up: slats rattling over a motor that strains and stops with a knock.</summary>
    public const string ShutterSound = "garage_shutter";

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.OlderGarage, OlderGarageScene.Build);
        catalog.Scene("Spare_older_garage", OlderGarageScene.Build);
        var slats =
            Click(1800).Repeat(14, 0.045f, gain: 0.92f, pitch: 1.02f) * 0.5f
            + Clang(620, 0.08f).Scatter(6, 0.6f) * 0.25f;
        Sounds.Add(ShutterSound, slats + Servo(0.65f, 110, 170) * 0.45f + Thud(140, 0.12f).At(0.66f) * 0.6f, 0.55f);
    }
}
