/*
 * While Progress.shop.isFirst is set, enabling this component shows the tap button and starts a
 * routine that moves the carousel one step after 4 seconds and then every 2, until Clic clears
 * both flags.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Turns the premium carousel by itself on a first visit, until the player taps it.</summary>
public sealed class SloderForPremium : Component
{
    private const float FirstTurnSeconds = 4;
    private const float TurnSeconds = 2;

    [FilledByRecipe]
    public Button BTN;

    [FilledByRecipe]
    public ShopView view;
    public bool chek = true;

    public void Clic()
    {
        Progress.shop.isFirst = chek = false;
        BTN.Owner.Active = false;
    }

    protected override void OnEnable()
    {
        BTN.Clicked.SetListener(Clic);
        BTN.Owner.Active = Progress.shop.isFirst;
        if (Progress.shop.isFirst)
            StartRoutine(Turn());
    }

    protected override void OnDisable() => BTN.Clicked.RemoveListeners();

    private IEnumerator<Wait> Turn()
    {
        yield return Wait.Seconds(FirstTurnSeconds);
        // Checked after each wait, so a tap during a wait prevents the next turn.
        while (chek)
        {
            view.ChangePremium(1);
            yield return Wait.Seconds(TurnSeconds);
        }
    }
}
