namespace Wreckmunch.Engine;

/// <summary>
/// The control that the arrow keys, or a pad's, have chosen among those a click would reach, and which Enter presses.
/// An arrow moves it only where no hotkey answers that arrow, and the mouse puts it away. While the player uses the keys
/// or a pad, a window or screen that comes into view (<see cref="FirstChoice"/>) has its first control chosen, and so
/// has the one under a window that closes with the choice.
/// </summary>
public static class ButtonFocus
{
    private const int PointerId = Pointer.MouseId - 1;

    /// <summary>How much a step sideways counts against a control, beside a step straight ahead.</summary>
    private const float SidewaysWeight = 2.5f;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    /// <summary>How long a window that came into view may take to offer a usable control before those under it may be chosen.</summary>
    private const float ComingInSeconds = 0.6f;

    /// <summary>How long a choice waits to be made, as while a screen loads behind the loading overlay.</summary>
    private const float WaitsSeconds = 20;

    /// <summary>How long a choice made by itself follows what comes in after it.</summary>
    private const float FollowsSeconds = 2;

    /// <summary>How much of a list is shown round the control chosen in it, enough for its halo.</summary>
    private const float RevealMargin = 14;

    private static readonly List<FirstChoice> Choosers = [];

    /// <summary>How far aside a control may lie, for each step ahead, and still be that way: some 60 degrees.</summary>
    private const float WidestSlope = 1.75f;

    /// <summary>
    /// How far aside the next entry of the list that holds the choice may lie, as a winding path goes, and any control
    /// where none lies within <see cref="WidestSlope"/>: some 70 degrees.
    /// </summary>
    private const float WidestSlopeInList = 2.75f;

    private static Pointer? press;
    private static SceneObject? pressed;

    /// <summary>The choice that a window took away by covering it, which is chosen again once the window has gone.</summary>
    private static SceneObject? covered;

    /// <summary>An arrow or Enter pressed while a window or menu held back.</summary>
    private static KeptPress kept;

    /// <summary>Whether the Enter pressed in this frame is kept for the chosen control.</summary>
    private static bool keepsEnter;

    /// <summary>Whether the keys or a pad were used since the pointer last was.</summary>
    private static bool steers = true;

    /// <summary>When a window came into view or the choice was lost, since when a new choice is looked for; NaN when none is.</summary>
    private static float choosingSince = float.NaN;

    /// <summary>When the choice that is being looked for was first made; NaN before then.</summary>
    private static float chosenSince = float.NaN;

    public static SceneObject? Current { get; private set; }

    /// <summary>Whether the chosen control shows that it is chosen, as by its halo.</summary>
    public static bool IsShown => Current != null && Current.Get<FocusMark>().OrNull() is { IsShown: true };

    /// <summary>Whether Enter is pressing the chosen control, or kept for it, so that no hotkey may take it.</summary>
    internal static bool HoldsEnter => press is not null || keepsEnter;

    internal static void Read(Func<Key, bool> isAnswered)
    {
        Release();
        keepsEnter = false;
        if (Input.PointerPressed || Input.PointerDelta != Vector2.Zero)
        {
            (steers, choosingSince, covered) = (false, float.NaN, null);
            kept.Drop();
            Choose(null);
        }
        else if (Input.AnyKeyPressed)
            steers = true;
        if (Current != null && !IsReachable(Current))
        {
            if (IsInView(Current))
                covered = Current;
            Choose(null);
            LookForChoice();
        }
        WatchChoosers();
        if (TextInput.HasKeyboard)
            return;

        ChooseInNewest();
        if (KeepsPresses(isAnswered))
            return;

        var waiting = kept.Take();
        foreach (var (key, way) in Arrows)
        {
            if ((Input.WasPressed(key) || waiting == key) && !isAnswered(key))
            {
                choosingSince = float.NaN;
                Move(way);
            }
        }
        if (
            Current != null
            && (Input.WasPressed(Key.Enter) || waiting == Key.Enter)
            && !AnswersEnter(Current)
            && PressPoint(Current) is { } point
        )
        {
            press = new Pointer(PointerId);
            pressed = Current;
            press.Press(Current, point);
        }
    }

    internal static void Reset()
    {
        Current = pressed = covered = null;
        press = null;
        kept.Drop();
        (steers, choosingSince) = (true, float.NaN);
        Choosers.Clear();
    }

    internal static void Watch(FirstChoice chooser) => Choosers.Add(chooser);

    internal static void Forget(FirstChoice chooser)
    {
        Choosers.Remove(chooser);
        // A window in view that closes with nothing chosen, as one that came while the player pointed, leaves the one
        // under it to choose afresh for the keys or the pad that closed it.
        if (!float.IsNaN(chooser.ShownSince) && Current == null)
            LookForChoice();
        chooser.ShownSince = float.NaN;
    }

