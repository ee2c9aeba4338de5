namespace Wreckmunch.Gameplay;

// What the scene provides, area by area. Delays are whole game seconds.
public sealed partial class LobbyController
{
    /// <summary>Where the download window goes.</summary>
    public SceneObject parent;
    public ScrollBar BarHor,
        BarVer;

    /// <summary>The car models, by id.</summary>
    public List<SceneObject> _listCars = [];
    public int _gloabalCooldownDelay,
        _gloabalTimeShowNotify;

    public SceneObject objVip,
        obj_offerVip;
    public Label txtTimeToEndVipHour,
        txtTimeToEndVipHourText,
        txtTimeToEndVipMin,
        txtTimeToEndVipMinText;
    public Label txtTimeToEndVipOfferHour,
        txtTimeToEndVipOfferHourText,
        txtTimeToEndVipOfferMin,
        txtTimeToEndVipOfferMinText;
    public Animator animOnOffOfferVip;
    public Button btnShowVipOffer,
        btnExitVipOffer;

    public Button _btnCarcade,
        _btnCarcadeClose,
        _btnCarcadeCarcanoid,
        _btnCarcadeYaycelov;
    public Animator _animCarcadeHighlight;
    public SceneObject _objCarcade;

    public Button _btnSpecialOffer;
    public Picture _imgSpecialOfferSprite;

    /// <summary>Also the parent of the other windows.</summary>
    public SceneObject _objParantForSpecialOffer;
    public OpenSpecialOffer _openSpecialOfferController;

    public Button _btnGarge;
    public Picture _imgGarageBombs;
    public SceneObject _objGarageParentCars,
        _objGarageMarker;
    public Animator _animGarageHighlight,
        _animGarageCar;

    public Button _btnUndergroundMap,
        _btnUndergroundComix;
    public SceneObject _objUndergroundMarker,
        _objUndergroundComix;
    public Animator HighlightUnderground,
        _animUndergroundMap;
    public int _delayUndergroundMapNotifi;

    public Button _btnSpaceWorldMap;
    public SceneObject _objSpaceWorldMarker;
    public Animator HighlightSpaceWorld,
        _animSpaceWorldMap;

    public Button _btnUpperMap;
    public SceneObject _objMarkerMapUp;
    public Animator _animUpperMapHighlight,
        _animUpperMapSpecialMisions;
    public Picture _imgUpperMapSpecialMisionsSprite;
    public int _delayUpperMapSpecialMisionsNotifi;

    public Button _btnIncubator;
    public SceneObject _objMarkerIncubator,
        _objIncubatorRadianceInTheBackground;
    public Animator HighlightIncubator,
        _animIncubatorCar,
        _animIncubatorGloabal;
    public Picture _imgIncubatorCarsSprite,
        _imgIncubatorGemSprite;
    public List<IncubatorEggs> _listIncubatorEggs = [];
    public int _delayIncubatorNotifi;

    public Button _btnPolicepedia;
    public SceneObject _objMarkerPlicepedia,
        _objPolicepediaParentCars;
    public Animator HighlightPolicepedia,
        _animPolicepediaGloabal,
        _animPolicepediaCar;
    public int _delayPolicepediaNotifi;

    public Button _btnFriendopedia;
    public SceneObject _objMarkerFriendopedia;
    public Animator HighlightMonstropedia,
        _animFriendopediaGloabal,
        _animFriendopediaCar;
    public Picture _imgFriendopediaCarSprite;
    public int _delayFriendopediaNotifi;

    public Button _btnDailyBonus;
    public SceneObject _objMarkerDailyBonus,
        _objDailyBonusBox;
    public Animator _animDailyBonus,
        _animDailyHighlight;
    public OpenDailyBonus _dailyBonus;

    public Button _btnEvent;
    public Animator _animhighlightEvent;

    /// <summary>The live event's window.</summary>
    public Event2021Cristmass easterController;
}
