namespace Wreckmunch.Gameplay;

/// <summary>The buttons of a demo game's level gallery; an example says what each does.</summary>
public abstract class LevelsModelBase : Component
{
    public virtual void OnButtonBackClick() { }

    public virtual void OnButtonShopClick() { }

    public virtual void OnButtonMoreGamesClick() { }

    public virtual void OnButtonLevelClick() { }
}
