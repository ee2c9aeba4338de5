namespace Wreckmunch.Playtest;

/// <summary>
/// Lays out the labels of what is loaded in every language, as the game would letter them there, and finds those that
/// the text overflows. A label is known by its key; one that code writes, by the English text it shows, which is also
/// how a text that comes from no table at all is found.
/// </summary>
public sealed class LabelFit
{
    /// <summary>Starts a line of a part of the check that names a label that a translation overflows.</summary>
    public const string OverflowNote = "overflow in ";

    /// <summary>Starts a line of a part of the check that names a text in view that no table gives.</summary>
    public const string HandWrittenNote = "no table gives ";

    /// <summary>Starts a line of a part of the check that names a label that was never given a text while it ran.</summary>
    public const string EmptyNote = "stays empty ";

    /// <summary>How far, in canvas units, a grown label may hang out of what holds it before it counts.</summary>
    private const float Slack = 2;

    /// <summary>The spare scenes are the playtest tool's, and name what they open in the words of the code.</summary>
    private const string ToolScenes = "Spare_";

    private readonly IReadOnlyDictionary<string, string> english;
    private readonly List<(string Code, IReadOnlyDictionary<string, string> Table)> languages;
    private readonly TextOrigins origins;
    private readonly TextLayout layout = new();
    private readonly List<(Label Label, string Where)> empty = [];

    /// <summary>The game's languages, as it would show them.</summary>
    public LabelFit()
        : this(
            Languages.TableOf(Languages.Default),
            Languages.All.Select(language => (language.Code, Languages.TableOf(language)))
        ) { }

    public LabelFit(
        IReadOnlyDictionary<string, string> english,
        IEnumerable<(string Code, IReadOnlyDictionary<string, string> Table)> languages
    )
    {
        (this.english, this.languages, origins) = (english, [.. languages], new(english));
    }

    /// <summary>By language, each label that its text overflows, with where it is.</summary>
    public SortedDictionary<string, SortedSet<string>> Overflows { get; } = new(StringComparer.Ordinal);

    /// <summary>Texts in view that no table gives, so that no translation can reach them.</summary>
    public SortedSet<string> HandWritten { get; } = new(StringComparer.Ordinal);

    /// <summary>Whether a label measured so far had no text yet, and waits to be measured once it has.</summary>
    public bool AnyEmpty => empty.Count > 0;

    /// <summary>Every label of the loaded scenes, the inactive too.</summary>
    public void MeasureLoaded(string where)
    {
        foreach (var label in Scenes.FindAll<Label>(includeInactive: true))
            Measure(label, where);
    }

    /// <summary>The labels that were empty when measured and have been given a text since.</summary>
    public void MeasureFilled()
    {
        var waiting = empty.ToList();
        empty.Clear();
        foreach (var entry in waiting)
        {
            if (entry.Label == null)
                empty.Add(entry);
            else
                Measure(entry.Label, entry.Where);
        }
    }

    /// <summary>Every label of a tree, the inactive too.</summary>
    public void Measure(SceneObject tree)
    {
        foreach (var label in tree.GetAllInChildren<Label>(includeInactive: true))
            Measure(label, tree.Name);
    }

    /// <summary>
    /// Fails the run for what overflows in English, and notes the rest on lines of their own, which the check of
    /// everything gathers from its parts.
    /// </summary>
    public void Report(GameRun game)
    {
        foreach (var (code, found) in Overflows)
        {
            foreach (var overflow in found)
            {
                if (code == Languages.Default.Code)
                    game.Fail($"{code}: {overflow}");
                else
                    System.Console.WriteLine($"{OverflowNote}{code}: {overflow}");
            }
        }
        foreach (var text in HandWritten)
            System.Console.WriteLine($"{HandWrittenNote}{text}");
        foreach (var (label, where) in empty)
            System.Console.WriteLine($"{EmptyNote}{where}: {label.Owner.Path}");
    }

