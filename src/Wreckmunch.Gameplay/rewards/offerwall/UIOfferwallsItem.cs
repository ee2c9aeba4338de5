namespace Wreckmunch.Gameplay;

/// <summary>One task of a partner game: what it asks, what it pays here, and whether it is done or taken.</summary>
public sealed class UIOfferwallsItem : Component
{
    [FilledByRecipe]
    public Label game,
        nameCondition,
        titleCondition,
        price;

    [FilledByRecipe]
    public Button btnTake,
        btnNotComplete,
        btnComplete;
    public string _game = "",
        _conditionName = "";
    public int _idUser;

    /// <summary>A task that pays nothing here shows an empty price.</summary>
    public void Show(
        string partner,
        LoadConfigOfferwalls.ConditionsForGame task,
        LoadConfigOfferwalls.RevardOfferWalls? reward,
        int user
    )
    {
        game.Text = _game = partner;
        titleCondition.Text = task.title ?? "";
        nameCondition.Text = task.name ?? "";
        price.Text = reward is null ? "" : reward.value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _conditionName = task.idForDb ?? "";
        _idUser = user;
        btnTake.Clicked.RemoveListeners();
        btnTake.Clicked.AddListener(Take);
    }

    /// <summary>0 not done, 1 done in the partner game and waiting here, 2 or more taken.</summary>
    public void ShowState(int state)
    {
        btnNotComplete.Owner.Active = state <= 0;
        btnTake.Owner.Active = state == 1;
        btnComplete.Owner.Active = state >= 2;
    }

    public void Take()
    {
        Offerwalls.instance.PostScore(_idUser, 2, _conditionName, Offerwalls.PackageOf(_game));
        ShowState(2);
    }
}
