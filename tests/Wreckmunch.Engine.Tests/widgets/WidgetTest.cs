/*
 * Gives widget tests a canvas to build on and helpers that act as a player would. Each helper for
 * input goes through Act, which runs frames after it, so the input has taken effect before the
 * next step or assertion.
 */
namespace Wreckmunch.Engine.Tests;

/// <summary>A live 1280x720 overlay, and a player's hands. Points are given from the middle of the screen.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Stage = SceneObject.Create("canvas").With(new CanvasScaler(), new Canvas());

    protected SceneObject Stage { get; }

    protected static T Put<T>(
        SceneObject parent,
        T widget,
        float x = 0,
        float y = 0,
        float width = 100,
        float height = 100
    )
        where T : Component
    {
        // Size is set before attaching, so the parent receives a widget that already has its final
        // box.
        var owner = new SceneObject(typeof(T).Name).At(x, y).With(widget);
        owner.Box.Size = new(width, height);
        parent.Attach(owner);
        return widget;
    }

    protected static void MoveTo(float x, float y) =>
        Act(() => InputFeed.MovePointer(Screen.Size / 2 + new Vector2(x, y)));

    /// <summary>
    /// Press and release at one point, with the pointer moved there first.
    /// </summary>
    protected static void Click(float x, float y) => Drag(x, y, x, y);

    protected static void Drag(float fromX, float fromY, float toX, float toY)
    {
        MoveTo(fromX, fromY);
        Act(InputFeed.PressPointer);
        MoveTo(toX, toY);
        Act(InputFeed.ReleasePointer);
    }

    protected static void Act(Action input)
    {
        input();
        RunFrames();
    }
}
