/*
 * Lets the player pick an age from a scrolling list and decides from it whether the consent
 * question is asked. OnEnable either skips the gate or shows it, and labels the rows. From then on
 * OnStep copies the centred age from AgeListPosition into _selectedPanID, which the arrows, the OK
 * button and the snapping share. Click saves that age, then opens the window of GDPR_Controller or
 * goes on to the splash scene with consent refused.
 */
using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The age gate: asks once, with a list of numbers that snaps, and passes older players on to the consent window.</summary>
public sealed class AgeController : Component
{
    public const int OldestAge = 99;
    public const float RowHeight = 80;

    /// <summary>Three blank rows, the ages from the oldest down, and a dash for no age.</summary>
    public const int RowCount = 103;

    private const int OldestChild = 15;
    private const float SnapBelowSpeed = 400;
    private const float ArrowHaste = 7;

    public float snapSpeed;

    [FilledByRecipe]
    public ScrollView scrollRect;

    [FilledByRecipe]
    public Box contentRect;

    [FilledByRecipe]
    public Label[] instPans;

    [FilledByRecipe]
    public Button btnUp;

    [FilledByRecipe]
    public Button btnDown;

    [FilledByRecipe]
    public Button btnOk;

    [FilledByRecipe]
    public Button btnOkInactive;

    [FilledByRecipe]
    public GDPR_Controller gdprController;

    [FilledByRecipe]
    public SceneObject obj;

    [FilledByRecipe]
    public AgeListPosition listPosition;

    /// <summary>The selected age; 0 for none.</summary>
    private int _selectedPanID;

    private bool _isScrolling;

    /// <summary>
    /// An age of 16 or more leads to the consent question. At 15 or less it is not asked, so
    /// consent is stored as refused before the scene changes. Once showAge is set, OnEnable skips
    /// the gate in the pre-splash scene.
    /// </summary>
    public void Click()
    {
        Progress.settings.showAge = true;
        Progress.settings.yourAge = _selectedPanID;
        if (_selectedPanID > OldestChild)
        {
            AskConsent();
            return;
        }

        Progress.settings.showGDPRads = true;
        Consent.IsGiven = false;
        GoToSplash();
    }

    /// <summary>
    /// Makes a single quick step towards the neighbouring age. OnStep then snaps to whichever age
    /// is in the middle, so a step that ends less than half a row (40) away slides back.
    /// </summary>
    public void UpDown(bool up) => MoveTowards(_selectedPanID + (up ? 1 : -1), snapSpeed * ArrowHaste);

    public void Scrolling(bool scroll)
    {
        _isScrolling = scroll;
        // OnStep switches inertia off when the list settles, so each new drag has to switch it on
        // again.
        if (scroll)
            scrollRect.Inertia = true;
    }

    public void GoToSplash() => Game.NewLoadScene(SceneNames.Splash, SceneMode.Single);

    protected override void OnEnable()
    {
        Progress.settings.showGDPRads = false;
        if (Scenes.Active.Name != SceneNames.PreSplash)
            AskConsent();
        else if (Progress.settings.showAge)
            GoToSplash();
        else
            obj.Active = true;

        AnalyticsManager.StartSession();
        btnUp.Clicked.SetListener(() => UpDown(true));
        btnDown.Clicked.SetListener(() => UpDown(false));
        btnOk.Clicked.SetListener(Click);
        // Row 0 stands for 102, so rows 0 to 2 are blank, row 3 shows 99 and row 102 shows the
        // dash.
        for (var row = 0; row < instPans.Length; row++)
            instPans[row].Text = TextOf(RowCount - 1 - row);
    }

    protected override void OnStep()
    {
        var hasAge = _selectedPanID > 0;
        btnOkInactive.Owner.Active = !hasAge;
        btnOk.Owner.Active = btnDown.Interactable = hasAge;
        btnUp.Interactable = _selectedPanID != OldestAge;
        _selectedPanID = listPosition.CentredAge;
        if (_isScrolling)
            return;

        var y = contentRect.Position.Y;
        var isSlow = Math.Abs(scrollRect.Velocity.Y) <= SnapBelowSpeed;
        // Inertia ends when the list is slow or has reached either end, at 0 or at -8160 (102 rows
        // of 80), so that it does not work against the snapping.
        if (isSlow || y >= PositionOf(0) || y <= PositionOf(RowCount - 1))
            scrollRect.Inertia = false;
        if (isSlow)
            MoveTowards(_selectedPanID, snapSpeed);
    }

    /// <summary>The content's height at which an age is in the middle.</summary>
    private static float PositionOf(int age) => -RowHeight * age;

    private static string TextOf(int age) =>
        age switch
        {
            0 => "-",
            > OldestAge => "",
            _ => age.ToString(CultureInfo.InvariantCulture),
        };

    private void MoveTowards(int age, float speed) =>
        contentRect.Position = contentRect.Position.WithY(
            Maths.SmoothStep(contentRect.Position.Y, PositionOf(age), speed * Clock.StepLength)
        );

    private void AskConsent()
    {
        obj.Active = false;
        gdprController.Owner.Active = true;
    }
}
