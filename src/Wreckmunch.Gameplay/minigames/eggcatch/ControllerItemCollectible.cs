/*
 * Rolls what a falling thing is when it is enabled, and shows the matching picture. The spawner
 * hands it the controller, whose startGame tells a bomb when to sound. The basket and the ground
 * read Type to choose what a touch does, and share the uses flag, so the first of them to meet the
 * thing settles it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>One falling thing: most are rubies to catch, some are bombs to dodge.</summary>
public sealed class ControllerItemCollectible : Component
{
    public const string BombSound = "bomb_MG";

    private const int Rolls = 100;
    private const float HeavySeconds = 1;
    private const float RemainsSeconds = 3;

    public enum Types
    {
        eggs,
        bomb,
    }

    /// <summary>Given when it is spawned.</summary>
    public GlobalControllerMiniGameEggCatch? GetEggCatch;

    [FilledByRecipe]
    public SceneObject eggs;

    [FilledByRecipe]
    public SceneObject ruby;

    [FilledByRecipe]
    public SceneObject bomb;

    [FilledByRecipe]
    public Body body;
    public Vector2 percentRuby;
    public Vector2 percentBomb;
    public Types Type;

    /// <summary>Already caught.</summary>
    public bool uses;
    public bool IsEvent;
    public int rand;

    private bool isFusing;

    public void SetEffectAndDestroy() => Owner.Destroy(RemainsSeconds);

    protected override void OnEnable()
    {
        var config = ConfigForNewMiniGame.instance.Config;
        (percentRuby, percentBomb) = (config.EggsPercent, config.BombPercent);
        rand = Rng.Range(0, Rolls);
        // Both ends count, so a range of 0 to 79 would make 80 of the 100 rolls rubies. This range
        // is tested first and wins where the two overlap.
        if (rand >= percentRuby.X && rand <= percentRuby.Y)
        {
            Type = Types.eggs;
            IsEvent = EggHarvestRace.HarvestOn;
            (bomb.Active, eggs.Active, ruby.Active) = (false, false, true);
        }
        else if (rand >= percentBomb.X && rand <= percentBomb.Y)
        {
            Type = Types.bomb;
            (eggs.Active, ruby.Active, bomb.Active) = (false, false, true);
        }

        // Replaces, after a second, the stronger gravity that the spawner gives in a long round.
        StartRoutine(Utilities.RunAction(HeavySeconds, () => body.GravityScale = 1));
    }

    protected override void OnFrame()
    {
        if (Type != Types.bomb)
            return;

        var isRunning = GetEggCatch != null && GetEggCatch.startGame;
        if (isRunning)
            Audio.Play(BombSound);
        else if (isFusing)
            Audio.Stop(BombSound);
        // Keeps the last frame's state, so a pause stops the sound once and not at every frame.
        isFusing = isRunning;
    }

    protected override void OnDisable()
    {
        if (Type == Types.bomb)
            Audio.Stop(BombSound);
    }
}
