namespace Wreckmunch.Gameplay;

/// <summary>One card of the garage's lists: a car, a drone, a gadget or a bomb.</summary>
public sealed class Garage_v2_Item_Car_Drone : Component
{
    [FilledByRecipe]
    public Button btn;

    [FilledByRecipe]
    public Picture ico;

    [FilledByRecipe]
    public Label title;

    [FilledByRecipe]
    public Label price;

    [FilledByRecipe]
    public Label priceUsd;

    [FilledByRecipe]
    public SceneObject objBackActive;

    [FilledByRecipe]
    public SceneObject objBackLocked;

    [FilledByRecipe]
    public SceneObject objBackUnlocked;

    [FilledByRecipe]
    public SceneObject objTextActive;

    [FilledByRecipe]
    public SceneObject objTextUnlock;

    [FilledByRecipe]
    public SceneObject objTextOwned;

    [FilledByRecipe]
    public SceneObject objTextPremium;

    [FilledByRecipe]
    public SceneObject objTextCrystal;

    [FilledByRecipe]
    public SceneObject objNotifi;

    /// <summary>What a card says of its item. All but the first two are ways of being locked.</summary>
    public enum Status
    {
        Active,
        Owned,
        Unlock,
        Premium,
        Crystal,
    }

    public void Init(Sprite? icon, string priceText, Status status, Action action, bool OnNotifi)
    {
        ico.Sprite = icon;
        price.Text = priceUsd.Text = priceText;
        objNotifi.Active = OnNotifi;
        btn.Interactable = true;
        btn.Clicked.SetListener(action);

        new[] { objBackActive, objBackUnlocked, objBackLocked }.ShowOnly(Math.Min((int)status, (int)Status.Unlock));
        new[] { objTextActive, objTextOwned, objTextUnlock, objTextPremium, objTextCrystal }.ShowOnly((int)status);
    }
}
