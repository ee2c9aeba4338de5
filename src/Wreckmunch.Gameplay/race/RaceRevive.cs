namespace Wreckmunch.Gameplay;

/// <summary>
/// A death, and the one way back from it that each attempt has. What the attempt has had and where the car died are
/// kept in <see cref="RaceLogic"/>'s fields, and it keeps its older members for this as a front.
/// </summary>
public sealed class RaceRevive(RaceLogic race)
{
    private const float DeathPauseSeconds = 2;
    private const float OfferSeconds = 5;
    private const int RevivePricePerLevel = 100;

    private const float GroundSearchReach = 10000;
    private const float PortalSeconds = 10;
    private const float PortalHeight = 10;
    private const float RespawnSeconds = 2.5f;
    private const float RoomBeforeFinish = 3;

    private Routine? dying;
    private Routine? respawning;

    /// <summary>The revive of the race under way.</summary>
    public static RaceRevive Current => RaceLogic.instance.Revive;

    private static RaceKind Kind => RaceMode.Kind;

    /// <summary>Brings the car back on the road, beyond the kill zone that it died in if it died in one.</summary>
    public void Continue() => respawning = race.StartRoutine(Respawning());

    /// <summary>Stops a death's wait and a revive's respawn that may still be under way.</summary>
    public void Stop()
    {
        dying?.Stop();
        respawning?.Stop();
    }

    /// <summary>The car is not lying dead: its sparks fly.</summary>
    public bool CarAlive => race.chekSparkl;

    /// <summary>The car is back on the road after a revive, where the avalanche may bury it again.</summary>
    public bool IsBackForAvalanche => race.IsForAvalanche;

    /// <summary>This attempt is to have no revive: a death now ends it.</summary>
    public void Forgo() => race.isRestoreBoostWasShowed = true;

    /// <summary>The car died in a kill zone, and has to come back beyond it, stepping so far at a time.</summary>
    public void DiedIn(SceneObject zone, float step)
    {
        race.deathInMarker = true;
        race.goleftonmarker = step;
        race.objectMarkerDeath = zone;
    }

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

    /// <summary>Puts the avalanche back where it starts, if the road has one.</summary>
    internal static Avalanche_Controller? SendAvalancheHome()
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

    /// <summary>The player's car has died: the attempt's one offer, or the loss.</summary>
    public void Died()
    {
        if (Game.currentState is Game.gameState.PreRace or Game.gameState.Finish or Game.gameState.FinishLose)
            return;

        dying?.Stop();
        race.chekSparkl = false;
        if (!race.isRestoreBoostWasShowed)
            Game.OnStateChange(Game.gameState.Revive);
        dying = race.CallLater(
            DeathPauseSeconds,
            race.isRestoreBoostWasShowed ? () => race.GameOver(false) : ShowRestoreBoost
        );
    }

    private void ShowRestoreBoost()
    {
        var taken = false;
        Game.OnStateChange(Game.gameState.Revive);
        race.Hud.interface_Controlls.topLeftBtn.Active = false;
        var shop = Progress.shop;
        race.Hud.interface_Boosters.ShowRestoreBoost(
            shop.currency,
            shop.restoreBoost,
            RevivePricePerLevel * race.LevelNumber,
            OfferSeconds,
            OnTake,
            OnHide
        );

        void OnTake()
        {
            if (taken || Game.currentState != Game.gameState.Revive)
                return;

            taken = race.isRestoreBoostWasShowed = true;
            if (shop.restoreBoost > 0)
                ReviveWithBooster(shop);
            else
                ReviveWithVideo();
        }

        void OnHide()
        {
            if (!taken)
                race.GameOver(false);
        }
    }

    private void ReviveWithBooster(Progress.Shop shop)
    {
        shop.restoreBoost--;
        Audio.PlayAsync("revive");
        Progress.shop = shop;
        ConfirmRevive();
        Continue();
    }

    private void ReviveWithVideo()
    {
        (race.FortuneVideo, race.rewiveVideo, race.PauseVideo) = (false, true, true);
        NewWrapperForAppodeal.instance.ShowVideo("revive", Sucsessss, NoVideo, NoSucses);
    }

    private void ConfirmRevive()
    {
        race.Hud.interface_Controlls.topLeftBtn.Active = true;
        race.Hud.interface_Boosters.RefreshRestoreBoost(Progress.shop.currency, Progress.shop.restoreBoost, true, true);
    }

    private void Sucsessss()
    {
        Log.Info("video sucsess");
        race.rewiveVideo = false;
        ConfirmRevive();
        Kind.Rules.Revived(race);

        var avalanche = SendAvalancheHome();
        Continue();
        if (avalanche != null)
            avalanche._tryGo = true;
    }

    private void NoSucses() => LoseRevive("video no sucsess");

    private void NoVideo() => LoseRevive("video no video");

    private void LoseRevive(string reason)
    {
        Log.Info(reason);
        race.rewiveVideo = false;
        race.GameOver(false);
    }

    private IEnumerator<Wait> Respawning()
    {
        var wreck = race.Player.Owner;
        if (race.deathInMarker && race.objectMarkerDeath != null)
        {
            Vector2? ground;
            while ((ground = StepPastKillZone(race.objectMarkerDeath)) is null)
            {
                if (wreck.X > race.Track.finish.X)
                {
                    race.GameOver(false);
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
        race.chekSparkl = true;
        wreck.Rotation = 0;
        if (wreck.X > race.Track.finish.X && Kind.HasFinishLine)
            wreck.Position = new(race.Track.finish.X - RoomBeforeFinish, wreck.Y, 0);
        foreach (var trap in Scenes.FindAll<animatorChangeStateAfterTime>())
            trap.Owner.Active = false;
        OpenPortal(wreck);

        yield return Wait.Seconds(RespawnSeconds);
        race.Player.Respawn(Progress.shop.Car);
        race.IsForAvalanche = true;
    }

    private Vector2? StepPastKillZone(SceneObject zone)
    {
        race.Player.Owner.X += MathF.Max(race.goleftonmarker, 1);
        return sendRayCast(race.Player.Owner, zone);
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

        race.StartRoutine(destroyObjAnterTime(portal, PortalSeconds));
        ToGround(portal, PortalHeight);
        wreck.Position = portal.Position;
    }

    private static IEnumerator<Wait> destroyObjAnterTime(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.Active = false;
    }

    /// <summary>Takes the wrecked car off the road a few seconds on.</summary>
    public void TakeWreckAway() => race.StartRoutine(destroyObjAnterTime(race.Player.Owner, 3));
}