    /// <summary>
    /// Keeps an arrow or Enter pressed while a window or menu holds back, and says whether one does. Enter is kept for
    /// the chosen control, as it would have pressed it.
    /// </summary>
    private static bool KeepsPresses(Func<Key, bool> isAnswered)
    {
        if (!Choosers.Exists(static chooser => chooser.HoldsBack))
            return false;

        foreach (var (key, _) in Arrows)
        {
            if (Input.WasPressed(key) && !isAnswered(key))
                kept.Keep(key, float.PositiveInfinity);
        }
        if (Current != null && Input.WasPressed(Key.Enter) && !AnswersEnter(Current))
        {
            kept.Keep(Key.Enter, float.PositiveInfinity);
            keepsEnter = true;
        }
        return true;
    }

    private static void LookForChoice()
    {
        if (steers)
            (choosingSince, chosenSince) = (Clock.RealTime, float.NaN);
    }

    /// <summary>Notes the windows and screens that have come into view or gone out of it since the last frame.</summary>
    private static void WatchChoosers()
    {
        foreach (var chooser in Choosers)
        {
            var wasInView = !float.IsNaN(chooser.ShownSince);
            if (chooser.IsInView == wasInView)
                continue;

            chooser.ShownSince = wasInView ? float.NaN : Clock.RealTime;
            if (!wasInView)
            {
                chooser.ChosenBefore = Current;
                LookForChoice();
            }
            else if (chooser.ChosenBefore.OrNull() is { } before)
            {
                // A window or menu that goes hands the choice back to what was chosen when it came, as its opener.
                (covered, chooser.ChosenBefore) = (before, null);
                LookForChoice();
            }
        }
    }

    /// <summary>
    /// Chooses the first control of the newest window or screen in view, or the one that it covered before. Until
    /// the player moves the choice, and for a moment only, it follows what comes in: a window still coming in, whose controls are not yet usable,
    /// keeps those under it from being chosen, and a main button that is shown late takes the choice from the one
    /// chosen before it came.
    /// </summary>
    private static void ChooseInNewest()
    {
        if (float.IsNaN(choosingSince))
            return;
        var ends = float.IsNaN(chosenSince) ? choosingSince + WaitsSeconds : chosenSince + FollowsSeconds;
        if (!steers || Clock.RealTime > ends)
        {
            choosingSince = float.NaN;
            return;
        }

        var candidates = Candidates();
        foreach (
            var chooser in Choosers
                .Where(static c => !float.IsNaN(c.ShownSince))
                .OrderByDescending(static c => c.ShownSince)
        )
        {
            var within = candidates.FindAll(candidate => chooser.Holds(candidate.Owner));
            if (within.Count > 0)
            {
                var again =
                    within.Find(candidate => candidate.Owner == covered)?.Owner.OrNull()
                    ?? within.Find(candidate => candidate.Owner == chooser.Opener)?.Owner.OrNull();
                // A press meant for the main button must not fall on another that was usable a moment sooner.
                if (again == null && !within.Exists(static c => AnswersEnter(c.Owner)) && AwaitsMainButton(chooser))
                    return;

                Choose(again != null ? again : First(within));
                if (float.IsNaN(chosenSince))
                    chosenSince = Clock.RealTime;
                return;
            }
            if (Clock.RealTime < chooser.ShownSince + ComingInSeconds)
                return;
        }
    }

    /// <summary>Whether a window that came in a moment ago holds a main button that it has not made usable yet.</summary>
    private static bool AwaitsMainButton(FirstChoice chooser) =>
        Clock.RealTime < chooser.ShownSince + FollowsSeconds
        && chooser
            .Owner.GetAllInChildren<Hotkey>()
            .Exists(static hotkey =>
                hotkey.Keys.Contains(Key.Enter) && hotkey.Owner.Get<Control>().OrNull() is { IsUsable: false }
            );

    private static void Release()
    {
        if (press is null || (Input.IsHeld(Key.Enter) && pressed != null))
            return;

        press.Release(pressed != null && PressPoint(pressed) is not null ? pressed : null);
        (press, pressed) = (null, null);
    }

