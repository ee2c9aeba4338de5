namespace Wreckmunch.Gameplay;

/// <summary>The Christmas comic, which tells how the map came to be and then hands over to it, once.</summary>
public sealed class ComicsChristmasController : ComicPages
{
    private bool isLeaving;

    protected override void OnFrame()
    {
        if (!FlagEnd.Active || isLeaving)
            return;
        isLeaving = true;
        Progress.packInfoChristmas.ShowComics = true;
        Game.NewLoadScene(ControllerChristmasLobby.Scene);
    }
}
