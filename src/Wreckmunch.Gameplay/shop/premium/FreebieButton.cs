namespace Wreckmunch.Gameplay;

/// <summary>The button of a freebie, with its looks: for a VIP, for a video, and while it is waited for.</summary>
public sealed class FreebieButton
{
    [FilledByRecipe]
    public Button btnVideo;

    [FilledByRecipe]
    public Picture imgVipIco;

    [FilledByRecipe]
    public SceneObject itemBtnVip;

    [FilledByRecipe]
    public SceneObject itemBtnVideo;

    [FilledByRecipe]
    public SceneObject itemBtnTimer;

    [FilledByRecipe]
    public Label txtCount;

    [FilledByRecipe]
    public Label txtTimer;

    /// <summary>The mark that says the freebie is ready.</summary>
    [FilledByRecipe]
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
