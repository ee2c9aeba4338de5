using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>
/// The make of each kind of prop, which every region shares: its size, its weight and the scrap that it breaks into.
/// A region gives it a picture and a sound, and changes the rest with <c>with</c> where its thing is lighter or taller.
/// </summary>
internal static class PropStock
{
    public static PropKind Stock(this Prop prop, string sprite, ObjectActor.enCrashSound sound) =>
        prop switch
        {
            Prop.Crate => new(sprite, new(2.4f), 1.2f, sound, (sc_boxes1, 2), (sc_boxes2, 1), (sc_boxes3, 1)),
            Prop.SmallCrate => new(sprite, new(1.7f), 0.8f, sound, (sc_boxes2, 2), (sc_boxes3, 1)),
            Prop.Cask => new(sprite, new(2, 2.6f), 1.2f, sound, (sc_barrel1, 3), (sc_barrel2, 1)),
            Prop.Drum => new(sprite, new(2, 2.66f), 1.5f, sound, (sc_barrel3, 2), (sc_barrel4, 1)),
            Prop.Roller => new(sprite, new(2.6f), 1, sound, (sc_circles1, 5)) { IsRound = true },
            Prop.Fruit => new(sprite, new(2, 1.6f), 0.7f, sound, (sc_circles2, 3)),
            Prop.Ball => new(sprite, new(1.7f), 0.7f, sound, (sc_circles3, 3)) { IsRound = true },
            Prop.Post => new(sprite, new(0.7f, 4), 0.8f, sound, (sc_beams1, 1), (sc_beams2, 2)),
            Prop.Beam => new(sprite, new(5, 0.7f), 0.8f, sound, (sc_beams1, 2), (sc_beams2, 1)),
            Prop.Block => new(sprite, new(2.4f, 1.6f), 2, sound, (sc_bricks1, 2), (sc_bricks2, 2)),
            _ => throw new ArgumentOutOfRangeException(nameof(prop), prop, null),
        };
}
