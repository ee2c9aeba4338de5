/*
 * Plays a logo with two sounds, the second 1.5 seconds after the first, and loads the first scene
 * once the logo's clip has ended.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A logo scene with an engine's sound, which leads straight into the game.</summary>
public sealed class logicForStartPreloader : Component
{
    private const float SecondsOfIdling = 1.5f;

    [FilledByRecipe]
    public ClipPlayer anim;

    protected override void OnEnable()
    {
        Audio.PlayAsync("logo_engine_idle");
        StartRoutine(Utilities.RunAction(SecondsOfIdling, () => Audio.PlayAsync("logo_sound")));
    }

    protected override void OnStart() => StartRoutine(LeadOn());

    private IEnumerator<Wait> LeadOn()
    {
        yield return Wait.Until(() => !anim.IsPlaying);
        yield return Wait.Frame;
        // ChooseFirstScene also sets the tutorial flag for a new player, so it is called right at
        // the load.
        Game.NewLoadScene(PostProcessLoader.ChooseFirstScene(), Game.PreloaderState.GarageAndMaps, 1);
    }
}
