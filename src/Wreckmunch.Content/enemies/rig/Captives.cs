namespace Wreckmunch.Content;

/// <summary>The prisoners of convoys and bosses. Each stands on its parent and hops with impatience.</summary>
internal static class Captives
{
    private static readonly int[] Paints = [0xff8a3c, 0x6fd0ff, 0xff7ab0, 0xb9f04a, 0xffd23c, 0xb98cf5, 0x5fe0c0];

    public static SceneObject Monster(SceneObject seat, int mission)
    {
        var captive = seat.Child("captive").Scaled(0.62f);
        var look = captive.Child("look", 0, 0.28f);
        look.AddPiece("enemies/captive#hull").Color = Rgba.Hex(Paints[mission % Paints.Length]);
        look.AddPiece("enemies/captive#face");
        return Hopping(captive, look);
    }

    public static SceneObject Car(SceneObject seat, CarRow car)
    {
        var captive = seat.Child(car.File).Scaled(2.1f);
        var look = captive.Child("look", 0, -Art.Sprite(car.Picture).Bounds.Bottom - 0.15f);
        look.AddSprite(car.Picture);
        return Hopping(captive, look);
    }

    private static SceneObject Hopping(SceneObject captive, SceneObject look) =>
        captive.With(
            ClipPlayer.Loop(
                new Clip("hop", 0.9f).MoveY(look, [0, 0.14f, 0, 0.14f, 0, 0, 0]).Rotate(look, [0, 4, 0, -4, 0, 0, 0])
            )
        );
}
