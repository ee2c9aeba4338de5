namespace Wreckmunch.Gameplay;

/// <summary>A geyser that rests and erupts in turn, and scalds the player only while it erupts.</summary>
public sealed class GeysirController : Component
{
    public const string AttackParameter = "isAttack";

    [FilledByRecipe]
    public Animator Anim;

    /// <summary>Frames of rest.</summary>
    public int TimeBitvinDmg = 120;

    /// <summary>Frames of eruption.</summary>
    public int TimeDmg = 60;
    public float DmgPerFrame = 0.5f;

    private int _counter;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;

        _counter = Game.currentState == Game.gameState.PreRace || RaceFacts.IsOver ? 1 : _counter + 1;
        if (_counter == TimeBitvinDmg)
            Anim.SetBool(AttackParameter, true);
        if (_counter != TimeBitvinDmg + TimeDmg)
            return;

        Anim.SetBool(AttackParameter, false);
        _counter = 0;
    }

    protected override void OnTriggerEnter(Collider other) => Audio.Play("geyser");

    protected override void OnTriggerStay(Collider other)
    {
        if (_counter >= TimeBitvinDmg && other.IsPlayerBody())
            RaceCar.Current.Hit(DmgPerFrame);
    }
}
