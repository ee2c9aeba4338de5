namespace Wreckmunch.Gameplay;

/// <summary>Shows as many key markers as the player holds arena keys.</summary>
public sealed class For_Key : Component
{
    public List<SceneObject> key = [];

    protected override void OnEnable()
    {
        key.SetActive(false);
        var shop = Progress.shop;
        var held = (shop.Key1 ? 1 : 0) + (shop.Key2 ? 1 : 0) + (shop.Key3 ? 1 : 0);
        key.Take(held).SetActive(true);
    }
}
