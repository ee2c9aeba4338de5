namespace Wreckmunch.Gameplay;

/// <summary>One hiding place of the town's egg hunt. The egg's picture is its object's parent.</summary>
public sealed class ControllerEggForUiMiniGame : Component
{
    public const string Boom = "boom";

    /// <summary>The seconds a burst egg stays, and still counts its taps.</summary>
    private const float BurstSeconds = 1.7f;

    [FilledByRecipe]
    public Animator _animController;

    [FilledByRecipe]
    public Animator _animPointer;

    [FilledByRecipe]
    public Button _btnClic;
    public ControllerUiLobbyMiniGame? _globalController;

    public SceneObject Picture => Owner.Parent!;

    public void Click() => _globalController.OrNull()?.Tapped(this);

    public void Burst()
    {
        _animController.SetTrigger(Boom);
        StartRoutine(Hide());
    }

    protected override void OnEnable() => _btnClic.Clicked.SetListener(Click);

    protected override void OnDisable() => _btnClic.Clicked.RemoveListeners();

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.RealSeconds(BurstSeconds);
        Picture.Active = false;
    }
}
