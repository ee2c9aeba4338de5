/*
 * Builds the question about personalised adverts, with a link to the privacy policy and the
 * answers yes and no. The controller is returned with both buttons unbound; whoever asks for the
 * window adds the clicks, as AgeGate does.
 */
namespace Wreckmunch.Content;

/// <summary>Asks whether adverts may be personalised.</summary>
public static class ConsentWindow
{
    /// <summary>It covers its parent and opens when it is activated.</summary>
    public static GDPR_Controller Build()
    {
        // The name "is_on" must match the one in StartWith below. That sets it to true from the
        // start, so the window opens without a further call once it is active.
        var pane = Kit.Window("YOUR PRIVACY", 800, 430, openedBy: "is_on");
        // Read once, so the controller and the visible link lead to the same address.
        var policy = Platform.Settings.PrivacyPolicy;
        var window = pane.Root.Add(
            new GDPR_Controller
            {
                _GdprWindow = pane.Root,
                anim = pane.Animator.StartWith("is_on", true),
                URL = policy,
                _yesGdprBtn = Kit.Button("YES", Look.Confirm).WithSound(),
                _noGdprBtn = Kit.Button("NO", Look.Danger).WithSound(),
                _link = PrivacyWindow.LinkButton("PRIVACY POLICY", policy),
            }
        );
        pane.Lines(
                Kit.Row(
                    30,
                    Kit.Picture(ServicesPack.Picture("contract"), 170).Sway(3),
                    Kit.Column(12, Kit.Paragraph("CONSENT TEXT", 490).AlignToReading(), window._link!)
                ),
                Kit.Label("CONSENT QUESTION", 34).Tinted(Tint.Gold)
            )
            .Buttons(window._noGdprBtn!, window._yesGdprBtn!);
        return window;
    }
}
