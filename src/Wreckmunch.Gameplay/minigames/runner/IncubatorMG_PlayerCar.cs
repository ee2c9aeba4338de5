namespace Wreckmunch.Gameplay;

/// <summary>A rescued monster in the runner, or an egg's creature at its stage of growth.</summary>
public sealed class IncubatorMG_PlayerCar : LaneCar
{
    /// <summary>A monster of the encyclopedia, which has only one look.</summary>
    public bool frendly;

    /// <summary>How long each look is.</summary>
    public List<float> BoxCollederSizeEvo = [];

    protected override void OnStart()
    {
        var look = frendly ? 0 : Maths.Clamp(Progress.shop.Incubator_EvoStage, 1, Evo.Count) - 1;
        Wear(look, BoxCollederSizeEvo[look]);
    }
}
