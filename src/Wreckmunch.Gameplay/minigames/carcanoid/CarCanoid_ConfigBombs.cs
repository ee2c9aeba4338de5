namespace Wreckmunch.Gameplay;

/// <summary>The kinds of bomb that the breakout game's turrets drop.</summary>
public sealed class CarCanoid_ConfigBombs : Asset
{
    public List<Bomb> Bombs = [];

    public static CarCanoid_ConfigBombs instance =>
        field ??= Resources.Load<CarCanoid_ConfigBombs>("CarCanoid_Conf_Bombs") ?? new();

    /// <summary>The first entry of the kind. The cluster's fragments always take BombType6's.</summary>
    public Bomb? GetBombInfo(CarCanoid_Bomb.Type type)
    {
        foreach (var bomb in Bombs)
        {
            if (bomb.Type == type)
                return bomb;
        }

        Log.Error("Config not found!!!!! " + type);
        return null;
    }

    public sealed class Bomb
    {
        public CarCanoid_Bomb.Type Type;
        public Sprite? BombSprite;

        /// <summary>The downward force it is launched with.</summary>
        public float Speed;

        public int Damage;

        /// <summary>The hits it survives.</summary>
        public int LifeTime;

        public List<CarCanoid_Bomb.CreatingObj> CreatingObjs = [];
    }
}
