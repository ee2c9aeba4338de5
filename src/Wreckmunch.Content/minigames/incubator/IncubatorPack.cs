/*
 * Registers the incubator's scene with the catalog, handing over its build method, and adds three
 * sounds mixed from simple instruments.
 */
using static Wreckmunch.Engine.Instruments;
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The incubator's scene and sounds.</summary>
internal sealed class IncubatorPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.Incubator, IncubatorLab.Build);

        // A chirp that rises and asks, then a hiccup.
        Sounds.Add(
            "baby_bug",
            Squeak(0.16f, 900, 1700, 1300) + Squeak(0.12f, 1100, 2100).At(0.2f) * 0.8f + Pop(700).At(0.38f) * 0.5f
        );
        // Each factor scales just its own term: the clang plays at 0.3 and the sparkle at 0.5,
        // under notes at full strength.
        Sounds.Add(
            "open_car",
            Notes(Bell, 0.08f, "C5 E5 G5 C6:4") + Clang(520, 0.4f).At(0.02f) * 0.3f + Sparkle(1).At(0.3f) * 0.5f
        );
        Sounds.Add("incubator_pump", Hiss(0.22f, 2600) * 0.7f + Thud(140, 0.12f) * 0.6f, 0.6f);
    }
}
