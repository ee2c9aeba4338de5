namespace Wreckmunch.Gameplay;

/// <summary>The button of a freebie, with its looks: for a VIP, for a video, and while it is waited for.</summary>
public sealed class FreebieButton
{
    public Button btnVideo;
    public Picture imgVipIco;
    public SceneObject itemBtnVip;
    public SceneObject itemBtnVideo;
    public SceneObject itemBtnTimer;
    public Label txtCount;
    public Label txtTimer;

    /// <summary>The mark that says the freebie is ready.</summary>
    public SceneObject objNotifi;

    public void Show(Freebie freebie)
    {
        freebie.Renew();
        var isReady = freebie.IsReady;
        btnVideo.Interactable = itemBtnVip.Active = objNotifi.Active = isReady;
        itemBtnVideo.Active = isReady && !Game.vipStatus;
        imgVipIco.Owner.Active = Game.vipStatus;
        itemBtnTimer.Active = !isReady;
        if (!isReady)
            txtTimer.Text = Countdown.Minutes(freebie.TimeLeft);
    }
}
