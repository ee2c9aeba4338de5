namespace Wreckmunch.Playtest;

/// <summary>Acts only as a player can, by pointer and keys. Points are screen pixels with y up.</summary>
public sealed class Player(GameRun game)
{
    private const int PressFrames = 2;
    private const int DragFrames = 12;
    private const float ClickPatience = 15;

    /// <summary>Clicks a control by its name, its path's end or its text, once it is uncovered and has come to rest.</summary>
    public void Click(string nameOrText)
    {
        Vector2? last = null;
        bool IsAtRest()
        {
            var before = last;
            last = Find(nameOrText)?.ClickPoint;
            return before is { } a && last is { } b && Vector2.Distance(a, b) < 3;
        }

        game.Until($"\"{nameOrText}\" to be clickable", IsAtRest, ClickPatience);
        Click(last!.Value);
    }

    public void Click(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.PressPointer();
        game.Frames(PressFrames);
        InputFeed.ReleasePointer();
        game.Frames(PressFrames);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MovePointer(from);
        InputFeed.PressPointer();
        for (int frame = 0; frame <= DragFrames; frame++)
        {
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Frames();
        }
        InputFeed.ReleasePointer();
        game.Frames(PressFrames);
    }

    public void Scroll(float notches)
    {
        InputFeed.TurnWheel(notches);
        game.Frames(PressFrames);
    }

    public void Tap(Key key)
    {
        InputFeed.Press(key);
        game.Frames(PressFrames);
        InputFeed.Release(key);
        game.Frames(PressFrames);
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        game.Frames(PressFrames);
    }

    public bool CanClick(string nameOrText) => Find(nameOrText) is not null;

    /// <summary>Whether a visible text contains these words.</summary>
    public bool Sees(string words) =>
        WidgetProbe.Texts().Any(text => text.Text.ReplaceLineEndings(" ").Contains(words));

    private static SeenWidget? Find(string nameOrText) =>
        WidgetProbe
            .Clickable()
            .FirstOrDefault(control =>
                control.Text == nameOrText || $"/{control.Owner.Path}".EndsWith($"/{nameOrText}")
            );
}
