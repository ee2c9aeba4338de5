namespace Wreckmunch.Content;

/// <summary>
/// Makes the game's widgets. Each comes on a dormant object of its own, sized for a 1280x720 screen and in the middle of
/// its future parent; <see cref="Placement"/> takes it from there.
/// </summary>
public static partial class Kit
{
    public static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>
    /// A whole menu: a camera, and a canvas that it returns the box of. A player on the keys or a pad finds its main
    /// button chosen, or that of the overlays beside it.
    /// </summary>
    public static Box Screen(SceneObject stage, string? backdrop = null)
    {
        var camera = stage
            .Child("Main Camera")
            .Add(new Camera { HalfHeight = ScreenSize.Y / 2, Background = Tint.Ink });
        camera.Owner.Tag = Camera.MainTag;
        var screen = Overlay("Canvas").In(stage);
        screen.Require<Canvas>().Camera = camera;
        screen.With(new FirstChoice { HoldsItsScene = true });
        return backdrop is null ? screen : screen.Holding(Backdrop(backdrop));
    }

    /// <summary>A canvas in front of every camera. At least 1280x720 of it is always in view.</summary>
    public static Box Overlay(string name, int order = 0) => Group(name).Covering(order);

    /// <summary>An empty box over the whole of its parent.</summary>
    public static Box Group(string name) => new SceneObject(name).Box.Stretch();

    public static Box Group(string name, float width, float height) => new SceneObject(name).Box.Sized(width, height);

    /// <summary>Items side by side. Like a column or a grid it hugs its items and closes up when one is switched off.</summary>
    public static StackLayout Row(float gap, params IEnumerable<Widget> items) =>
        Hugging("Row", new StackLayout { Spacing = gap }, items);

    public static StackLayout Column(float gap, params IEnumerable<Widget> items) =>
        Hugging("Column", new StackLayout { Spacing = gap, Vertical = true }, items);

    public static GridLayout Grid(int columns, float gap, params IEnumerable<Widget> items) =>
        Hugging("Grid", new GridLayout { Columns = columns, Spacing = new(gap) }, items);

    /// <summary>Empty room in a row or a column.</summary>
    public static Box Gap(float size) => Group("Gap", size, size);

    private static T Make<T>(string name, T widget, float width, float height)
        where T : Widget => Group(name, width, height).Owner.Add(widget);

    private static T Hugging<T>(string name, T layout, IEnumerable<Widget> items)
        where T : Layout => Make(name, layout, 0, 0).With(new SizeFitter()).Holding(items);
}
