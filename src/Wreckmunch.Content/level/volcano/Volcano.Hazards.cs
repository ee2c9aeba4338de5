namespace Wreckmunch.Content;

internal static partial class Volcano
{
    private const string LavaMortar = "Hazard_LavaMortar",
        LavaPool = "Hazard_Lava";

    /// <summary>Lava burns more than the sewers' acid does, in every physics step that a car stands in it.</summary>
    private const float LavaDamagePerStep = 0.7f;

    private static readonly Rgba Ember = Rgba.Hex(0xffb13b),
        AshSmoke = Rgba.Hex(0x5a4a62);

    /// <summary>
    /// The fire gang's mortars lob the magmasaur's own lava bombs, and lava wells up through the road where the
    /// halls dip over the magma.
    /// </summary>
    private static Dictionary<string, Action<SceneObject>> FireHazards =>
        new()
        {
            [LavaMortar] = static root => Hazards.Mortar(root, Pool.Bombs.bossMagma),
            [LavaPool] = static root =>
                Hazards.Puddle(
                    root,
                    "volcano/lava#pool",
                    Particles.Twinkles(0, Ember, 6),
                    AshSmoke,
                    new Acid_ControlledDmg { DmgPerFrame = LavaDamagePerStep }
                ),
        };
}
