namespace Wreckmunch.Gameplay;

/// <summary>Dresses a car, or the player's car, by day or by night: lights that only night shows, and a colour for each.</summary>
public sealed class CarCanoid_Enemy_SkinDayNight : Component
{
    public List<SpriteRenderer> SpritesColorForNight = [];
    public List<SceneObject> ObjOffForDay = [];
    public Rgba ColorDay = Rgba.White;
    public Rgba ColorNight = Rgba.White;

    public void Init(bool day) => SetSkin(day);

    public void SetSkin(bool day)
    {
        foreach (var shown in ObjOffForDay)
            shown.Active = !day;
        foreach (var sprite in SpritesColorForNight)
            sprite.Color = day ? ColorDay : ColorNight;
    }
}
