/*
 * Prepares the loading overlay: Announce turns a state into the mode flags, then Awakes blanks the
 * old content and picks the new. The CarCanoid screen and the passages between worlds are shown at
 * once. Other loads first settle the flags, partly from the save and the kind of race, then start
 * a routine that chooses the picture a frame later. The flags are public and outlive a load, so a
 * direct call to Awakes works with whatever was left in them.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The loading overlay. It picks a title, a picture and a description for what is being loaded.</summary>
public sealed partial class PreloaderCanvas : Component
{
    [FilledByRecipe]
    public Label levelText;

    [FilledByRecipe]
    public Label discriptions;

    /// <summary>The status, into which the race writes its percentages.</summary>
    [FilledByRecipe]
    public Label Zvantaj;

    // The pictures, of which at most one is shown.
    public List<SceneObject> GarageAndMap = [];
    public List<SceneObject> Loc1 = [];
    public List<SceneObject> Loc2 = [];
    public List<SceneObject> Loc3 = [];
    public List<SceneObject> Loc4 = [];
    public List<SceneObject> Loc5 = [];
    public List<SceneObject> Loc6 = [];
    public List<SceneObject> SpecialMission = [];
    public List<SceneObject> Boss = [];
    public List<SceneObject> EsterImage = [];

    /// <summary>The event pictures of the Christmas map's levels, which load as event races too.</summary>
    public List<SceneObject> ChristmasImage = [];
    public List<SceneObject> UnderworldImg = [];
    public List<SceneObject> UnderworldImgBoss = [];

    [FilledByRecipe]
    public SceneObject arenaImage;

    [FilledByRecipe]
    public SceneObject UnderworldGoTo;

    [FilledByRecipe]
    public SceneObject CarCanoidObj;

    [FilledByRecipe]
    public SceneObject SpaceGoTo;

    [FilledByRecipe]
    public SceneObject Space1ImgBoss;

    [FilledByRecipe]
    public SceneObject Space1Img;

    // What is being loaded.
    public bool GarageAndMaps;
    public bool ArenaNew;
    public bool Monstro;
    public bool Levels;
    public bool SpecialMisions;
    public bool BossMission;
    public bool Tutorial;
    public bool Valentine;
    public bool Ester;
    public bool UnderWorld1;
    public bool CarCanoid;
    public bool SpaceWorld1;

    /// <summary>
    /// Builds a new array on each read, with Loc1 at index 0 and Loc6 at index 5. Replacing an
    /// element would not change the field behind it.
    /// </summary>
    private List<SceneObject>[] PackPictures => [Loc1, Loc2, Loc3, Loc4, Loc5, Loc6];

    /// <summary>Sets the mode flags for a load and prepares its content.</summary>
    public void Announce(Game.PreloaderState state)
    {
        Valentine = state == Game.PreloaderState.Valentine;
        // Valentine is a variant of the garage and map load, so that state raises two flags where
        // the others raise at most one.
        GarageAndMaps = Valentine || state == Game.PreloaderState.GarageAndMaps;
        ArenaNew = state == Game.PreloaderState.ArenaNew;
        Monstro = state == Game.PreloaderState.Monstro;
        Levels = state == Game.PreloaderState.Levels;
        SpecialMisions = state == Game.PreloaderState.SpecialMisions;
        BossMission = state == Game.PreloaderState.BossMission;
        Tutorial = state == Game.PreloaderState.Tutorial;
        Ester = state == Game.PreloaderState.Ester;
        UnderWorld1 = state == Game.PreloaderState.UnderWorld1;
        CarCanoid = state == Game.PreloaderState.Carcanoid;
        SpaceWorld1 = state == Game.PreloaderState.SpaceWorld1;
        Awakes();
    }

    /// <summary>Prepares the content for the mode flags as they stand.</summary>
    public void Awakes()
    {
        // Has to come first: the last load's picture would otherwise stay beside the new one. The
        // next line undoes ShowPassage, which leaves the description's owner inactive.
        OffAllImg();
        discriptions.Owner.Active = true;
        var levels = Progress.levels;
        // The order decides what is used up. The first two branches never reach Take, so a passage
        // flag that is set meanwhile waits in the save for a later load.
        if (CarCanoid)
        {
            levelText.Text = Loc.Text("CARKANOID");
            Zvantaj.Text = Loc.Text("LOADING");
            CarCanoidObj.Active = true;
        }
        else if (Kind.Loading == LoadingPicture.EventLevel)
        {
            ClearKinds();
            Levels = true;
            StartRoutine(StartCorut());
        }
        else if (Take(ref levels.InUndegroundIn_OutPreloader))
            ShowPassage(UnderworldGoTo);
        else if (Take(ref levels.ShowSpacePreloader))
            ShowPassage(SpaceGoTo);
        else
        {
            ChooseKind();
            StartRoutine(StartCorut());
        }
    }

    protected override void OnEnable() => Compositor.Covers(true);

    protected override void OnDisable() => Compositor.Covers(false);

    /// <summary>Lifts the overlay, and has the pictures that it showed let go of before those under it are painted.</summary>
    public void Hide()
    {
        // A repeated call ends here, so Compositor.Uncovered runs only when an overlay was really
        // taken away.
        if (!Owner.Active)
            return;
        Owner.Active = false;
        Compositor.Uncovered();
    }

    public void OffAllImg()
    {
        ResetAllText();
        // The single pictures are wrapped in a list so that one pass can switch off everything. A
        // new picture field must join one of these lists, or it would stay visible into the next
        // load.
        List<SceneObject> single = [arenaImage, UnderworldGoTo, Space1ImgBoss, SpaceGoTo, Space1Img, CarCanoidObj];
        List<SceneObject>[] lists =
        [
            single,
            GarageAndMap,
            .. PackPictures,
            SpecialMission,
            Boss,
            EsterImage,
            ChristmasImage,
            UnderworldImg,
            UnderworldImgBoss,
        ];
        lists.SelectMany(pictures => pictures).SetActive(false);
    }

    public void ResetAllText() => Zvantaj.Text = levelText.Text = discriptions.Text = "";

    public IEnumerator<Wait> StartCorut()
    {
        // Until this frame has passed the overlay has blank texts and no picture, as OffAllImg
        // left it.
        yield return Wait.Frame;
        SetRandomImages();
        AdvertWrapper.instance.ShowBaner();
    }

    /// <summary>Reads a flag that counts for one load only.</summary>
    private static bool Take(ref bool flag)
    {
        // Reading clears the flag. If both passage flags are set, the underworld's is taken on
        // this load and the space one, not yet read, is left for the next.
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    private void ShowPassage(SceneObject picture)
    {
        picture.Active = true;
        discriptions.Owner.Active = false;
    }

    /// <summary>
    /// Leaves Tutorial, UnderWorld1, CarCanoid and SpaceWorld1 as they stand.
    /// </summary>
    private void ClearKinds() =>
        Valentine = Ester = GarageAndMaps = ArenaNew = Monstro = Levels = SpecialMisions = BossMission = false;

    private void ChooseKind()
    {
        // The first match wins. An Ester load whose end time has passed becomes a garage and map
        // load; one that still runs fails the last test too and keeps its flags. Only what
        // remains, the races, is refined by ChooseRaceKind.
        if (Take(ref Progress.levels.InUndegroundPreloader))
            UnderWorld1 = Levels = true;
        else if (Ester && !Progress.shop.EsterEndTime.IsAheadOf(Clock.UtcNow))
            (Ester, GarageAndMaps) = (false, true);
        else if (!(Ester || Tutorial || Valentine || GarageAndMaps || Monstro))
            ChooseRaceKind(Progress.shop);

        // Runs last so that an event map overrides whatever was chosen above, even an Ester load
        // just turned down for its date.
        if (Kind.Loading == LoadingPicture.EventMap)
        {
            ClearKinds();
            Ester = true;
        }
    }

    private void ChooseRaceKind(Progress.Shop shop)
    {
        var kind = Kind;
        if (!kind.Special)
        {
            Levels = true;
            return;
        }

        // Races are announced as levels by whoever starts them; here the save knows better.
        Levels = false;
        // Outranks the kind of race, so even a boss race is then presented as a Valentine load.
        // The flag is only read here, not cleared.
        if (shop.LoadPolicePedia)
            Valentine = GarageAndMaps = true;
        else if (kind.Loading == LoadingPicture.Boss)
            BossMission = true;
        else if (kind.Loading == LoadingPicture.Arena)
            ArenaNew = true;
        else
            SpecialMisions = true;
    }
}
