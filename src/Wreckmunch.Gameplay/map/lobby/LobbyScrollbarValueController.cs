namespace Wreckmunch.Gameplay;

/// <summary>Holds the town still, along one axis, while a hint shows.</summary>
public sealed class LobbyScrollbarValueController : Component
{
    public float Value;

    [FilledByRecipe]
    public ScrollBar Bar;
    public ScrollBar? Bar2;

    protected override void OnFrame()
    {
        Bar.Value = Value;
        if (Bar2 != null)
            Bar2.Value = Value;
    }
}
