namespace Wreckmunch.Gameplay;

/// <summary>A popup that sells one product, and destroys itself once it has closed. The back key closes only it.</summary>
[HookOrder(-200)]
public abstract class OfferPopup(string shownParameter, float secondsToClose) : Component
{
    [FilledByRecipe]
    public Animator animGlobal;

    private bool isOpen;

    public void Exit()
    {
        if (!isOpen)
            return;

        isOpen = false;
        animGlobal.SetBool(shownParameter, false);
        StartRoutine(DestroyWhenClosed());
    }

    protected void Appear()
    {
        isOpen = true;
        animGlobal.SetBool(shownParameter, true);
    }

    /// <summary>A second click, while the popup slides away, takes nothing.</summary>
    protected void Take(Purchaser.Type product, Action grant)
    {
        if (isOpen)
            Purchaser.BuyProductID(Purchaser.GetSKUbyType(product), grant);
    }

    protected override void OnFrame()
    {
        if (isOpen && Input.TakePress(Key.Escape))
            Exit();
    }

    private IEnumerator<Wait> DestroyWhenClosed()
    {
        yield return Wait.RealSeconds(secondsToClose);
        Owner.Destroy();
    }
}
