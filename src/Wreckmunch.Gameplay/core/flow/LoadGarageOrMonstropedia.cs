namespace Wreckmunch.Gameplay;

/// <summary>The relay scene: it leads on to the garage or the encyclopedia, whichever the save asks for.</summary>
public sealed class LoadGarageOrMonstropedia : Component
{
    protected override void OnStart() => StartRoutine(LeadOn());

    private static IEnumerator<Wait> LeadOn()
    {
        yield return Wait.Frame;
        if (Progress.shop.shopinlevel2)
            Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 3);
        if (Progress.shop.Monstroinlevel2)
            Game.NewLoadScene(SceneNames.Monstropedia, Game.PreloaderState.Monstro, 2);
    }
}
