/*
 * LoadObj creates the window from its template and Show binds the buttons and totals the missing
 * megabytes. Load then starts a routine that requests one bundle at a time from
 * AssetBundleController and polls that controller's progress. A failed download comes back through
 * the controller's downloadError, which turns on the error state, and trying again starts over
 * with whatever is still missing.
 */
using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The window that downloads the missing bundles one after another.</summary>
public sealed class AssetBundleView : Component
{
    public const string TemplatePath = "GUI/pane_Asset_bundle";

    private const float RefreshSeconds = 0.2f;
    private const float ClosingSeconds = 1;

    public static readonly IReadOnlyList<string> allBundlesName =
    [
        "carcanoid",
        "loc6",
        "loc_unced3",
        "loc_under4",
        "eggcatch",
        "space_loc1",
        "carcanoid_resourses",
    ];

    [FilledByRecipe]
    public SceneObject objMain;

    [FilledByRecipe]
    public Animator animGlobal;

    [FilledByRecipe]
    public Animator animPaneChange;

    [FilledByRecipe]
    public Button btnPlay;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Button btnExitNoInet;

    [FilledByRecipe]
    public Button btnLoad;

    [FilledByRecipe]
    public Button btnTryAgain;

    [FilledByRecipe]
    public Picture imgFillProgress;

    [FilledByRecipe]
    public Label txtDopFile;

    [FilledByRecipe]
    public Label txtCurrentMb;

    [FilledByRecipe]
    public Label txtMaxMb;

    [FilledByRecipe]
    public Label txtMaxMb2;

    private Action? actPlay;
    /// <summary>
    /// Megabytes missing when Show ran. A retry does not recompute it, so it stays the total that
    /// the progress bar is measured against.
    /// </summary>
    private float downlaodSize;

    /// <summary>The megabytes of the bundles that this window has finished.</summary>
    private float downloadProgress;

    private Routine? corutLoad;

    private static AssetBundleController Bundles => AssetBundleController.instance;

    /// <summary>
    /// SizeAssetBundle gives -1 for a bundle that is not listed, so those are left out and cannot
    /// stall the download or lower the total.
    /// </summary>
    private static List<string> MissingBundles =>
        [.. allBundlesName.Where(name => Bundles.SizeAssetBundle(name) >= 0 && !Bundles.CheckNameCache(name))];

    public static void LoadObj(SceneObject parent, Action? Play) =>
        Resources.Require<SceneObject>(TemplatePath).Instantiate(parent).Require<AssetBundleView>().Show(Play);

    /// <summary>All content ships with the game, so no screen has to wait for this window.</summary>
    public static bool InAllBundlesDownloads() => true;

    public void Show(Action? Play)
    {
        actPlay = Play;
        downlaodSize = MissingBundles.Sum(Bundles.SizeAssetBundle);
        txtMaxMb.Text = txtMaxMb2.Text = Megabytes(downlaodSize);
        Bundles.downloadError = ShowError;
        btnExit.Clicked.SetListener(Exit);
        btnExitNoInet.Clicked.SetListener(Exit);
        btnPlay.Clicked.SetListener(() => actPlay?.Invoke());
        btnLoad.Clicked.SetListener(Load);
        btnTryAgain.Clicked.SetListener(Load);
    }

    protected override void OnFrame() => txtDopFile.Owner.Active = !btnPlay.Owner.Active;

    /// <summary>
    /// Removes this window's handler only; one that another window has assigned since stays in
    /// place.
    /// </summary>
    protected override void OnDestroy() => Bundles.downloadError -= ShowError;

    private static string Megabytes(float size) => size.ToString("F2", CultureInfo.InvariantCulture);

    private void ShowError() => animPaneChange.SetBool("is_error", true);

    private void Load()
    {
        animPaneChange.SetBool("is_error", false);
        animPaneChange.SetBool("is_second", true);
        // Two running routines would both add to downloadProgress, so the earlier one ends first.
        // After an error it is still polling, since downloadDone stays false.
        corutLoad?.Stop();
        corutLoad = StartRoutine(Download(MissingBundles));
    }

    private IEnumerator<Wait> Download(List<string> names)
    {
        foreach (var name in names)
        {
            // Load resets downloadDone and downloadMB before it returns; otherwise the previous
            // bundle's values would end the loop below at once.
            Bundles.Load(name);
            while (!Bundles.downloadDone)
            {
                ShowProgress(downloadProgress + Bundles.downloadMB);
                yield return Wait.RealSeconds(RefreshSeconds);
            }

            // Finished bundles stay counted across retries: with three of 2 MB and the first one
            // done, a retry continues from 2 of 6.
            downloadProgress += Bundles.downloadMB;
        }

        ShowProgress(downloadProgress);
        animPaneChange.SetBool("is_third", true);
        // With nothing to download the window stays open and waits for a button; otherwise it
        // closes and play starts by itself.
        if (names is [])
            yield break;

        Exit();
        actPlay?.Invoke();
    }

    private void ShowProgress(float megabytes)
    {
        txtCurrentMb.Text = Megabytes(megabytes);
        imgFillProgress.Fill = megabytes / downlaodSize;
    }

    private void Exit()
    {
        animGlobal.SetBool("isON", false);
        Owner.Destroy(ClosingSeconds);
    }
}
