namespace Wreckmunch.Gameplay;

/// <summary>The buttons under one kind of result. Where each leads is the window's to say.</summary>
public sealed class ButtonRow : Component
{
    [FilledByRecipe]
    public Button _btnNext;

    [FilledByRecipe]
    public Button _btnShop;
    public Button? _btnRestart;

    public ButtonRow Wire(Action next, Action shop, Action? restart = null)
    {
        _btnNext.Clicked.AddListener(next);
        _btnShop.Clicked.AddListener(shop);
        if (restart is not null)
            _btnRestart.OrNull()?.Clicked.AddListener(restart);
        return this;
    }

    public void Unwire()
    {
        foreach (var button in new[] { _btnNext, _btnShop, _btnRestart })
            button.OrNull()?.Clicked.RemoveListeners();
    }
}
