/*
 * Drives one level's icon in the older gallery: its chains, lamp and ticket badge, and what a tap
 * on it does. SetState either dims the light or hands over to OpenRoad, which makes the badge once
 * and fades the chains away. OnClick starts a race on an open level by sending the car there with
 * Race as the arrival callback, while a closed level rattles its chains and shows the buying
 * panel. Both chain animations run through Shake and look their parts up by child name. Pack and
 * Number tie the icon to the save, and OnCreate may take the pack from the parent's name.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// One level of the older gallery: dim and chained while closed, lit and unchained once open, with a badge of the
/// tickets won there. Its lamp swings while the car stands on it, on the first two packs.
/// </summary>
public sealed class LevelIconCheck : Component
{
    public const string ChainLeft = "Chain_Left";
    public const string ChainRight = "Chain_Right";
    public const string SignStop = "Sign_Stop";
    public const string LockLeft = "Lock_Left";
    public const string LockRight = "Lock_Right";

    private const float Lit = 1;
    private const float Dim = 0.01f;
    private const float ChainFadePerStep = 0.1f;
    private const float BadgeFadeStep = 0.07f;
    private const float BadgeRise = 40;
    private const float SwingPerStep = 0.1f;
    private const int LastSwingingPack = 2;
    private const float ShakeStep = 0.25f;
    private const float DropSwingStep = 0.15f;
    private const float SignGravityScale = 0.3f;
    private const float SignKick = 1.8f;
    private const float DropLength = 1;
    /// <summary>
    /// Shake counts up to ShakeLength by this, so 2 / 0.12 gives 17 steps out and 17 back. Changing
    /// either number also changes how far the chains turn.
    /// </summary>
    private const float ShakeRise = 0.12f;
    private const float ShakeLength = 2;
    private const float SignDropShare = 0.75f;

    [FilledByRecipe]
    public Picture spriteLamp;

    [FilledByRecipe]
    public Picture spriteLight;

    /// <summary>The chains, with their parts by name.</summary>
    [FilledByRecipe]
    public SceneObject chainObject;

    /// <summary>The chains' fading, found on <see cref="chainObject"/> at wake-up.</summary>
    public WidgetGroup? chainSprite;

    public byte _number;
    public byte _pack;

    public SceneObject? ticketsObject;
    /// <summary>
    /// The badge fade in progress; HideTickets sets it back to null at its end, and alfaHide waits
    /// on it.
    /// </summary>
    public Routine? hidingTickets;
    public bool rotLeft;
    /// <summary>
    /// Degrees the lamp may lean to either side before Swing turns it round.
    /// </summary>
    public float rotAngle = 5;

    private Routine? rotation;
    private LevelGalleryView? _galleryView;
    private LevelGalleryModel? _galleryModel;

    public byte Number => _number;

    public byte Pack => _pack;

    /// <summary>
    /// Looked up on first use and kept, then looked up again only if OrNull no longer yields the
    /// kept one. The scene must hold a gallery view, since callers use the result unchecked.
    /// </summary>
    public LevelGalleryView galleryView => _galleryView = _galleryView.OrNull() ?? Scenes.Find<LevelGalleryView>()!;

    public LevelGalleryModel galleryModel =>
        _galleryModel = _galleryModel.OrNull() ?? Scenes.Find<LevelGalleryModel>()!;

    /// <summary>
    /// A closed level only has its light dimmed here; its chains and any badge stay as they are,
    /// and ticketsFound is ignored.
    /// </summary>
    public void SetState(bool isAvailable, bool animated, int ticketsFound)
    {
        if (!isAvailable)
        {
            SetLight(Dim);
            return;
        }
        OpenRoad(animated, ticketsFound);
    }

    /// <summary>Fades the badge out, while the car covers it, or in.</summary>
    public void Tickets(bool hide)
    {
        if (ticketsObject == null)
            return;
        // The running fade is stopped first, or two fades in opposite directions would change the
        // same alphas each frame.
        hidingTickets?.Stop();
        hidingTickets = StartRoutine(HideTickets(hide));
    }

    /// <summary>
    /// Does nothing while a swing is already running, so repeated calls cannot double the lamp's
    /// speed.
    /// </summary>
    public void StartRotation()
    {
        if (Pack > LastSwingingPack || rotation is { IsRunning: true })
            return;
        rotation = StartRoutine(Swing());
    }

    /// <summary>
    /// Puts the lamp upright again but leaves rotLeft alone, so the next swing sets off in the
    /// direction this one had.
    /// </summary>
    public void StopRotation()
    {
        rotation?.Stop();
        rotation = null;
        spriteLamp.Owner.LocalRotation = 0;
    }

    /// <summary>
    /// The save decides whether the level is open, not the look of the icon; a pack that the save
    /// lacks counts as closed.
    /// </summary>
    public void OnClick()
    {
        var levels = Progress.levels;
        if (levels.Pack(Pack) is { } pack && pack.Level(Number).isOpen)
        {
            if (!GameEnergyLogic.isEnoughForRace)
            {
                galleryModel.LoadBuyCanvasWindow(false);
                return;
            }
            // Energy is only checked here. Race takes it when the car arrives, so the trip itself
            // costs nothing.
            galleryModel.TeleportCar(Pack, Number, Race);
            return;
        }

        Audio.PlayAsync("gui_denied");
        StartRoutine(AnimateClosedChains(null));
        galleryModel.ShowBuyLevelsPanel();
    }

    public void SetLight(float alpha) => spriteLight.Color = Rgba.White.WithAlpha(alpha);

    /// <summary>Shakes the chains and the stop sign, for a tap on a closed level.</summary>
    public IEnumerator<Wait> AnimateClosedChains(Action? callback)
    {
        if (ChainParts() is not var (left, right, sign))
        {
            ChainsMissing(callback);
            yield break;
        }

        foreach (var step in Shake(left, right, sign, ShakeStep))
            yield return step;
        // After a full shake the callback runs only if this pack is still the active one; with
        // chain parts missing it runs at once, whatever pack is active.
        if (galleryModel.activePack == Pack)
            callback?.Invoke();
    }

    /// <summary>Takes the chains off, letting the sign fall when <paramref name="animated"/>; the light dims either way.</summary>
    public void DropChains(bool animated, Action? callback)
    {
        SetLight(Dim);
        if (animated)
        {
            StartRoutine(AnimateDropChains(callback));
            return;
        }
        // Without animation the chains go and the callback runs within this call; the animated way
        // calls back only after the shake and the fall.
        chainObject.Active = false;
        callback?.Invoke();
    }

    /// <summary>Swings the chains loose, drops the locks and throws the sign up to fall away, then clears them.</summary>
    public IEnumerator<Wait> AnimateDropChains(Action? callback)
    {
        // All five parts are found before anything moves, so a missing lock cannot leave the
        // chains half dropped. The callback still runs then, to keep the caller from waiting for
        // ever.
        if (
            ChainParts() is not var (left, right, sign)
            || chainObject.FindChild(LockLeft).OrNull() is not { } lockLeft
            || chainObject.FindChild(LockRight).OrNull() is not { } lockRight
        )
        {
            ChainsMissing(callback);
            yield break;
        }

        foreach (var step in Shake(left, right, sign, DropSwingStep))
            yield return step;
        lockLeft.Active = false;
        lockRight.Active = false;
        // The body has to exist before the push on the next line, which requires one. The upward
        // impulse lifts the sign, then the reduced gravity pulls it down until the chains are
        // hidden a second later.
        sign.GetOrAdd<Body>().GravityScale = SignGravityScale;
        sign.Require<Body>().AddForce(new(0, SignKick), ForceMode.Impulse);
        yield return Wait.Seconds(DropLength);
        chainObject.Active = false;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        chainSprite = chainSprite.OrNull() ?? chainObject.GetOrAdd<WidgetGroup>();
        // The digits of the parent's name, joined, become the pack: "Pack 2" gives 2. With no
        // digits, or a number above 255, parsing fails and _pack keeps the value it had.
        if (
            Owner.Parent.OrNull() is { } parent
            && byte.TryParse(new string([.. parent.Name.Where(char.IsDigit)]), out var pack)
        )
            _pack = pack;
    }

    /// <summary>Turns the chains apart and lowers the sign a step at a time, then brings them back as far.</summary>
    private static IEnumerable<Wait> Shake(SceneObject left, SceneObject right, SceneObject sign, float step)
    {
        // Both loops make 17 turns, so the parts end where they began. At a step of 0.25 each
        // chain turns 17 * 0.25 = 4.25 degrees out and the sign sinks 0.75 * 4.25, about 3.19; at
        // 0.15 the chains turn 2.55 degrees.
        for (var counter = 0f; counter < ShakeLength; counter += ShakeRise)
        {
            Turn(left, right, sign, step);
            yield return Wait.Step;
        }
        for (var counter = ShakeLength; counter > 0; counter -= ShakeRise)
        {
            Turn(left, right, sign, -step);
            yield return Wait.Step;
        }
    }

    private static void Turn(SceneObject left, SceneObject right, SceneObject sign, float step)
    {
        // The chains turn in opposite directions, and a negative step undoes a positive one
        // exactly in kind, which Shake relies on for the way back.
        left.LocalRotation -= step;
        right.LocalRotation += step;
        sign.LocalPosition -= new Vector3(0, SignDropShare * step, 0);
    }

    private void ChainsMissing(Action? callback)
    {
        Log.Info($"LevelIcon {Pack} {Number} error chains");
        callback?.Invoke();
    }

    /// <summary>
    /// All three parts or null, so callers never handle a partial set.
    /// </summary>
    private (SceneObject, SceneObject, SceneObject)? ChainParts() =>
        chainObject.FindChild(ChainLeft).OrNull() is { } left
        && chainObject.FindChild(ChainRight).OrNull() is { } right
        && chainObject.FindChild(SignStop).OrNull() is { } sign
            ? (left, right, sign)
            : null;

    /// <summary>Pays the race and starts it, once the car has arrived here.</summary>
    private void Race()
    {
        var levels = Progress.levels;
        (levels.active_pack, levels.active_level) = (Pack, Number);
        // The chosen level is saved before the fuel is taken and the race scene loads from the
        // label animation's callback.
        Progress.Save<Progress.Levels>();
        GameEnergyLogic.GetFuelForRace();
        galleryView.PlayFuelLabelAnim(static () => Game.NewLoadScene(SceneNames.Race));
    }

    private void OpenRoad(bool animated, int ticketsFound)
    {
        // The badge is made only once; a later call with another count keeps the first one.
        if (ticketsFound > 0 && ticketsObject == null)
        {
            // Counts beyond the list use its last badge: with three badges, 1 gives index 0 and 5
            // gives index 2. It hangs beside the chains, not under them, so it outlives their
            // fading and hiding.
            var badge = galleryView
                .tickets[Math.Min(ticketsFound, galleryView.tickets.Count) - 1]
                .Instantiate(chainObject.Parent);
            badge.LocalScale = Vector3.One;
            badge.LocalPosition = new(0, BadgeRise, 0);
            foreach (var fading in badge.GetAllInChildren<WidgetGroup>(includeInactive: true))
                fading.Alpha = animated ? Dim : Lit;
            badge.Active = true;
            ticketsObject = badge;
        }

        if (animated)
            StartRoutine(alfaHide());
        else if (chainSprite != null)
            chainSprite.Alpha = 0;
    }

    private IEnumerator<Wait> alfaHide()
    {
        if (chainSprite != null)
        {
            // Goes from 0.9 down in tenths. Rounding may leave the last value slightly off zero,
            // so the line after the loop sets 0 exactly.
            for (var alpha = 1 - ChainFadePerStep; alpha > 0; alpha -= ChainFadePerStep)
            {
                chainSprite.Alpha = alpha;
                yield return Wait.Step;
            }
            chainSprite.Alpha = 0;
        }
        if (ticketsObject != null)
        {
            Tickets(false);
            // Passes once the fade has ended, whether the field was cleared or the routine was
            // stopped.
            yield return Wait.Until(() => hidingTickets is not { IsRunning: true });
        }
    }

    /// <summary>
    /// Moves each alpha by 0.07 a frame from wherever it stands, so a fade can turn round midway.
    /// From 0.01 full alpha takes 15 frames, and the clamp holds it there for the rest of the loop.
    /// </summary>
    private IEnumerator<Wait> HideTickets(bool hide)
    {
        var badge = ticketsObject!.GetAllInChildren<WidgetGroup>(includeInactive: true);
        for (var steps = 0f; steps < 1; steps += Clock.StepLength)
        {
            foreach (var fading in badge)
                fading.Alpha = Maths.Clamp(fading.Alpha + (hide ? -BadgeFadeStep : BadgeFadeStep), 0, 1);
            yield return Wait.Frame;
        }
        hidingTickets = null;
    }

    /// <summary>Swings the lamp a tenth of a degree a step, between its angle either side of upright.</summary>
    private IEnumerator<Wait> Swing()
    {
        var lamp = spriteLamp.Owner;
        while (true)
        {
            lamp.LocalRotation += rotLeft ? SwingPerStep : -SwingPerStep;
            // Brings the rotation into 0 to 360, since a lean to the negative side may be stored
            // either way: -5.1 becomes 354.9, which is below 360 - 5 and turns the swing round.
            var angle = ((lamp.LocalRotation % 360) + 360) % 360;
            if (angle < 180 ? angle > rotAngle : angle < 360 - rotAngle)
                rotLeft = !rotLeft;
            yield return Wait.Step;
        }
    }
}
