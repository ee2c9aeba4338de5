/*
 * Shows the listed objects only while _isDay is false, and gives the listed sprites the matching
 * colour. Change runs again every frame, so a new _isDay needs no call, and other colours set on
 * those sprites are overwritten.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Dims a model for the night and switches its lights on.</summary>
public sealed class CarSwapDayNight : Component
{
    public bool _isDay;
    public DayOrNightCollor _Car = new();

    public void Change()
    {
        _Car._ObjOffForDay.SetActive(!_isDay);
        foreach (var sprite in _Car._SpritesColorForNight)
            sprite.Color = _isDay ? _Car._ColorDay : _Car._ColorNight;
    }

    protected override void OnEnable() => Change();

    protected override void OnFrame() => Change();

    public sealed class DayOrNightCollor
    {
        public List<SpriteRenderer> _SpritesColorForNight = [];
        public List<SceneObject> _ObjOffForDay = [];
        public Rgba _ColorDay = Rgba.White;
        public Rgba _ColorNight = Rgba.White;
    }
}
