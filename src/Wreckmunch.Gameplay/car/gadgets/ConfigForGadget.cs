namespace Wreckmunch.Gameplay;

/// <summary>The gadgets' reload times in seconds, their damage, and their reach in world units.</summary>
public sealed class ConfigForGadget : Asset
{
    public Gadgets Gadget = new();

    public static ConfigForGadget instance =>
        field ??= Resources.Load<ConfigForGadget>(nameof(ConfigForGadget)) ?? new();

    public sealed class Gadgets
    {
        public int MissleReload;
        public int MissleDamage;
        public int FreezeReload;
        public int MagnetRadius;
        public int EMPDamage;
        public int EMPReload;
        public int EMPRadius;
        public int GeneratorReload;
    }
}
