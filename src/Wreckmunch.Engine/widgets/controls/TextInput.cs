namespace Wreckmunch.Engine;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1;

    /// <summary>The input that has the keyboard. Hotkeys rest meanwhile.</summary>
    public static TextInput? Focused { get; internal set; }

    /// <summary>Whether a text field, this kind or an immediate window's, has the keyboard.</summary>
    public static bool HasKeyboard => Focused != null || Gui.HasKeyboard;

    public string Text
    {
        get;
        set
        {
            var allowed = value.Length > MaxLength ? value[..MaxLength] : value;
            if (field == allowed)
                return;

            field = allowed;
            Changed.Raise(allowed);
        }
    } = "";

    public int MaxLength { get; set; } = 32;

    public Label? Display { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the display that blinks after the text.</summary>
    public SceneObject? Caret { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public void Focus() => Focused = this;

    public void Blur()
    {
        if (ReferenceEquals(Focused, this))
            Focused = null;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnFrame()
    {
        if (Focused == this && IsUsable)
            ReadKeyboard();
        Show();
    }

    private protected override void OnPress(Pointer pointer) => Focus();

    private void ReadKeyboard()
    {
        Text += Input.TypedText;
        if (Text.Length > 0 && Input.WasTyped(Key.Backspace))
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];

        if (Input.WasPressed(Key.Enter))
        {
            Blur();
            Submitted.Raise(Text);
        }
    }

    private void Show()
    {
        Display.OrNull()?.Text = Text;
        Placeholder.OrNull()?.Active = Text.Length == 0 && Focused != this;
        Caret.OrNull()?.Active = Focused == this && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        if (Caret != null && Caret.Active && Display != null)
            Caret.LocalXY = new(Display.CaretAt(Text.Length).X, 0);
    }
}
