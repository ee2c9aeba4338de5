namespace Wreckmunch.Content;

/// <summary>The prisoners of convoys and bosses. Each stands on its parent and hops with impatience.</summary>
internal static class Captives
{
    /// <summary>Missions count from 1.</summary>
    public static SceneObject Monster(SceneObject seat, int mission) =>
        Captive(seat.Child("captive").Scaled(0.47f), Monsters.All[mission - 1].Picture);

    public static SceneObject Car(SceneObject seat, CarRow car) =>
        Captive(seat.Child(car.File).Scaled(2.1f), car.Picture);

    private static SceneObject Captive(SceneObject captive, string picture)
    {
        var look = captive.Child("look", 0, -Art.Sprite(picture).Bounds.Bottom - 0.15f);
        look.AddSprite(picture);
        return Hopping(captive, look);
    }

    private static SceneObject Hopping(SceneObject captive, SceneObject look) =>
        captive.With(
            ClipPlayer.Loop(
                new Clip("hop", 0.9f).MoveY(look, [0, 0.14f, 0, 0.14f, 0, 0, 0]).Rotate(look, [0, 4, 0, -4, 0, 0, 0])
            )
        );
}
