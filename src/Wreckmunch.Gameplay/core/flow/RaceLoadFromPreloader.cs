namespace Wreckmunch.Gameplay;

/// <summary>Adds the race's level scene once the scene that leads to it has settled.</summary>
public sealed class RaceLoadFromPreloader : Component
{
    private const int FramesToSettle = 7;

    protected override void OnStart() => StartRoutine(LoadRace());

    private static IEnumerator<Wait> LoadRace()
    {
        yield return Wait.Frames(FramesToSettle);
        Game.NewLoadScene(SceneNames.Race, SceneMode.Additive);
    }
}
