namespace Wreckmunch.Engine;

/// <summary>Notes and the number of steps they fill, rests included.</summary>
internal sealed record Phrase(IReadOnlyList<Note> Notes, int Steps)
{
    /// <summary>The phrase played over and over for a number of steps.</summary>
    public IEnumerable<Note> Fill(int steps) =>
        Enumerable
            .Range(0, (steps + Steps - 1) / Steps)
            .SelectMany(turn => Notes.Select(note => note with { Start = note.Start + turn * Steps }))
            .Where(note => note.Start < steps);
}
