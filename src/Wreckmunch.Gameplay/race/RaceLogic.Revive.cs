namespace Wreckmunch.Gameplay;

// A death, and the one way back from it that each attempt has.
public sealed partial class RaceLogic
{
    private const float DeathPauseSeconds = 2;
    private const float OfferSeconds = 5;
    private const int RevivePricePerLevel = 100;

    private const float GroundSearchReach = 10000;
    private const float PortalSeconds = 10;
    private const float PortalHeight = 10;
    private const float RespawnSeconds = 2.5f;
    private const float RoomBeforeFinish = 3;

    /// <summary>This attempt has had its revive, or is to have none.</summary>
    public bool isRestoreBoostWasShowed;

    /// <summary>False while the car is dead, which keeps its sparks off.</summary>
    public bool chekSparkl = true;
    public bool IsForAvalanche;

    /// <summary>The car died in the kill zone <see cref="objectMarkerDeath"/> and has to come back beyond it.</summary>
    public bool deathInMarker;
    public float goleftonmarker;
    public SceneObject? objectMarkerDeath;

    /// <summary>A revive video was shown, after which regaining the focus no longer pauses.</summary>
    public bool PauseVideo;
    public bool FortuneVideo;
    public bool rewiveVideo;

    private Routine? OnDieCoroutine;
    private Routine? respawning;

    public void GameContinue() => respawning = StartRoutine(Continue());

    /// <summary>Shows the rewarded video that doubles the wheel's prizes.</summary>
    public void forune_video(Action success, Action noVideo, Action failure)
    {
        (FortuneVideo, rewiveVideo) = (true, false);
        NewWrapperForAppodeal.instance.ShowVideo("fortune", success, noVideo, failure);
    }

    public void for_Test() => StartRoutine(OnDieCoroutineForEvent());

    /// <summary>Of the ground above and below an object, the point nearer to a kill zone's height.</summary>
    private static Vector2? sendRayCast(SceneObject from, SceneObject zone)
    {
        var up = Physics.Raycast(from.XY, Vector2.UnitY, GroundSearchReach, Layers.Mask(PhysicsLayers.Ground));
        var down = GroundProbe.Below(from.XY, GroundSearchReach);
        return Gap(up) < Gap(down) ? up.Point
            : Gap(down) < Gap(up) ? down.Point
            : null;

        float Gap(Hit hit) => hit.Found ? MathF.Abs(hit.Point.Y - zone.Y) : float.MaxValue;
    }

    /// <summary>Stands an object a height above the ground beneath it. With no ground there it stays.</summary>
    private static void ToGround(SceneObject target, float height)
    {
        float headroom = Progress.shop.TestFor9 ? 3 : 10;
        var ground = MathF.Max(GroundAt(-1), GroundAt(1));
        if (float.IsFinite(ground))
            target.Y = ground + height;

        float GroundAt(float side) =>
            GroundProbe.Below(target.XY + new Vector2(side, headroom)) is { Found: true } hit
                ? hit.Point.Y
                : float.NegativeInfinity;
    }

    private static Avalanche_Controller? SendAvalancheHome()
    {
        var avalanche = Scenes.Find<Avalanche_Controller>();
        if (avalanche != null)
            avalanche.AvalancheObj.LocalPosition = new(
                Avalanche_Controller.StartX,
                avalanche.AvalancheObj.LocalPosition.Y,
                0
            );
        return avalanche;
    }

    private void OnDie()
    {
        if (Game.currentState is Game.gameState.PreRace or Game.gameState.Finish or Game.gameState.FinishLose)
            return;

        OnDieCoroutine?.Stop();
        chekSparkl = false;
        if (!isRestoreBoostWasShowed)
            Game.OnStateChange(Game.gameState.Revive);
        OnDieCoroutine = CallLater(
            DeathPauseSeconds,
            isRestoreBoostWasShowed ? () => GameOver(false) : ShowRestoreBoost
        );
    }

