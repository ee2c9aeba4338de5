using System.Text.RegularExpressions;

namespace Wreckmunch.Tests;

/// <summary>
/// The race names no event: what an event's races do differently is supplied by their kinds, and the event's own
/// screens and fields live in its folder.
/// </summary>
public sealed partial class RaceNamesNoEventTests
{
    private static readonly string Gameplay = Path.Combine(Repository.Root, "src", "Wreckmunch.Gameplay");

    /// <summary>What every event shares with the race: the rules of an event's run, and the list of their kinds.</summary>
    private static readonly string[] Shared = ["EventRace", "EventRaceKinds"];

    [Fact]
    public void NoFileOfTheRaceNamesATypeOfAnEvent()
    {
        var events = EventTypes(Files(Gameplay)).Except(Shared).ToHashSet();
        Assert.Contains("GUIPositionBarChristmas", events);

        var named =
            from file in Directory.EnumerateFiles(Path.Combine(Gameplay, "race"), "*.cs", SearchOption.AllDirectories)
            from word in Word().Matches(File.ReadAllText(file)).Select(static match => match.Value).Distinct()
            where events.Contains(word)
            select $"{Path.GetRelativePath(Gameplay, file)} names {word}";
        Assert.Empty(named);
    }

    [Fact]
    public void ATypeIsAnEventsOnlyIfEveryPartOfItLivesInTheEventsFolders()
    {
        var types = EventTypes([
            ("events/past/x/Gift.cs", "public sealed class Gift : Component"),
            ("events/past/x/Results.Gift.cs", "public sealed partial class Results\n{"),
            ("race/Results.cs", "public sealed partial class Results : Component"),
            ("events/live/Bar.cs", "/// <summary>Not a class Comment</summary>\nenum Bar"),
        ]);
        Assert.Equal(["Bar", "Gift"], types.Order());
    }

    private static IEnumerable<(string Path, string Text)> Files(string root) =>
        Directory
            .EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file)));

    /// <summary>The types declared at the top of a file in the events' folders, and nowhere else.</summary>
    private static IEnumerable<string> EventTypes(IEnumerable<(string Path, string Text)> files) =>
        from file in files
        from match in Declaration().Matches(file.Text)
        group file.Path.StartsWith("events/", StringComparison.Ordinal) by match.Groups[1].Value into type
        where type.All(static inEvents => inEvents)
        select type.Key;

    [GeneratedRegex(
        @"^(?:public |internal )?(?:(?:sealed|static|abstract|readonly|partial) )*(?:class|struct|record|enum|interface) (\w+)",
        RegexOptions.Multiline
    )]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b\w+\b")]
    private static partial Regex Word();
}
