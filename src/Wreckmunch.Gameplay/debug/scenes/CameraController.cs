using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>A camera that the arrow keys move, with a field and a button that put up any location's parallax behind it.</summary>
public sealed class CameraController : Component
{
    private const float VerticalShare = 1 / 3f;

    public int locnum;
    public string locnums = "1";

    protected override void OnInterface()
    {
        locnums = Gui.TextField(new Rect(10, 10, 100, 20), locnums);
        if (!Gui.Button(new Rect(10, 40, 100, 20), "SetLocation"))
            return;

        if (!int.TryParse(locnums, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return;

        locnum = number;
        foreach (var parallax in Owner.GetAllInChildren<ParallaxSystem>(true))
            parallax.Owner.Destroy();
        ParallaxSystem.Create(Owner, locnum).Owner.SetParent(Owner);
    }

    protected override void OnFrame()
    {
        if (Gui.HasKeyboard)
            return;

        var direction = Input.Direction;
        Owner.Position = new(Owner.XY + new Vector2(direction.X, direction.Y * VerticalShare), 0);
    }
}