    private void ShowRestoreBoost()
    {
        var taken = false;
        Game.OnStateChange(Game.gameState.Revive);
        Hud.interface_Controlls.topLeftBtn.Active = false;
        var shop = Progress.shop;
        Hud.interface_Boosters.ShowRestoreBoost(
            shop.currency,
            shop.restoreBoost,
            RevivePricePerLevel * LevelNumber,
            OfferSeconds,
            OnTake,
            OnHide
        );

        void OnTake()
        {
            if (taken || Game.currentState != Game.gameState.Revive)
                return;

            taken = isRestoreBoostWasShowed = true;
            if (shop.restoreBoost > 0)
                ReviveWithBooster(shop);
            else
                ReviveWithVideo();
        }

        void OnHide()
        {
            if (!taken)
                GameOver(false);
        }
    }

    private void ReviveWithBooster(Progress.Shop shop)
    {
        shop.restoreBoost--;
        Audio.PlayAsync("revive");
        Progress.shop = shop;
        ConfirmRevive();
        GameContinue();
    }

    private void ReviveWithVideo()
    {
        (FortuneVideo, rewiveVideo, PauseVideo) = (false, true, true);
        NewWrapperForAppodeal.instance.ShowVideo("revive", Sucsessss, NoVideo, NoSucses);
    }

    private void ConfirmRevive()
    {
        Hud.interface_Controlls.topLeftBtn.Active = true;
        Hud.interface_Boosters.RefreshRestoreBoost(Progress.shop.currency, Progress.shop.restoreBoost, true, true);
    }

    private void Sucsessss()
    {
        Log.Info("video sucsess");
        rewiveVideo = false;
        ConfirmRevive();
        if (Kind.Chase)
            Mission.Extend();

        var avalanche = SendAvalancheHome();
        GameContinue();
        if (avalanche != null)
            avalanche._tryGo = true;
    }

    private void NoSucses() => LoseRevive("video no sucsess");

    private void NoVideo() => LoseRevive("video no video");

    private void LoseRevive(string reason)
    {
        Log.Info(reason);
        rewiveVideo = false;
        GameOver(false);
    }

    private IEnumerator<Wait> Continue()
    {
        var wreck = Player.Owner;
        if (deathInMarker && objectMarkerDeath != null)
        {
            Vector2? ground;
            while ((ground = StepPastKillZone(objectMarkerDeath)) is null)
            {
                if (wreck.X > Track.finish.X)
                {
                    GameOver(false);
                    yield break;
                }
                yield return Wait.Frame;
            }
            wreck.Position = ground.Value.WithZ(0);
        }
        else
        {
            Lift(wreck);
            ToGround(wreck, 1);
        }

        Game.OnStateChange(Game.gameState.Race);
        chekSparkl = true;
        wreck.Rotation = 0;
        if (wreck.X > Track.finish.X && Kind.HasFinishLine)
            wreck.Position = new(Track.finish.X - RoomBeforeFinish, wreck.Y, 0);
        foreach (var trap in Scenes.FindAll<animatorChangeStateAfterTime>())
            trap.Owner.Active = false;
        OpenPortal(wreck);

        yield return Wait.Seconds(RespawnSeconds);
        Player.Respawn(Progress.shop.Car);
        IsForAvalanche = true;
    }

    private Vector2? StepPastKillZone(SceneObject zone)
    {
        Player.Owner.X += MathF.Max(goleftonmarker, 1);
        return sendRayCast(Player.Owner, zone);
    }

    /// <summary>Raises a wreck by about four and a half units, so that the search for the ground starts above it.</summary>
    private static void Lift(SceneObject wreck)
    {
        var place = wreck.Position;
        for (float s = 0; s < 1.5f; s += Clock.FrameLength)
            place = Maths.Lerp(place, new Vector3(place.X, place.Y + 4, 0), s * Clock.FrameLength);
        wreck.Position = place;
    }

    private void OpenPortal(SceneObject wreck)
    {
        if (Pool.GameOBJECT(Pool.Bonus.portal, new(wreck.X, wreck.Y + 4, 0)).OrNull() is not { } portal)
            return;

        StartRoutine(destroyObjAnterTime(portal, PortalSeconds));
        ToGround(portal, PortalHeight);
        wreck.Position = portal.Position;
    }

    private static IEnumerator<Wait> destroyObjAnterTime(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.Active = false;
    }

    private IEnumerator<Wait> OnDieCoroutineForEvent() => destroyObjAnterTime(Player.Owner, 3);
}
