/*
 * Drives the player's car once per frame from the fields rotationUse, turboUse and electric.
 * OnFrame stretches the struts, times the stun, hands the controls to the modules, and then shows
 * or clears the stun effect. The countdown comes before the controls, so on the frame where a stun
 * runs out the car drives again and EndStun switches the turbo components back on.
 */
namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    public const string TurboSound = "gfx_turbo_01_sn";

    private const float TurboLoudness = 1.5f;

    /// <summary>The tilt buttons: -1 raises the nose and 1 lowers it.</summary>
    public float rotationUse;
    public bool turboUse;
    public Action<bool>? turboAvailable;
    public Action<bool>? fireAvailable;

    /// <summary>Stunned: the car neither drives nor burns turbo, but it still tilts and throws bombs.</summary>
    public bool electric;

    /// <summary>How long a stun lasts. Only its value at the stun's start counts.</summary>
    public float timerForElectric = 2;

    [FilledByRecipe]
    public SceneObject x2damageeff;

    [FilledByRecipe]
    public SceneObject redusedamageeff;

    private float? stunLeft;
    /// <summary>
    /// Remembers that ShowStun has run, so that EndStun follows a stun once and not in every later
    /// frame.
    /// </summary>
    private bool isShowingStun;
    private SceneObject? stunEffect;

    /// <summary>
    /// Replaces both callbacks instead of adding to them. ReadControls calls them in each driven
    /// frame, not just on a change.
    /// </summary>
    public void SetCallbackControll(Action<bool> turbo, Action<bool> fire) =>
        (turboAvailable, fireAvailable) = (turbo, fire);

    public virtual void Accelerate(float direction, float multipler)
    {
        if (Clock.Scale != 0)
            EngineModule.Move(direction, multipler);
    }

    public virtual void Rotate(float direction)
    {
        if (SuspensionModule.moduleEnabled)
            SuspensionModule.Rotate(direction);
    }

    public virtual void Turbo(bool Use)
    {
        TurboModule.UsePower(Use);
        if (!TurboModule.moduleEnabled)
            return;

        if (TurboModule.IsBurning)
        {
            animTurbo.On();
            ShedMiniBombs();
        }
        else
        {
            // The next burn starts timing its mini bombs from zero.
            miniBombsTime = 0;
            animTurbo.Off();
        }

        if (HealthModule.AnDeath)
            return;
        if (Use && TurboModule._Barrel.Value > 0)
            Audio.Play(TurboSound, Audio.soundVolume * TurboLoudness, loop: true, async: false);
        else if (Audio.IsSoundPlaying(TurboSound))
            Audio.Stop(TurboSound);
    }

    protected override void OnFrame()
    {
        // This is the class's own Enabled, which Death clears, and not the component's switch.
        if (!Enabled)
            return;

        StretchStruts();
        CountDownStun();
        ReadControls();
        x2damageeff.Active = Progress.settings.x2damage;
        redusedamageeff.Active = !Progress.settings.x2damage && Progress.settings.ReduceDamage;
        if (electric)
            ShowStun();
        else if (isShowingStun)
            EndStun();
    }

    private void ReadControls()
    {
        if (!electric)
            Accelerate(1, 1);
        // Past 0.5 either way the tilt is full and its sign flips: 0.8 gives -1, while 0.5 gives
        // 0.
        Rotate(MathF.Abs(rotationUse) > 0.5f ? -MathF.Sign(rotationUse) : 0);
        Turbo(turboUse);

        var fuel = TurboModule._Barrel;
        turboAvailable?.Invoke(fuel.Value >= Car2DBarrelModule.Dregs || fuel.Restore);
        fireAvailable?.Invoke(BombModule._Barrel.Value >= Car2DBarrelModule.Dregs);
    }

    private void CountDownStun()
    {
        // The first stunned frame only loads the timer. With 2 seconds and frames of 0.5, four
        // more frames bring it to 0 and the sixth ends the stun. If electric is cleared early, the
        // time left is dropped here.
        if (!electric || stunLeft is null)
        {
            stunLeft = electric ? timerForElectric : null;
        }
        else if (stunLeft > 0)
        {
            PlayUnlessMuted("electrick");
            stunLeft -= Clock.Delta;
        }
        else
        {
            (electric, stunLeft) = (false, null);
            Accelerate(1, 1);
        }
    }

    private void ShowStun()
    {
        isShowingStun = true;
        // Turbo has already run in this frame, so clearing turboUse cancels the press for the next
        // one.
        TurboModule.isUsed = turboUse = false;
        SwitchTurboComponents(false);
        if (stunEffect == null)
            stunEffect = Pool.Animate(Pool.Explosion.exp2, Owner, SortingLayers.GUI);
        // The turbo is off even without an effect, and the next frame asks the pool again.
        if (stunEffect == null)
            return;

        stunEffect.Active = true;
        stunEffect.Position = ConectorEff.Position;
        if (stunEffect.GetInChildren<ParticleEmitter>().OrNull() is { IsPlaying: false } sparks)
            sparks.Play();
    }

    /// <summary>The effect goes back to the pool, where a stunned enemy may need it next.</summary>
    private void EndStun()
    {
        // Death calls this too, because OnFrame returns early for a disabled car and would leave
        // the effect showing.
        isShowingStun = false;
        SwitchTurboComponents(true);
        stunEffect.OrNull()?.Active = false;
        stunEffect = null;
    }

    private void SwitchTurboComponents(bool on) => TurboModule.Enabled = TurboModule._Barrel.Enabled = on;

    private void PlayUnlessMuted(string sound)
    {
        if (!HealthModule.AnDeath)
            Audio.Play(sound);
    }
}
