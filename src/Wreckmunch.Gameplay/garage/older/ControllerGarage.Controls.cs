/*
 * Switches unlock buttons and their panels on and off to match Save.activeCar and whether that car
 * is owned. OnFrame calls ArrangeUnlockControls, which picks one arm by car number; ArenaCar,
 * EventCar and AnyOtherCar handle the longer cases, and Show and Panels do the switching. Nothing
 * is stored here: the inputs are the save, the Easter clock and the ShowsDrones flag on the
 * animator. An arm sets just the controls it names, so the others keep the state an earlier car or
 * routine gave them.
 */
namespace Wreckmunch.Gameplay;

// Which of the unlock controls the active car shows. A button's panel is the object that holds it.
public sealed partial class ControllerGarage
{
    private static SceneObject PanelOf(Button button) => button.Owner.Parent!;

    /// <summary>
    /// Sits one level above btn_Easter's own panel, so that panel can be off while this one stays
    /// on.
    /// </summary>
    private SceneObject EventPanel => PanelOf(btn_Easter).Parent!;

    /// <summary>
    /// The getters return the parts of one time span, all zero or negative once the end has passed.
    /// With 90 seconds left, minutes is 1 and the test holds; with half a second left, every part
    /// is 0 and it fails.
    /// </summary>
    private bool IsEasterRunning =>
        GetTimeNextPlayDay() > 0
        || GetTimeNextPlayHours() > 0
        || GetTimeNextPlayMinutes() > 0
        || GetTimeNextPlaySeconds() >= 1;

    /// <summary>Arranges the controls for the active car, in every frame before anything else.</summary>
    public void ArrangeUnlockControls()
    {
        var car = Save.activeCar;
        // The sign test must come first, because IsOwned indexes the save's car array and a
        // negative drone number would throw.
        var locked = car < 0 || !IsOwned(car);
        switch (car)
        {
            case 0:
                Show(btn_UNLOCK, false);
                break;
            case 3:
                Panels(false, _btnArenaUnLoc, btn_GotoPolicopedia, btn_UNLOCKVelentine, btn_CarCanoid);
                Panels(false, btn_UNLOCKVelentinePremium);
                Show(btn_UNLOCK, false);
                Show(btn_UNLOCKPremium, true);
                EventPanel.Active = false;
                break;
            case 4 when !locked:
                Panels(false, btn_GotoPolicopedia, _btnArenaUnLoc, btn_UNLOCKVelentinePremium);
                break;
            case 4:
                ArenaCar();
                break;
            case 5 when locked:
                Panels(false, _btnArenaUnLoc, btn_GotoPolicopedia, btn_CarCanoid);
                Show(false, btn_UNLOCK, btn_UNLOCKPremium, _btnArenaLoc, _btnArenaUnLoc, btn_UNLOCKVelentine);
                EventPanel.Active = false;
                Panels(true, btn_UNLOCKVelentinePremium);
                Show(btn_UNLOCKVelentinePremium, true);
                break;
            case 6 or 7 or 9 or 10 or 11 or 12 or 13 when locked:
                Panels(true, btn_GotoPolicopedia);
                var police = PoliceNumber(car) is not null;
                Show(btn_GotoPolicopedia, police);
                Show(btn_GotoIncubator, !police);
                Panels(false, _btnArenaUnLoc, btn_CarCanoid, btn_UNLOCKVelentinePremium, btn_UNLOCKVelentine);
                Show(false, btn_UNLOCK, btn_UNLOCKPremium, _btnArenaMoneyBuy);
                EventPanel.Active = false;
                break;
            // The guard below belongs to its own label only: 8, 14 and 15 come here owned or
            // locked, 16, 19 and 20 only while locked.
            case 8 or 14 or 15:
            case 16 or 19 or 20 when locked:
                EventCar(easter: false, carCanoid: false);
                break;
            case 21 when locked:
                EventCar(easter: false, carCanoid: true);
                // Has to follow EventCar, which switches this same panel on.
                EventPanel.Active = false;
                break;
            case 22 when locked:
                EventCar(easter: IsEasterRunning, carCanoid: false);
                break;
            // Catches cars whose guards failed above, such as 6 once owned, and keeps them from
            // AnyOtherCar; their controls stay as they were.
            case >= 4 and <= 22:
                break;
            default:
                AnyOtherCar(car);
                break;
        }
    }

    private void ArenaCar()
    {
        Panels(true, _btnArenaUnLoc);
        Panels(false, btn_GotoPolicopedia);
        Show(false, btn_UNLOCK, btn_UNLOCKPremium);
        Show(_btnArenaMoneyBuy, true);
        Panels(false, btn_UNLOCKVelentinePremium, btn_CarCanoid, btn_UNLOCKVelentine);
        EventPanel.Active = false;
        var keys = Save.HasAllArenaKeys;
        // With all keys the button shown leads to ForUnlock; without them, its twin leaves the
        // garage through OnClicExit.
        Show(_btnArenaUnLoc, keys);
        Show(_btnArenaLoc, !keys);
    }

    /// <summary>A car of an event or of the breakout game: its route while there is one, else its product.</summary>
    private void EventCar(bool easter, bool carCanoid)
    {
        EventPanel.Active = true;
        PanelOf(btn_Easter).Active = easter;
        PanelOf(btn_CarCanoid).Active = carCanoid;
        Show(btn_EasterPremium, !easter);
        CommonSet();
    }

    private void AnyOtherCar(int car)
    {
        Panels(false, btn_UNLOCKVelentinePremium, btn_UNLOCKVelentine, btn_CarCanoid, _btnArenaUnLoc);
        Panels(false, btn_GotoPolicopedia);
        EventPanel.Active = false;
        if (animator.GetBool(ShowsDrones))
        {
            PanelOf(btn_UNLOCK).Active = false;
            Show(btn_UNLOCK, false);
        }
        else
        {
            // Active falls back to car 0 for a negative number, so without the second test a drone
            // panel at -1 would follow car 0's flag. For boss cars, GateCeremony sets bought when
            // the boss is beaten.
            var available = Active.bought && car >= 0;
            PanelOf(btn_UNLOCK).Active = available;
            Show(btn_UNLOCK, available);
            Show(btn_UNLOCKPremium, false);
        }
    }

    /// <summary>What every event car hides: the other routes and the ruby and arena buttons.</summary>
    private void CommonSet()
    {
        Panels(false, btn_GotoPolicopedia, _btnArenaUnLoc);
        // GateCeremony turns this on after its first scroll; running each frame, this line hides
        // it again.
        btn_UNLOCK_RUBY.Active = false;
        Show(false, btn_UNLOCK, btn_UNLOCKPremium, _btnArenaMoneyBuy);
        Panels(false, btn_UNLOCKVelentinePremium, btn_UNLOCKVelentine);
    }

    private static void Show(Button button, bool shown) => button.Owner.Active = shown;

    private static void Show(bool shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            Show(button, shown);
    }

    private static void Panels(bool shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            PanelOf(button).Active = shown;
    }
}
