/*
 * Keeps a table from each kind of explosion to a function that makes its layers, and registers
 * every entry under its pool name. When the catalog builds an effect, the function runs, its
 * emitters go onto the root, and two components follow them: DeactivateParticle and
 * ParticlesLayer. To change how an effect looks, edit its entry in the table; Register need not
 * change.
 */
using static Wreckmunch.Content.Particles;
using static Wreckmunch.Gameplay.Pool.Explosion;

namespace Wreckmunch.Content;

/// <summary>The pooled particle effects. Each is a stack of layers, and frees itself when the last has died.</summary>
internal sealed class Explosions : IContentPack
{
    /// <summary>
    /// The recipes read these colours when they run, not when the table is built, so the fields
    /// need not stand above it.
    /// </summary>
    private static readonly Rgba Fire = Rgba.Hex(0xffd76a);
    private static readonly Rgba Volt = Rgba.Hex(0x6fd8ff);
    private static readonly Rgba Magic = Rgba.Hex(0xd08cff);
    private static readonly Rgba Venom = Rgba.Hex(0x9be34a);
    private static readonly Rgba Water = Rgba.Hex(0x7fd0ff);
    private static readonly Rgba Dust = Rgba.Hex(0xe8d2ac);
    private static readonly Rgba Pale = Rgba.Hex(0xe8e6f0);

    /// <summary>
    /// The values are functions rather than finished arrays, so each object built gets emitters of
    /// its own; a ready-made array would put the same emitters on every copy. A kind that is not a
    /// key here gets no name from Register. Calls chained to a layer, such as Upward or Streaming,
    /// shape that layer alone: in exp1 the bolts stream and the sparks do not.
    /// </summary>
    private static readonly Dictionary<Pool.Explosion, Func<ParticleEmitter[]>> Recipes = new()
    {
        [exp1] = () => [Bolts(3, 4, 2).Streaming(30, 0.5f), Sparks(12, 16, color: Volt).Upward(140)],
        [exp2] = () => [Bolts(4, 6, 2.2f).Streaming(45, 0.55f), Haze(2, 10, 0, Volt.WithAlpha(0.6f)), Wave(13, Volt)],
        [exp3] = () => [Bolts(2, 7, 0.5f).Streaming(20, 0.3f), Flash(8, Volt)],
        [exp4] = () => [Fireballs(8, 4, 14), Flash(13, Fire), Sparks(12, 30)],
        [exp5] = () => [Smoke(7, 3, 9, Pale)],
        [exp6] = () => [Smoke(14, 4.5f, 17), Wave(14, Pale)],
        [exp7] = () => [Flames(2, 2.6f).Streaming(22, 0.8f), Smoke(0, 1.8f, 3).Streaming(6, 0.8f)],
        [exp8] = () => [Flames(2, 3.4f).Streaming(26, 0.7f), Sparks(8, 14).Upward(60)],
        [exp9] = () => [Bolts(5, 4, 1.2f).Streaming(25, 0.2f), Sparks(10, 22, color: Volt), Flash(8, Volt)],
        [exp10] = () => [Wave(16, Fire), Twinkles(18, Fire, speed: 26)],
        [exp11] = () => [Sparks(6, 22, 3, Fire).Upward(8).Streaming(30, 0.5f), Flash(9, Fire)],
        [exp12] = () => [Flash(18, Rgba.White), Stamp("sparkle", 10, 0.25f)],
        [exp13] = () => [Smoke(9, 2.6f, 13, Rgba.White), Twinkles(5, Fire, sprite: "star")],
        [exp14] = () => [Haze(8, 5, 3, Venom.WithAlpha(0.6f)), Twinkles(12, Venom, sprite: "hoop")],
        [exp15] = () => [Smoke(2, 2.4f, 3, Pale).Streaming(9, 0.7f)],
        [exp16] = () => [Stamp("streak", 11, 0.25f), Sparks(7, 20, color: Rgba.White)],
        [exp17] = () => [Spray("drop", 20, 20, Water), Wave(8, Water)],
        [exp18] = () => [Spray("drop", 4, 24, Water).Upward(22).Streaming(45, 0.9f)],
        [exp19] = () => [Twinkles(9, Fire, sprite: "star"), Flash(7, Fire)],
        [exp20] = () => [Smoke(8, 2.8f, 12, Magic), Twinkles(12, Rgba.White, speed: 17)],
        [exp21] = () => [Bolts(3, 13, 1).Streaming(14, 0.3f), Flash(20, Volt), Sparks(12, 26, color: Volt).Upward(150)],
        [exp23] = () => [Sparks(20, 18, 3, Magic).Streaming(40, 0.5f), Wave(11, Magic)],
        [exp24] = () => [Sparks(30, 26, color: Magic), Twinkles(14, Volt, speed: 22), Flash(12, Magic)],
        [exp25] = GroundBlast,
        [exp26] = () => [.. GroundBlast(), Stamp("boom", 8, 0.75f)],
        [exp27] = () => [Stamp("burst", 4, 0.2f), Smoke(5, 2, 9, Dust).Upward(170), Spray("clod", 5, 15, Rgba.White)],
        [exp28] = () => [Fireballs(7, 3.6f, 14), Smoke(6, 3.2f, 13), Stamp("burst", 7, 0.2f), Sparks(10, 28)],
        [exp29] = () => [Wave(22, Volt), Flash(14, Volt), Sparks(16, 34, color: Volt)],
        [exp30] = () => [Flames(4, 3).Upward(70).Streaming(34, 0.5f), Spray("confetti", 14, 20, Fire)],
        [exp31] = () => [Sparks(30, 26, color: Rgba.Hex(0xff9a26)), Twinkles(14, Fire, speed: 22), Flash(12, Fire)],
    };

    public void Register(Catalog catalog)
    {
        // Each turn of the loop has its own "layers", so every builder keeps the recipe of its own
        // kind, and calls it afresh for each root. The kind must have a pool name, as the result
        // is used without a check for null.
        foreach (var (kind, layers) in Recipes)
            catalog.Named(
                Pool.Name(kind)!,
                root => root.With(layers()).With(new DeactivateParticle(), new ParticlesLayer())
            );
    }

    /// <summary>
    /// Shared by exp25, which uses it as it is, and exp26, which spreads its six layers and adds
    /// the "boom" stamp as a seventh. A change here shows in both.
    /// </summary>
    private static ParticleEmitter[] GroundBlast() =>
        [
            Fireballs(9, 4.2f, 17),
            Smoke(8, 3.8f, 17).Upward(220),
            Stamp("burst", 8.5f, 0.22f),
            Wave(15, Fire),
            Sparks(12, 32),
            Spray("clod", 6, 22, Rgba.White),
        ];
}
