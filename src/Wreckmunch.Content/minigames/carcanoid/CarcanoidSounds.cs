using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The breakout game's own sounds; its blasts, rockets, bonuses and purchases sound as they do in the races.</summary>
internal sealed class CarcanoidSounds : IContentPack
{
    public void Register(Catalog catalog)
    {
        // A bomb knocking off the player's car, a car or a wall: short, so that a rally of them stays clear.
        Sounds.Add("police_shot", Knock(620) + Boing(440, 0.12f) * 0.35f + Click(2800) * 0.3f, 0.7f);
        // The scoop stretching or shrinking.
        Sounds.Add(
            "catapult_sn",
            Boing(160, 0.35f) + Whoosh(0.3f, 500, 1700) * 0.4f + Clang(900, 0.15f).At(0.05f) * 0.25f,
            0.8f
        );
    }
}
