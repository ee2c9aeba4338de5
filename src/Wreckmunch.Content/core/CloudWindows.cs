/*
 * Builds the cloud save windows and hands their buttons, labels and animators to the components
 * that run them. Question makes one window with two steps for a CloudGameSave, while Dialogs makes
 * a set of hidden panes under one overlay for a CloudSaveWrapper. In both, the component is
 * created first, because the widgets are stored in its fields in the middle of the layout
 * expressions that create them. What a button does when clicked is not set up here.
 */
namespace Wreckmunch.Content;

/// <summary>The windows that ask which progress to keep: this device's or the cloud's.</summary>
public static class CloudWindows
{
    public const string DialogsTemplate = "GUI/pane_CloudSave";

    private const int Order = 400;

    /// <summary>
    /// Each step is a group of its own with a text and two buttons, and the component keeps the
    /// group as well as the buttons. The row with the cloud's level and rubies belongs to the pane,
    /// outside both steps.
    /// </summary>
    public static SceneObject Question()
    {
        var pane = Kit.Window("CLOUD SAVE", 720, 440).Overlaid(Order);
        var window = pane.Root.Add(new CloudGameSave { canva = pane.Root.Require<Canvas>() });
        SceneObject Step(string key, Button yes, Button no) =>
            Kit.Group(key)
                .Holding(Kit.Paragraph(key, 600).At(0, -60), Kit.Row(28, yes, no).On(Anchor.Bottom, 0, 12))
                .In(pane.Frame)
                .Owner;

        var found = Kit.Row(
            36,
            Kit.Picture(Icon.Cloud, 120),
            Kit.Amount(Icon.Flag, window.txtLevelCloud = Kit.Text("", 40)),
            Kit.Amount(Icon.Ruby, window.txtCoinsCloud = Kit.Text("", 40))
        );
        window.askProgressDeleteText = Step(
            "cloud_found",
            window.yes = Answer("YES", Look.Confirm),
            window.no = Answer("NO", Look.Danger)
        );
        window.curProgressDeleteText = Step(
            "cloud_replace",
            window.YesRepl = Answer("REPLACE", Look.Danger),
            window.NoRepl = Answer("KEEP IT", Look.Confirm)
        );
        return pane.Holding(found.At(0, 70)).Root;
    }

    /// <summary>
    /// The overlay's own object carries the wrapper and is also its global container. It stays
    /// switched on, while each pane below it starts switched off.
    /// </summary>
    public static SceneObject Dialogs()
    {
        var root = Kit.Overlay("pane_CloudSave", Order);
        var dialogs = root.Owner.Add(new CloudSaveWrapper { _objGlobalContainer = root.Owner });
        AddFirstSave(root, dialogs);

        // The buttons follow the order of the summaries: KEEP THIS on the side of this device,
        // LOAD THIS on the side of the cloud, with a gap to hold them apart.
        var differing = Dialog(root, "cloud_differs", 940, 520)
            .Holding(
                Kit.Row(
                    24,
                    Summary("THIS DEVICE", out dialogs._progressDevice),
                    Summary("THE CLOUD", out dialogs._progressCloud)
                )
            )
            .Buttons(
                dialogs._btnContinueDifferentProgress = Answer("KEEP THIS", Look.Confirm),
                Kit.Gap(150),
                dialogs._btnRecoverDifferentProgress = Answer("LOAD THIS", Look.Info)
            );
        (dialogs._objDifferentProgress, dialogs._animGlobalDifferentProgress) = (differing.Root, differing.Animator);
        (dialogs._objRecoverConfirm, dialogs._animGlobalRecoverConfirm) = Confirmation(
            root,
            "cloud_replace",
            out dialogs._btnRecoverConfirmYes,
            out dialogs._btnRecoverConfirmNo
        );
        (dialogs._objRecoverConfirmCurrentProgress, dialogs._animGlobalRecoverConfirmCurrentProgress) = Confirmation(
            root,
            "cloud_overwrite",
            out dialogs._btnRecoverConfirmYesCurrentProgress,
            out dialogs._btnRecoverConfirmNoCurrentProgress
        );
        return root.Owner;
    }

    private static Button Answer(string key, Look look) => Kit.Button(key, look).WithSound();

