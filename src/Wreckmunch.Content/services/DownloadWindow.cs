/*
 * Builds the download window with four pages on one spot: offer, progress, done and failed. Two
 * animators share the work: the pane's own opens the window, and the frame's switches pages
 * through a small state machine. The AssetBundleView holds the widgets and both animators, so it
 * can steer all this by setting the parameters named here.
 */
namespace Wreckmunch.Content;

/// <summary>The window that fetches missing bundles: an offer, the progress, and either success or failure.</summary>
internal static class DownloadWindow
{
    public static SceneObject Build()
    {
        var pane = Kit.Window("NEW CONTENT", 740, 360, openedBy: "isON").Overlaid(ServicesPack.WindowOrder);
        var bar = Kit.Bar(Look.Confirm, 420, 38);
        // Made before the pages, which then lay out its widgets. A widget set here but put on no
        // page would not be seen.
        var view = new AssetBundleView
        {
            objMain = pane.Frame.Owner,
            animGlobal = pane.Animator.StartWith("isON", true),
            animPaneChange = pane.Frame.Animator,
            btnExit = pane.CloseButton().WithSound(),
            btnLoad = Kit.Button("DOWNLOAD", Look.Confirm, 260).WithSound(),
            btnPlay = Kit.Button(Icon.Play, "PLAY").WithSound(),
            btnTryAgain = Kit.Button("TRY AGAIN").WithSound(),
            btnExitNoInet = Kit.Button("CLOSE", Look.Danger, 180).WithSound(),
            imgFillProgress = bar.Filling!,
            txtDopFile = Kit.Paragraph("BUNDLE NEEDED", 440),
            txtCurrentMb = Kit.Text("0.00"),
            txtMaxMb = Kit.Text("", 40).Tinted(Tint.Gold),
            txtMaxMb2 = Kit.Text(),
        };
        var offer = Kit.Column(
            14,
            view.txtDopFile,
            Kit.Row(8, view.txtMaxMb, Kit.Label("MB", 40).Tinted(Tint.Gold)),
            view.btnLoad
        );
        var progress = Kit.Column(
            14,
            Kit.Label("LOADING"),
            bar,
            Kit.Row(8, view.txtCurrentMb, Kit.Text("/"), view.txtMaxMb2, Kit.Label("MB"))
        );
        var done = Kit.Column(24, Kit.Label("BUNDLE DONE", 34), view.btnPlay.Off());
        var failed = Kit.Column(
            24,
            Kit.Paragraph("BUNDLE ERROR", 420).Tinted(Tint.Red),
            Kit.Row(16, view.btnExitNoInet, view.btnTryAgain)
        );
        // Only the offer is left on, to match the first state of the layer below. A new page
        // belongs in this list, since both the layout and the clips go through it.
        Widget[] pages = [offer, progress.Off(), done.Off(), failed.Off()];

        var layer = view.animPaneChange.AddLayer();
        var (offering, loading) = (layer.Add(Only(offer, "offer")), layer.Add(Only(progress, "progress")));
        // The play button was switched off within its page, so this state has to show it in
        // addition to the page.
        var (finished, failing) = (
            layer.Add(Only(done, "done").Show(view.btnPlay.Owner)),
            layer.Add(Only(failed, "error"))
        );
        // The usual path is offer, progress, done, by is_second and then is_third. An error leads
        // from progress to the failed page, and clearing is_error leads back to progress for
        // another try. Nothing leads out of the done page.
        offering.GoTo(loading, When.True("is_second"));
        loading.GoTo(finished, When.True("is_third")).GoTo(failing, When.True("is_error"));
        failing.GoTo(loading, When.False("is_error"));

        pane.Holding(Kit.Picture(ServicesPack.Picture("parcel"), 180).Pin(Anchor.Left, 6, -6).Bob())
            .Holding(pages.Select(page => page.At(104, -6)));
        return pane.Root.With(view);

        // Each clip sets every page, showing one and hiding the others, so a state never depends
        // on which came before. Its length is 0, which makes the change immediate.
        Clip Only(Widget shown, string name) =>
            pages.Aggregate(
                new Clip(name, 0),
                (clip, page) => page == shown ? clip.Show(page.Owner) : clip.Hide(page.Owner)
            );
    }
}
