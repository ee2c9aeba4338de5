namespace Wreckmunch.Gameplay;

/// <summary>The goal, the costs of a crash and the stages of one kind of run.</summary>
public abstract class RunnerConfig : Component
{
    public List<ConfigMGIncubator.Evo.Stage> GetStage => Run.Stages;
    public int GetStarsToWin => Run.StarsToWin;
    public int GetCopDmgStars => Run.CopDmgStars;
    public int GetCivilDmgStars => Run.CivilDmgStars;
    public int GetStoneDmgStars => Run.StoneDmgStars;

    protected ConfigMGIncubator.Evo Run { get; set; } = new();
}