    /// <summary>
    /// Makes a pane with the shown and hidden states of SettingController and switches its root
    /// off. The pane is returned rather than the root, since callers still have to fill it and need
    /// its animator too.
    /// </summary>
    private static Pane Dialog(Box root, string titleKey, float width, float height)
    {
        var pane = Kit.Window(titleKey, width, height, SettingController.Shown, off: SettingController.HiddenState)
            .In(root);
        pane.Root.Off();
        return pane;
    }

    /// <summary>
    /// Builds two panes: the offer to save when there is no progress in the cloud, and the short
    /// confirmation that follows with an OK button.
    /// </summary>
    private static void AddFirstSave(Box root, CloudSaveWrapper dialogs)
    {
        var pane = Dialog(root, "CLOUD SAVE", 620, 520)
            .Buttons(
                dialogs._btnSaveNoProgress = Answer("SAVE", Look.Confirm),
                dialogs._btnQuestionNoProgress = Kit.Button(Icon.Question, Look.Info).WithSound()
            );
        var (summary, explanation) = (
            Summary("THIS DEVICE", out dialogs._noProgress),
            Kit.Paragraph("cloud_about", 500).Off()
        );
        // The summary and the explanation take turns: the explanation shows while the Explaining
        // flag is set, the summary otherwise. The explanation is created switched off to match the
        // flag's unset state. The back and close buttons swap in the same way on the frame's
        // animator, by CreditsShown.
        dialogs._animBodyNoProgress = pane.Holding(summary, explanation)
            .Body.Animator.ShowWhile(CloudSaveWrapper.Explaining, explanation.Owner, summary.Owner);
        dialogs._btnCloseNoProgress = pane.CloseButton().WithSound();
        dialogs._btnBackNoProgress = Kit.RoundButton(Icon.Back, Look.Main, 68)
            .On(Anchor.TopRight, -18, -18)
            .WithSound()
            .In(pane.Frame)
            .Off();
        dialogs._animCloseNoProgress = pane.Frame.Animator.ShowWhile(
            SettingController.CreditsShown,
            dialogs._btnBackNoProgress.Owner,
            dialogs._btnCloseNoProgress.Owner
        );
        (dialogs._objNoProgress, dialogs._animGlobalNoProgress) = (pane.Root, pane.Animator);

        // This pane doesn't come from Dialog, so it has to be switched off here. Only its root and
        // button are kept, not an animator.
        dialogs._objNoProgressPaneOk = Kit.Window("SAVED", 480, 320)
            .In(root)
            .Lines(Kit.Picture(Icon.Check, 120))
            .Buttons(dialogs._btnOkPaneOk = Answer("OK", Look.Confirm))
            .Root.Off();
    }

    /// <summary>
    /// Returns root and animator together, so that the caller can assign both fields at once. YES
    /// has the danger look, as it is the answer that replaces progress.
    /// </summary>
    private static (SceneObject, Animator) Confirmation(Box root, string key, out Button yes, out Button no)
    {
        var pane = Dialog(root, "ARE YOU SURE?", 680, 400)
            .Lines(Kit.Picture(Icon.Warning, 110), Kit.Paragraph(key, 560))
            .Buttons(yes = Answer("YES", Look.Danger), no = Answer("NO", Look.Confirm));
        return (pane.Root, pane.Animator);
    }

    /// <summary>
    /// Makes a panel for one side's progress and, through the out parameter, the object that holds
    /// its bar and labels. The labels start empty.
    /// </summary>
    private static Picture Summary(string titleKey, out CloudSaveWrapper.CloudProgress summary)
    {
        static Widget Figure(Sprite icon, out Label number) => Kit.Counter(icon, number = Kit.Text("", 26), 160);

        // Must come before the figures, which write their labels into this object's fields.
        summary = new();
        var figures = Kit.Grid(
            2,
            26,
            Figure(Icon.Ruby, out summary._txtRuby),
            Figure(Icon.Car, out summary._txtCars),
            Figure(Icon.Badge, out summary._txtBadge),
            Figure(Icon.Skull, out summary._txtScull),
            Figure(Icon.Rocket, out summary._txtSpaceBadge)
        );
        return Kit.Well(420, 370)
            .Holding(
                Kit.Column(
                    16,
                    Kit.Label(titleKey).Tinted(Tint.Gold),
                    summary._slProgress = Kit.Bar(Look.Confirm, 350),
                    figures
                )
            );
    }
}
