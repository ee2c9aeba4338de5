namespace Wreckmunch.Gameplay;

public partial class CarCanoid_Bomb
{
    /// <summary>
    /// 20 and up are the kinds that turrets drop, which count as bombs in flight; Part and Claster are fragments;
    /// 1 to 5 also name what a bomb leaves behind.
    /// </summary>
    public enum Type
    {
        none = 0,
        Explosion = 1,
        Splash = 2,
        Part = 3,
        Fire = 4,
        Claster = 5,
        BombType1 = 20,
        BombType2 = 21,
        BombType3 = 22,
        BombType4 = 23,
        BombType5 = 24,
        BombType6 = 25,
        BombType7 = 26,
        BombType8 = 27,
    }
}
