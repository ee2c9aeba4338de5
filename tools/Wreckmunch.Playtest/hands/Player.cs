namespace Wreckmunch.Playtest;

/// <summary>Acts only as a player can, by pointer, keys and pad. Points are screen pixels with y up.</summary>
public sealed class Player(GameRun game, IHands hands)
{
    private const int PressFrames = 2;
    private const int DragFrames = 12;
    private const float ClickPatience = 15;

    public IHands Hands => hands;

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
        hands.Point(point);
        hands.SetButton(isDown: true);
        game.Frames(PressFrames);
        hands.SetButton(isDown: false);
        game.Frames(PressFrames);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        hands.Point(from);
        hands.SetButton(isDown: true);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            hands.Point(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Frames();
        }
        hands.SetButton(isDown: false);
        game.Frames(PressFrames);
    }

    public void Scroll(int notches)
    {
        hands.TurnWheel(notches);
        game.Frames(PressFrames);
    }

    /// <summary>Escape waits for the splash or the loading overlay to lift, as a click does.</summary>
    public void Tap(Key key)
    {
        if (key == Key.Escape)
            game.Until(
                "the screen to be uncovered",
                () => Scenes.Find<BackKeyShield>().OrNull() is not { Enabled: true }
            );

        hands.SetKey(key, isDown: true);
        game.Frames(PressFrames);
        hands.SetKey(key, isDown: false);
        game.Frames(PressFrames);
    }

    public void Tap(PadButton button)
    {
        hands.SetPad(button, isDown: true);
        game.Frames(PressFrames);
        hands.SetPad(button, isDown: false);
        game.Frames(PressFrames);
    }

    public void Type(string text)
    {
        hands.Type(text);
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
