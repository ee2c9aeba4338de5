/*
 * Holds the scene references and timings that the other methods of the lobby controller work on,
 * grouped by building: buttons to press, animators to light or pulse, markers, pictures and
 * windows. OnEnable puts them into the town's first state, the button actions use them on a press,
 * and OnFrame refreshes the VIP labels and some of the markers. The methods use the filled
 * references without null checks, so each has to be set before the town is enabled.
 */
namespace Wreckmunch.Gameplay;

// What the scene provides, area by area. Delays are whole game seconds.
public sealed partial class LobbyController
{
    /// <summary>Where the download window goes.</summary>
    [FilledByRecipe]
    public SceneObject parent;

    /// <summary>
    /// HoldOpeningView keeps both bars at OpeningView for the first half second, except while a
    /// hint is open.
    /// </summary>
    [FilledByRecipe]
    public ScrollBar BarHor,
        BarVer;

    /// <summary>The car models, by id.</summary>
    public List<SceneObject> _listCars = [];
    /// <summary>
    /// Shared by the notification loops: a signal stays on for _gloabalTimeShowNotify, then off for
    /// _gloabalCooldownDelay plus the building's own delay.
    /// </summary>
    public int _gloabalCooldownDelay,
        _gloabalTimeShowNotify;

    /// <summary>
    /// ShowVipTime sets objVip each frame. OpenVipOffer turns obj_offerVip on, and closing clears
    /// only the animator's flag.
    /// </summary>
    [FilledByRecipe]
    public SceneObject objVip,
        obj_offerVip;

    /// <summary>
    /// The Hour pair holds the larger unit and the Min pair the smaller, so with a day or more left
    /// they read days and hours.
    /// </summary>
    [FilledByRecipe]
    public Label txtTimeToEndVipHour,
        txtTimeToEndVipHourText,
        txtTimeToEndVipMin,
        txtTimeToEndVipMinText;

    [FilledByRecipe]
    public Label txtTimeToEndVipOfferHour,
        txtTimeToEndVipOfferHourText,
        txtTimeToEndVipOfferMin,
        txtTimeToEndVipOfferMinText;

    [FilledByRecipe]
    public Animator animOnOffOfferVip;

    [FilledByRecipe]
    public Button btnShowVipOffer,
        btnExitVipOffer;

    [FilledByRecipe]
    public Button _btnCarcade,
        _btnCarcadeClose,
        _btnCarcadeCarcanoid,
        _btnCarcadeYaycelov;

    [FilledByRecipe]
    public Animator _animCarcadeHighlight;

    /// <summary>
    /// Its Active state also tells the back key whether there is an arcade to close.
    /// </summary>
    [FilledByRecipe]
    public SceneObject _objCarcade;

    [FilledByRecipe]
    public Button _btnSpecialOffer;

    [FilledByRecipe]
    public Picture _imgSpecialOfferSprite;

    /// <summary>Also the parent of the other windows.</summary>
    [FilledByRecipe]
    public SceneObject _objParantForSpecialOffer;

    [FilledByRecipe]
    public OpenSpecialOffer _openSpecialOfferController;

    [FilledByRecipe]
    public Button _btnGarge;

    [FilledByRecipe]
    public Picture _imgGarageBombs;

    [FilledByRecipe]
    public SceneObject _objGarageParentCars,
        _objGarageMarker;

    [FilledByRecipe]
    public Animator _animGarageHighlight,
        _animGarageCar;

    [FilledByRecipe]
    public Button _btnUndergroundMap,
        _btnUndergroundComix;

    [FilledByRecipe]
    public SceneObject _objUndergroundMarker,
        _objUndergroundComix;

    [FilledByRecipe]
    public Animator HighlightUnderground,
        _animUndergroundMap;
    public int _delayUndergroundMapNotifi;

    [FilledByRecipe]
    public Button _btnSpaceWorldMap;

    [FilledByRecipe]
    public SceneObject _objSpaceWorldMarker;

    [FilledByRecipe]
    public Animator HighlightSpaceWorld,
        _animSpaceWorldMap;

    [FilledByRecipe]
    public Button _btnUpperMap;

    [FilledByRecipe]
    public SceneObject _objMarkerMapUp;

    [FilledByRecipe]
    public Animator _animUpperMapHighlight,
        _animUpperMapSpecialMisions;

    [FilledByRecipe]
    public Picture _imgUpperMapSpecialMisionsSprite;
    public int _delayUpperMapSpecialMisionsNotifi;

    [FilledByRecipe]
    public Button _btnIncubator;

    /// <summary>
    /// The radiance is on while an egg incubates, and goes out when crystals for its next step are
    /// short.
    /// </summary>
    [FilledByRecipe]
    public SceneObject _objMarkerIncubator,
        _objIncubatorRadianceInTheBackground;

    [FilledByRecipe]
    public Animator HighlightIncubator,
        _animIncubatorCar,
        _animIncubatorGloabal;

    [FilledByRecipe]
    public Picture _imgIncubatorCarsSprite,
        _imgIncubatorGemSprite;
    /// <summary>
    /// Filled from the front with the eggs that are held; eggs beyond the last slot get no picture.
    /// </summary>
    public List<IncubatorEggs> _listIncubatorEggs = [];
    public int _delayIncubatorNotifi;

    [FilledByRecipe]
    public Button _btnPolicepedia;

    [FilledByRecipe]
    public SceneObject _objMarkerPlicepedia,
        _objPolicepediaParentCars;

    [FilledByRecipe]
    public Animator HighlightPolicepedia,
        _animPolicepediaGloabal,
        _animPolicepediaCar;
    /// <summary>
    /// Also times the car at the garage, so the two cars pulse in step.
    /// </summary>
    public int _delayPolicepediaNotifi;

    [FilledByRecipe]
    public Button _btnFriendopedia;

    [FilledByRecipe]
    public SceneObject _objMarkerFriendopedia;

    [FilledByRecipe]
    public Animator HighlightMonstropedia,
        _animFriendopediaGloabal,
        _animFriendopediaCar;

    [FilledByRecipe]
    public Picture _imgFriendopediaCarSprite;
    public int _delayFriendopediaNotifi;

    [FilledByRecipe]
    public Button _btnDailyBonus;

    [FilledByRecipe]
    public SceneObject _objMarkerDailyBonus,
        _objDailyBonusBox;

    [FilledByRecipe]
    public Animator _animDailyBonus,
        _animDailyHighlight;

    [FilledByRecipe]
    public OpenDailyBonus _dailyBonus;

    [FilledByRecipe]
    public Button _btnEvent;

    [FilledByRecipe]
    public Animator _animhighlightEvent;

    /// <summary>The live event's window.</summary>
    [FilledByRecipe]
    public Event2021Cristmass easterController;
}
