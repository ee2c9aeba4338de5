namespace Wreckmunch.Gameplay;

/// <summary>One car's button in the list of all cars.</summary>
public sealed class GarageCarList_CarBut : Component
{
    public const string IsOwned = "is_owned";
    public const string IsActive = "is_active";

    /// <summary>The car's number, which is its id plus one.</summary>
    public int Index;

    [FilledByRecipe]
    public Button But;

    [FilledByRecipe]
    public Animator ButStageAnim;

    public void PressBut()
    {
        Owner.GetInParents<GarageCarList_Controller>().OrNull()?.PressCar(Index);
        Audio.Play("car_choose");
    }

    public void SetActivate(bool active) => ButStageAnim.SetBool(IsActive, active);

    public void SetBuyed(bool buy) => ButStageAnim.SetBool(IsOwned, buy);

    protected override void OnEnable() => But.Clicked.SetListener(PressBut);
}
