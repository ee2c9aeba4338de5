/*
 * Holds translation keys, not the text to display, and turns an item number into a translated name
 * and description. Item picks the upgrade or the gadget arrays, which are rebuilt from the fields
 * on each access, so a changed field takes effect at the next call. The chosen keys then go
 * through KetTextValue to Loc. The names from tank to godmode and the button words are outside
 * Item's reach.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The keys of the older garage shop's item names, descriptions and button words.</summary>
public sealed class LocalizedWords : Component
{
    public string armor = "ARMOR";
    public string turbo = "TURBO";
    public string wheels = "WHEELS";
    public string engine = "ENGINE";
    public string bombs = "BOMBS";
    public string armorDescription = "shop_armor_description";
    public string turboDescription = "shop_turbo_description";
    public string wheelsDescription = "shop_wheels_description";
    public string engineDescription = "shop_engine_description";
    public string bombsDescription = "shop_bombs_description";
    public string magnet = "MAGNET";
    public string ram = "RAM";
    public string recharger = "RECHARGER";
    public string shield = "SHIELD";
    public string regenerator = "REGENERATOR";
    public string magnetDescription = "shop_magnet_description";
    public string ramDescription = "shop_ram_description";
    public string rechargerDescription = "shop_recharger_description";
    public string shieldDescription = "shop_shield_description";
    public string regeneratorDescription = "shop_regenerator_description";
    public string tank = "TANK";
    public string supergun = "SUPERGUN";
    public string antigravs = "ANTI-GRAVITY";
    public string megaturbo = "MEGA TURBO";
    public string godmode = "GOD MODE";
    public string tankDescription = "shop_tank_description";
    public string supergunDescription = "shop_supergun_description";
    public string antigravsDescription = "shop_antigravs_description";
    public string megaturboDescription = "shop_megaturbo_description";
    public string godmodeDescription = "shop_godmode_description";
    public string close = "CLOSE";
    public string buy = "BUY";
    public string bought = "BOUGHT";
    public string equip = "EQUIP";
    public string unequip = "UNEQUIP";
    public string maximum = "MAX";

    /// <summary>
    /// The position is the item number, from 0 for armor to 4 for bombs. UpgradeDescriptions must
    /// keep the same order, or an item gets another's description.
    /// </summary>
    private string[] Upgrades => [armor, turbo, wheels, engine, bombs];
    private string[] UpgradeDescriptions =>
        [armorDescription, turboDescription, wheelsDescription, engineDescription, bombsDescription];
    /// <summary>
    /// Numbered in the same way, from 0 for magnet to 4 for regenerator, in step with
    /// GadgetDescriptions.
    /// </summary>
    private string[] Gadgets => [magnet, ram, recharger, shield, regenerator];
    private string[] GadgetDescriptions =>
        [magnetDescription, ramDescription, rechargerDescription, shieldDescription, regeneratorDescription];

    public static string KetTextValue(string key) => Loc.Text(key);

    /// <summary>The name and description of an upgrade kind, or of a gadget; other numbers get the generic pair.</summary>
    public (string Name, string Description) Item(bool isGadget, int index)
    {
        var (names, descriptions) = isGadget ? (Gadgets, GadgetDescriptions) : (Upgrades, UpgradeDescriptions);
        // The bound is the length of all four arrays, so a sixth item needs it raised too.
        // Item(true, 2) gives the recharger pair, while Item(false, 5) falls to the generic one.
        return index is >= 0 and < 5
            ? (KetTextValue(names[index]), KetTextValue(descriptions[index]))
            : (KetTextValue("UPGRADE"), KetTextValue("Increases your parameters"));
    }
}
