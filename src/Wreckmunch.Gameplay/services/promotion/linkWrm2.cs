namespace Wreckmunch.Gameplay;

/// <summary>A button that opens the store page of the previous game of the series.</summary>
public sealed class linkWrm2 : Component
{
    [FilledByRecipe]
    public Button _btn_WRM2;

    public void OpenStore() => Links.Open(LinkToWreckmunch2.instance.link.Link_Android);

    protected override void OnEnable() => _btn_WRM2.Clicked.AddListener(OpenStore);

    protected override void OnDisable() => _btn_WRM2.Clicked.RemoveListeners();
}
