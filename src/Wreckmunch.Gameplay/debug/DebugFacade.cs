/*
 * Swipes call Show and Hide, which set pIsDebug, and OnInterface draws the strip only while that
 * is true. The first Show also attaches the log handler. From then on Write gathers messages in s,
 * even with the strip hidden or no console made, and ShowLog copies that text to the console when
 * there is one. Using CustomAction or Init creates the panel.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The hidden debug panel: a strip of three buttons across the top of the screen, for the frame rate, the log
/// console and one action of its opener's choosing. It is made once a run and outlives every scene; a swipe down
/// shows it and a swipe up hides it.
/// </summary>
public sealed class DebugFacade : Component
{
    public const string ConsoleTemplate = "ConsolePrefab";

    private const int MostLoggedLetters = 10000;
    private const float StripHeight = 0.075f;
    private const float ButtonWidth = 0.325f;
    private const float ButtonHeight = 0.8f;
    private const float ButtonFont = 0.05f;

    /// <summary>
    /// Stands in for an unset action, so the CUSTOM button can call without a null check.
    /// </summary>
    private static readonly Action Nothing = static () => { };

    private static DebugFacade? p_instance;

    public bool pIsDebug;
    public LogHandler? logHandler;
    public Console? console;
    public SwipeHandler? swipe;
    public Action customAction = Nothing;
    public int counletter;
    public string s = "";
    /// <summary>
    /// Turns true at the first showing and stays so, which keeps the log listeners from being added
    /// twice.
    /// </summary>
    public bool isFirstOpen;
    public bool showFPS;

    /// <summary>Whether the panel is shown just now. Asking makes no panel.</summary>
    public static bool isDebug => p_instance != null && p_instance.pIsDebug;

    /// <summary>What CUSTOM runs.</summary>
    public static Action CustomAction
    {
        get => instance.customAction;
        set => instance.customAction = value;
    }

    private static DebugFacade instance => Singleton.Create(ref p_instance, "_debug panel", keep: true);

    /// <summary>Makes the panel if there is none; it exists afterwards.</summary>
    public static bool Init() => instance != null;

    protected override void OnEnable()
    {
        // A later enabling finds the handler in place; adding another would run Show and Hide
        // twice for a swipe.
        if (swipe != null)
            return;

        swipe = Owner.Add(new SwipeHandler { minTouchCount = DebugSettings.Instance.touchesToSwipe });
        swipe.onShow.AddListener(Show);
        swipe.onHide.AddListener(Hide);
    }

    protected override void OnInterface()
    {
        if (!pIsDebug)
            return;

        // The strip takes the middle half of the screen. At 800 wide, width is 400, the strip
        // starts at 200, and three buttons of 130 fill 390 of it.
        var (width, height) = (Screen.Width / 2f, Screen.Height * StripHeight);
        var look = Gui.Skin.Button;
        look.FixedWidth = width * ButtonWidth;
        look.FixedHeight = height * ButtonHeight;
        look.FontSize = (int)(width * ButtonFont);

        var strip = new Rect(width / 2, 0, width, height);
        Gui.Box(strip);
        Gui.BeginRow(strip);
        if (Gui.Button("FPS"))
            ToggleFrameRate();
        if (Gui.Button("CONSOLE"))
            ToggleConsole();
        if (Gui.Button("CUSTOM"))
            customAction();
        Gui.EndRow();
    }

    private void Show()
    {
        pIsDebug = true;
        if (isFirstOpen)
            return;

        isFirstOpen = true;
        logHandler = Owner.Add(new LogHandler());
        foreach (
            var list in new[]
            {
                logHandler.OnError,
                logHandler.OnAssert,
                logHandler.OnWarning,
                logHandler.OnLog,
                logHandler.OnException,
            }
        )
            list.AddListener(Write);
    }

    private void Hide()
    {
        pIsDebug = false;
        // An open console stays on screen after the strip goes; only a closed one is destroyed,
        // and the next CONSOLE press makes it anew from s.
        if (console == null || console.Owner.Active)
            return;

        console.Owner.Destroy();
        console = null;
    }

    private void Write(LogHandler.Log log)
    {
        counletter += log.message.Length;
        // The text is dropped whole, not trimmed: at 9990 letters a message of 20 makes 10010, so
        // s restarts with that message alone.
        if (counletter > MostLoggedLetters)
            (counletter, s) = (0, "");

        s += $"\n{log.type}: {log.message}";
        ShowLog();
    }

    private void ToggleFrameRate()
    {
        showFPS = !showFPS;
        if (showFPS)
            Owner.Add(new HUDFPS());
        else if (Get<HUDFPS>().OrNull() is { } meter)
            meter.DestroyNow();
    }

    private void ToggleConsole()
    {
        if (console == null)
        {
            // Without a template console stays null, and the next press tries again.
            console = Resources.Load<SceneObject>(ConsoleTemplate).OrNull()?.Instantiate().GetInChildren<Console>(true);
            if (console == null)
                return;
        }
        else
            console.Toggle();

        ShowLog();
    }

    private void ShowLog()
    {
        if (console == null)
            return;

        // AddText appends to what the window holds, so it is emptied before the whole of s goes
        // in.
        console.ClearText();
        console.AddText(s);
    }
}
