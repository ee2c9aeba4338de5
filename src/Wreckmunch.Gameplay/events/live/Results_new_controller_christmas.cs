/*
 * Fills the event's part of the win window from the shop progress and the race's display each time
 * it is enabled. The distance slider then runs up in a routine of its own, while the labels show
 * their final numbers at once. The two buttons lead on through the main results controller, one by
 * way of the relay scene and the other to the lobby.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The win window's body for an event level: the event's keys, the distance and the kills of its four kinds.</summary>
public sealed class Results_new_controller_christmas : Component
{
    [FilledByRecipe]
    public Results_new_controller results_New_Controller;

    [FilledByRecipe]
    public ScoreBoard Board;

    [FilledByRecipe]
    public Slider SliderPart1Actrual;

    /// <summary>The metres that the slider gains in a frame.</summary>
    public float speedNabor = 5;

    [FilledByRecipe]
    public Label ActrualForPart1;

    [FilledByRecipe]
    public Label MaxDistanceForPart1;
    public List<Animator> Keys = [];
    public List<Label> Kills = [];

    [FilledByRecipe]
    public Button Garage;

    [FilledByRecipe]
    public Button Winter;

    protected override void OnStart()
    {
        Garage.Clicked.AddListener(ToGarage);
        Winter.Clicked.AddListener(ToEvent);
    }

    protected override void OnEnable()
    {
        var shop = Progress.shop;
        foreach (var (key, owned) in Keys.Zip(EventRace.Current.KeysOwned))
        {
            key.SetBool("is_new", owned);
            key.SetBool("is_ON", owned);
        }
        // The window's own row has the garage.
        Garage.Owner.Active = false;
        StartRoutine(FillSlider(shop.ValentineDistance));
        // Takes the larger of the two, so a new record shows even if the stored best has not
        // caught up.
        MaxDistanceForPart1.Text = $"{Math.Max(shop.ValentineMaxDistance, shop.ValentineDistance)}";
        ActrualForPart1.Text = $"{shop.ValentineDistance}";
        // Without the race's display there are no kill counts to read, and the labels keep their
        // text.
        if (RaceLogic.instance.gui.OrNull() is not { } hud)
            return;

        foreach (var (label, kills) in Kills.Zip(hud.interface_PositionBar.Christmas.Kills))
            label.Text = $"{kills}";
    }

    private void ToGarage()
    {
        var shop = Progress.shop;
        (shop.Monstroinlevel, shop.Monstroinlevel2, shop.shopinlevel2) = (false, false, true);
        results_New_Controller.ShowInterstitialAndLoadScene(SceneNames.Relay);
    }

    private void ToEvent()
    {
        // Both flags are set before leaving, so the request to reopen the event is in place when
        // the lobby loads.
        Progress.shop.OpenEasterWindow2021 = Progress.shop.EsterShowOnMap = true;
        results_New_Controller.Lobby();
    }

    private IEnumerator<Wait> FillSlider(int distance)
    {
        yield return Wait.Seconds(1);
        // Speed must be above zero or the loop never ends. A distance of 12 at speed 5 sets 0, 5
        // and 10; a distance of 0 leaves the slider untouched.
        for (float metres = 0; metres < distance; metres += speedNabor)
        {
            SliderPart1Actrual.Value = metres / EventRace.Current.FullDistance;
            yield return Wait.Frame;
        }
    }
}
