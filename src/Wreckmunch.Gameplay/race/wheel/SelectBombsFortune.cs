namespace Wreckmunch.Gameplay;

/// <summary>Shows the icon of the bomb that the active car has equipped. An icon's name holds its two-digit number.</summary>
public sealed class SelectBombsFortune : Component
{
    public bool needDeley = true;
    public List<SceneObject> bombIcon = [];

    protected override void OnEnable()
    {
        if (needDeley)
            CallLater(0.5f, ShowEquipped);
        else
            ShowEquipped();
    }

    private void ShowEquipped()
    {
        var code = $"{SelectBombs.IconOf(Progress.shop.Car.bombActLev):00}";
        bombIcon.ForEach(icon => icon.Active = icon.Name.Contains(code));
    }
}
