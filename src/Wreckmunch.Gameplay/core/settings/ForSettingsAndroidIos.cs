namespace Wreckmunch.Gameplay;

/// <summary>Lays the settings window's rows out for this platform, which has none of the rows that only iOS offers.</summary>
public sealed class ForSettingsAndroidIos : Component
{
    public List<Box> AndroidObjPos = [];
    public List<Vector2> AndroidVector = [];
    public List<Box> IosObjPos = [];
    public List<Box> ObjHeight = [];
    public int AndroidHeight;

    protected override void OnStart()
    {
        ObjHeight.ForEach(box => box.Height = AndroidHeight);
        IosObjPos.Select(row => row.Owner).SetActive(false);
        foreach (var (row, position) in AndroidObjPos.Zip(AndroidVector))
            (row.Owner.Active, row.Position) = (true, position);
    }
}
