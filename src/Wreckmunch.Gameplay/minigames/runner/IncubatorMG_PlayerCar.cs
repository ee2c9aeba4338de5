namespace Wreckmunch.Gameplay;

/// <summary>A rescued monster in the runner, or an egg's creature at its stage of growth.</summary>
public sealed class IncubatorMG_PlayerCar : LaneCar
{
    /// <summary>A monster of the encyclopedia, which has only one look.</summary>
    public bool frendly;

    // How long each look is
    public float BoxCollederSizeEvo1 = 1;
    public float BoxCollederSizeEvo2 = 1;
    public float BoxCollederSizeEvo3 = 1;

    protected override void OnStart()
    {
        var look = frendly ? 0 : Maths.Clamp(Progress.shop.Incubator_EvoStage, 1, Evo.Count) - 1;
        CarEvo = look + 1;
        Wear(
            look,
            look switch
            {
                0 => BoxCollederSizeEvo1,
                1 => BoxCollederSizeEvo2,
                _ => BoxCollederSizeEvo3,
            }
        );
    }
}
