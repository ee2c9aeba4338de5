namespace Wreckmunch.Gameplay;

/// <summary>The objects that show one body of a car as whole, dented or wrecked.</summary>
public sealed class DamageStages
{
    public const float DentedBelow = 60;
    public const float WreckedBelow = 30;

    public static readonly IReadOnlyList<string> Names = ["dmg_0", "dmg_1", "dmg_2"];

    private readonly List<SceneObject> stages = [];

    public bool IsEmpty => stages.Count == 0;

    /// <summary>The stage, from 0 to 2, of a percentage of health.</summary>
    public static int GetDegreeDamage(float percent) =>
        percent switch
        {
            < WreckedBelow => 2,
            < DentedBelow => 1,
            _ => 0,
        };

    public void Collect(SceneObject? root) =>
        stages.AddRange(
            root.OrNull()?.Subtree().Where(static o => Names.Contains(o.Name)).Except(stages).ToList() ?? []
        );

    public void Show(float percent)
    {
        if (stages.Count < Names.Count)
            return;

        var shown = Names[GetDegreeDamage(percent)];
        foreach (var stage in stages)
            stage.Active = stage.Name == shown;
    }

    /// <summary>Shows every stage again, because the next search finds only active ones, and forgets them.</summary>
    public void Reset()
    {
        stages.ForEach(static stage => stage.Active = true);
        stages.Clear();
    }
}
