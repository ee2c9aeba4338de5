/*
 * Runs the VIP panel, the special offer button and the VIP countdown. The panel's open state lives
 * in the animator flag _is_on, which the open, close and purchase methods share with the back key.
 * ChooseOfferPicture runs once per enabling, while ShowVipTime runs each frame and decides whether
 * OnFrame goes on.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class LobbyController
{
    private const int OfferCycleHours = 48;

    /// <summary>
    /// The panel closes without waiting for the purchase, whose grant is handed over as a callback.
    /// The cleared flag makes a second press do nothing.
    /// </summary>
    public void TakeVip()
    {
        if (!animOnOffOfferVip.GetBool(_is_on))
            return;

        Purchaser.BuyProductID(Purchaser.GetSKUbyType(Purchaser.Type.Vip), Grants.Vip.Grant);
        CloseVipOffer();
    }

    /// <summary>Opens one of the shop's popups over the town.</summary>
    public void OpenPopup(string templatePath) => Panes.Open(templatePath, _objParantForSpecialOffer);

    private void OpenSpecialOffers()
    {
        Audio.Play(Audio.ButtonClick);
        _openSpecialOfferController.OpenSSpecialOffer(_objParantForSpecialOffer);
    }

    private void OpenVipOffer()
    {
        obj_offerVip.Active = true;
        animOnOffOfferVip.SetBool(_is_on, true);
    }

    private void CloseVipOffer() => animOnOffOfferVip.SetBool(_is_on, false);

    /// <summary>The button shows one of the offers that are still running.</summary>
    private void ChooseOfferPicture()
    {
        // Fewer offers run as time passes: 3 at 5 hours, 2 at 20, 1 at 30. From 48 hours on the
        // refresh is flagged and timed, and the picture stays as it was.
        var hours = (Clock.Now - Shop.TimerForSpecialOfferShowDT).TotalHours;
        Shop.RefreshLimittedOffer = hours >= OfferCycleHours;
        if (Shop.RefreshLimittedOffer)
        {
            Shop.TimerForSpecialOfferRefreshDT = Clock.Now;
            return;
        }

        var running = hours switch
        {
            < 12 => 3,
            < 24 => 2,
            _ => 1,
        };
        _imgSpecialOfferSprite.Sprite = LobbyConfig.instance.SpecialOffer[Rng.Range(0, running)].sprite;
    }

    /// <returns>False while there is VIP time that the game clock has not confirmed yet.</returns>
    private bool ShowVipTime()
    {
        var left = Progress.settings.TimeToEndVip - Game.timeNow;
        var hasTime = left > TimeSpan.Zero;
        objVip.Active = hasTime && Game.vipStatus;
        // No time left gives true, so the frame goes on; time left without VIP status gives false
        // and ends it.
        if (!objVip.Active)
            return !hasTime;

        // 2 days, 5 hours and 30 minutes show as 2 D and 5 H; 5 hours and 30 minutes as 5 H and 30
        // M.
        var (major, majorUnit, minor, minorUnit) =
            left.Days > 0 ? (left.Days, "D", left.Hours, "H") : (left.Hours, "H", left.Minutes, "M");
        txtTimeToEndVipHour.Text = txtTimeToEndVipOfferHour.Text = Countdown.TwoDigits(major);
        txtTimeToEndVipHourText.Text = txtTimeToEndVipOfferHourText.Text = Loc.Text(majorUnit);
        txtTimeToEndVipMin.Text = txtTimeToEndVipOfferMin.Text = Countdown.TwoDigits(minor);
        txtTimeToEndVipMinText.Text = txtTimeToEndVipOfferMinText.Text = Loc.Text(minorUnit);
        return true;
    }
}