    private void Measure(Label label, string where)
    {
        if (label.IsDecoration || label.Style.Language is not null || label.Owner.GetInParents<TextInput>() != null)
            return;
        if (string.IsNullOrWhiteSpace(label.Text))
        {
            empty.Add((label, where));
            return;
        }
        if (Source(label) is not var (key, values))
        {
            if (IsWords(label.Text) && label.Owner.ActiveInTree && !where.StartsWith(ToolScenes))
                HandWritten.Add($"{where}: \"{label.Text.ReplaceLineEndings(" ")}\" in {label.Owner.Path}");
            return;
        }

        var (englishWidth, englishHeight, _) = Laid(label, Fill(english, key, values), Languages.Default.Code);
        foreach (var (code, table) in languages)
        {
            var (width, height, isCut) = Laid(label, Fill(table, key, values), code);
            var fault =
                isCut ? "is cut"
                : Escapes(label, width - englishWidth, height - englishHeight) ? "spills out of what holds it"
                : null;
            if (fault is null)
                continue;

            if (!Overflows.TryGetValue(code, out var found))
                Overflows[code] = found = new(StringComparer.Ordinal);
            found.Add($"{where}: \"{key}\" {fault} in {label.Owner.Path}");
        }
    }

    /// <summary>The key of the text, and the values put in its marks; null for a text of no table.</summary>
    private (string Key, string[] Values)? Source(Label label)
    {
        if (WrittenTexts.IsWritten(label))
            return WrittenTexts.OriginOf(label, origins);
        var references = label.Owner.Get<LocalizationObjectReferences>()!;
        return (references.Pairs.First(pair => pair.UITextReference == label).StringKey, []);
    }

    private static string Fill(IReadOnlyDictionary<string, string> table, string key, string[] values) =>
        Loc.Fill(table.GetValueOrDefault(key, key), values);

    /// <summary>The size the label takes for a text, as its fitter would make it, and whether the text is cut there.</summary>
    private (float Width, float Height, bool IsCut) Laid(Label label, string text, string language)
    {
        var style = label.Style with { Language = language };
        var size = label.Box.Size;
        layout.Set(text, style, label.Box.Rect);
        if (label.Owner.Get<SizeFitter>().OrNull() is { Enabled: true } fitter)
        {
            if (fitter.FitsWidth)
                size.X = Maths.Clamp(layout.PreferredWidth, fitter.MinWidth, fitter.MaxWidth);
            if (fitter.FitsHeight)
                size.Y = layout.PreferredHeight(size.X);
        }
        layout.Set(text, style, Rect.Between(-size * label.Box.Pivot, size * (Vector2.One - label.Box.Pivot)));
        return (size.X, size.Y, layout.IsCut);
    }

    /// <summary>
    /// Whether a label that grows by so much pushes itself, or the rows and columns that hug it, out of the picture or
    /// the screen that holds them. What hangs out already in English is meant to.
    /// </summary>
    private static bool Escapes(Label label, float growX, float growY)
    {
        if (growX <= 0 && growY <= 0 || label.Box.Width <= 0 || label.Box.Height <= 0)
            return false;

        var hugged = label.Owner;
        while (hugged.Parent.OrNull() is { } parent && parent.Get<Layout>().OrNull() is { Enabled: true })
            hugged = parent;
        var holder = hugged.Parent;
        while (
            holder != null && holder.Get<Picture>().OrNull() is not { Enabled: true } && holder.Get<Canvas>() == null
        )
            holder = holder.Parent;
        if (holder.OrNull()?.Get<Box>().OrNull() is not { } frame)
            return false;

        var (inner, outer) = (hugged.Box.WorldRect, frame.WorldRect);
        var scale = label.Box.WorldRect.Size / label.Box.Size;
        var growth = Vector2.Max(new(growX, growY), Vector2.Zero) * scale;
        var grown = Rect.Around(inner.Centre, inner.Size + growth);
        return Within(inner, outer, 0) && !Within(grown, outer, Slack * scale.X);
    }

    /// <summary>
    /// Whether a text says something in words: a word of two letters or more, or a number with a Latin unit that no
    /// table gives ("2000m."), whose digits would stay Latin in Persian since they go with the unit. A unit that is a
    /// table's own text ("d" of "517d") was put there through the table, and is translated with it.
    /// </summary>
    private bool IsWords(string text) =>
        text.Split(' ', '\n').Any(word => word.Count(char.IsLetter) > 1 || IsHandWrittenMeasure(word));

    private bool IsHandWrittenMeasure(string word) =>
        System.Text.RegularExpressions.Regex.Match(word, @"^[0-9][0-9.,]*([a-z]+\.?)$") is { Success: true } measure
        && origins.Of(measure.Groups[1].Value) is null;

    private static bool Within(Rect inner, Rect outer, float slack) =>
        inner.Left >= outer.Left - slack
        && inner.Right <= outer.Right + slack
        && inner.Bottom >= outer.Bottom - slack
        && inner.Top <= outer.Top + slack;
}
