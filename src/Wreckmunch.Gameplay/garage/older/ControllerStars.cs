namespace Wreckmunch.Gameplay;

/// <summary>
/// The level pips of the four upgrade lines of the car on show: a small and a big pip for each level reached, a
/// preview pip for the next level, and beside each preview pip the stat that level brings.
/// </summary>
public sealed class ControllerStars : Component
{
    /// <summary>The pips keep what they showed for this many frames after an enabling.</summary>
    private const int FramesBeforeRedraw = 30;

    /// <summary>The cars whose small pips are always full.</summary>
    private static readonly int[] FullCars = [3, 4];

    public List<SceneObject> startSmallArmor = [];
    public List<SceneObject> startBigArmor = [];
    public List<SceneObject> startBigArmorAlpha = [];
    public List<Label> startTextArmorAlpha = [];
    public List<SceneObject> startSmallSpeed = [];
    public List<SceneObject> startBigSpeed = [];
    public List<SceneObject> startBigSpeedAlpha = [];
    public List<Label> startTextSpeedAlpha = [];
    public List<SceneObject> startSmallDamage = [];
    public List<SceneObject> startBigDamage = [];
    public List<SceneObject> startBigDamageAlpha = [];
    public List<Label> startTextDamageAlpha = [];
    public List<SceneObject> startSmallTurbo = [];
    public List<SceneObject> startBigTurbo = [];
    public List<SceneObject> startBigTurboAlpha = [];
    public List<Label> startTextTurboAlpha = [];
    public int i;

    private static Progress.Shop Save => Progress.shop;

    private static CarStat[] Lines => [CarStat.Armor, CarStat.Speed, CarStat.Weapon, CarStat.Turbo];

    public void up()
    {
        if (Save.activeCar < 0)
            return;

        foreach (var stat in Lines)
            DrawLevels(stat);
        Stats();
    }

    public void Armor() => DrawLevels(CarStat.Armor);

    public void speed() => DrawLevels(CarStat.Speed);

    public void Turbo() => DrawLevels(CarStat.Turbo);

    public void Damage() => DrawLevels(CarStat.Weapon);

    public void ArmorPre() => Preview(CarStat.Armor);

    public void speedPre() => Preview(CarStat.Speed);

    public void damagePre() => Preview(CarStat.Weapon);

    public void turboPre() => Preview(CarStat.Turbo);

    /// <summary>Shows the preview pip of the line's next level, or none at the top.</summary>
    public void Preview(CarStat stat)
    {
        var level = ControllerBtnUpgrate.LevelOf(Save.Cars[Math.Max(Save.activeCar, 0)], stat);
        if (level is < 0 or > Progress.Shop.CarInfo.TopLevel)
            return;

        var pips = PreviewsOf(stat);
        for (var k = 0; k < Progress.Shop.CarInfo.TopLevel && k < pips.Count; k++)
            pips[k].Active = k == level;
    }

    /// <summary>Hides every preview pip, as closing a tab does.</summary>
    public void HidePreviews()
    {
        foreach (var stat in Lines)
        {
            foreach (var pip in PreviewsOf(stat))
                pip.Active = false;
        }
    }

    /// <summary>Writes beside each preview pip the stat that its level brings.</summary>
    public void Stats()
    {
        var stats = ShopManagerStats.instance.Price.Car[Math.Max(Save.activeCar, 0)];
        foreach (var stat in Lines)
        {
            var texts = TextsOf(stat);
            for (var k = 0; k < texts.Count && k < stats.Of(stat).Count; k++)
                texts[k].Text = $"{stats.Of(stat)[k].price}";
        }
    }

    protected override void OnEnable() => i = 0;

    protected override void OnFrame()
    {
        if (i++ > FramesBeforeRedraw)
            up();
    }

    private void DrawLevels(CarStat stat)
    {
        var level = ControllerBtnUpgrate.LevelOf(Save.Cars[Save.activeCar], stat);
        var (small, big) = (SmallOf(stat), BigOf(stat));
        if (level == 0)
        {
            small.ForEach(pip => pip.Active = false);
            big.ForEach(pip => pip.Active = false);
        }
        else if (level is > 0 and <= Progress.Shop.CarInfo.TopLevel)
        {
            for (var k = 0; k < Progress.Shop.CarInfo.TopLevel; k++)
                small[k].Active = big[k].Active = k < level;
        }

        if (FullCars.Contains(Save.activeCar))
        {
            for (var k = 0; k < Progress.Shop.CarInfo.TopLevel; k++)
                small[k].Active = true;
        }
    }

    private List<SceneObject> SmallOf(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => startSmallArmor,
            CarStat.Speed => startSmallSpeed,
            CarStat.Weapon => startSmallDamage,
            _ => startSmallTurbo,
        };

    private List<SceneObject> BigOf(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => startBigArmor,
            CarStat.Speed => startBigSpeed,
            CarStat.Weapon => startBigDamage,
            _ => startBigTurbo,
        };

    private List<SceneObject> PreviewsOf(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => startBigArmorAlpha,
            CarStat.Speed => startBigSpeedAlpha,
            CarStat.Weapon => startBigDamageAlpha,
            _ => startBigTurboAlpha,
        };

    private List<Label> TextsOf(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => startTextArmorAlpha,
            CarStat.Speed => startTextSpeedAlpha,
            CarStat.Weapon => startTextDamageAlpha,
            _ => startTextTurboAlpha,
        };
}
