/*
 * Asks yes or no and gives the answer to the callback as the window is destroyed. Show makes the
 * window and hands over callback and price; the buttons only set isYes and destroy the owner, and
 * OnDestroy reports, so a window destroyed in another way answers no.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Asks whether to buy a wheel ticket for its price.</summary>
public sealed class Confirm_ticket_window : Component
{
    public const string TemplatePath = "GUI/Confirm_tickets_window";
    public const string InnerState = "ticket_window";

    [FilledByRecipe]
    public Label descriptionText;

    [FilledByRecipe]
    public Button btn_close,
        btn_yes,
        btn_no;
    public string giftCosts = "";

    private bool isYes;
    private Action<bool>? action;
    private string? originText;
    private bool isBound;

    public static Confirm_ticket_window Show(Action<bool> callback, string price)
    {
        var window = Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<Confirm_ticket_window>();
        (window.action, window.giftCosts) = (callback, price);
        Game.PushInnerState(InnerState, window.Close);
        return window;
    }

    protected override void OnFrame()
    {
        // The rest runs once, on the first frame, by which time Show has set giftCosts.
        if (isBound)
            return;

        isBound = true;
        btn_close.Clicked.AddListener(Close);
        btn_no.Clicked.AddListener(Close);
        btn_yes.Clicked.AddListener(Yes);
        originText ??= descriptionText.Text;
        descriptionText.Text = originText.Replace("*", giftCosts, StringComparison.Ordinal);
    }

    protected override void OnDestroy()
    {
        // Close isn't run from here, as the window is already being destroyed.
        Game.PopInnerState(InnerState, executeClose: false);
        action?.Invoke(isYes);
    }

    private void Yes()
    {
        isYes = true;
        Owner.Destroy();
    }

    private void Close()
    {
        isYes = false;
        Owner.Destroy();
    }
}