    private static void Move(Vector2 way)
    {
        var candidates = Candidates();
        if (candidates.Count == 0)
            return;

        var from = candidates.Find(candidate => candidate.Owner == Current);
        if (from is null)
        {
            Choose(First(candidates));
            return;
        }
        var list = ScrollView.Holding(from.Owner);
        if (list != null)
            candidates.AddRange(ScrolledAway(list, candidates));

        var centre = from.ScreenRect.Centre;
        SceneObject? best = null;
        var (bestRank, bestScore) = (int.MaxValue, float.MaxValue);
        foreach (var candidate in candidates)
        {
            var offset = candidate.ScreenRect.Centre - centre;
            var ahead = Vector2.Dot(offset, way);
            var aside = Apart(from.ScreenRect, candidate.ScreenRect, way) / ahead;
            // Along a list, such as the map's cells, its next entry that way comes before what stands over the list,
            // and a control far aside only where nothing lies nearer the way.
            var rank =
                ahead <= 1 || aside > WidestSlopeInList ? int.MaxValue
                : list != null && ScrollView.Holding(candidate.Owner) == list ? 0
                : aside <= WidestSlope ? 1
                : 2;
            var score = ahead * (1 + SidewaysWeight * aside);
            if (rank < bestRank || rank == bestRank && rank != int.MaxValue && score < bestScore)
                (best, bestRank, bestScore) = (candidate.Owner, rank, score);
        }
        if (best != null)
            Choose(best);
    }

    /// <summary>
    /// How far aside of a control another lies, across the way: from middle to middle, or nothing where the first one's
    /// middle lies in the other's line, as a wide row's middle lies in that of its drawer's button under its right end.
    /// </summary>
    private static float Apart(Rect from, Rect to, Vector2 way)
    {
        var across = MathF.Abs(Vector2.Dot(to.Centre - from.Centre, new Vector2(way.Y, -way.X)));
        return across <= (way.X != 0 ? to.Height : to.Width) / 2 ? 0 : across;
    }

    /// <summary>
    /// The usable controls of the list that holds the choice which lie outside its view, so that an arrow can go on
    /// along the list past what it shows, and the list scrolls to the one chosen.
    /// </summary>
    private static List<SeenWidget> ScrolledAway(ScrollView list, List<SeenWidget> candidates)
    {
        var seen = candidates.Select(static candidate => candidate.Owner).ToHashSet();
        return list
            .Content.Owner.Subtree()
            .Where(target =>
                !seen.Contains(target)
                && IsChoosable(target)
                && target.Get<ScrollView>() == null
                && Handlers<IPressHandler>.IsOn(target)
            )
            .Select(static target => new SeenWidget(target, "", target.Box.ScreenRect, null))
            .ToList();
    }

    /// <summary>
    /// Whether the control's own hotkey presses it on Enter. It is left to do so, since it may keep the press until
    /// what the control answers has come in.
    /// </summary>
    private static bool AnswersEnter(SceneObject target) =>
        target.Get<Hotkey>().OrNull() is { } hotkey && hotkey.Keys.Contains(Key.Enter);

    /// <summary>The screen's main button, the one Enter presses, or else the control nearest the middle.</summary>
    private static SceneObject First(List<SeenWidget> candidates)
    {
        var main = candidates.Find(candidate => AnswersEnter(candidate.Owner));
        if (main is not null)
            return main.Owner;

        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        return candidates.MinBy(candidate => Vector2.Distance(candidate.ScreenRect.Centre, middle))!.Owner;
    }

    /// <summary>
    /// The usable controls that a click would reach and that show when they are chosen. Those that show nothing, such
    /// as a scroll bar or an unseen area that closes a window, are left to the pointer: the back key does their work.
    /// </summary>
    private static List<SeenWidget> Candidates() => [.. WidgetProbe.Reachable(IsChoosable)];

    private static bool IsChoosable(SceneObject target) =>
        target.Get<Control>().OrNull() is { IsUsable: true } && target.Get<FocusMark>() != null;

    /// <summary>
    /// Whether the window or screen that holds a control is in view, so that what took the control away covers it. A
    /// control of no window is taken to be in view.
    /// </summary>
    private static bool IsInView(SceneObject target)
    {
        for (var above = target; above != null; above = above.Parent)
        {
            if (above.Get<FirstChoice>().OrNull() is { } chooser)
                return chooser.IsInView;
        }
        return true;
    }

    /// <summary>Whether the chosen control is still there to be used; a closed or covering window takes the choice with it.</summary>
    private static bool IsReachable(SceneObject target)
    {
        var control = target.Get<Control>();
        return control != null
            && control.IsUsable
            && (WidgetProbe.IsReachableAt(target, target.Box.ScreenRect.Centre) || PressPoint(target) is not null);
    }

    private static Vector2? PressPoint(SceneObject target) =>
        WidgetProbe.Reachable(control => control == target).FirstOrDefault()?.ClickPoint;

    private static void Choose(SceneObject? target)
    {
        if (ReferenceEquals(Current, target))
            return;

        Mark(Current, false);
        Current = target;
        Mark(target, true);
        if (target != null)
            ScrollView.Holding(target).OrNull()?.Reveal(target, RevealMargin);
    }

    private static void Mark(SceneObject? target, bool isShown)
    {
        var mark = target == null ? null : target.Get<FocusMark>();
        if (mark != null)
            mark.Show(isShown);
    }
}
