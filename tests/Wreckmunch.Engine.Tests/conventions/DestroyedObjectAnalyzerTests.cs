/*
 * Checks that the analyzer reports null tests built into the language when they are applied to an
 * engine object, and accepts the ones that go through == or OrNull. Each case is a single
 * statement, which Analyse sets into a small program of stub types and hands to AnalyzerCase to
 * compile and examine. One theory expects exactly one error, the other expects none.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Wreckmunch.Analyzers;

namespace Wreckmunch.Engine.Tests;

public sealed class DestroyedObjectAnalyzerTests
{
    /// <summary>
    /// These forms look at the bare reference and never call an overloaded ==. The second argument
    /// is the piece of syntax the message must name. A property pattern counts too, since it tests
    /// for null before it reads: { thing.Name: "a" } tests thing on the way to Name.
    /// </summary>
    [Theory]
    [InlineData("var n = thing?.Name;", "?.")]
    [InlineData("var t = thing ?? other;", "??")]
    [InlineData("thing ??= other;", "??=")]
    [InlineData("var gone = thing is null;", "null")]
    [InlineData("var here = thing is not null;", "not null")]
    [InlineData("var n = Pick<Part>()?.Name;", "?.")]
    [InlineData("var n = holder?.thing?.Name;", "?.")]
    [InlineData("var here = thing is { };", "{ }")]
    [InlineData("var gone = thing is not { };", "not { }")]
    [InlineData("var named = thing is { Name: \"a\" };", "{ Name: \"a\" }")]
    [InlineData("var n = thing is { } found ? found.Name : \"\";", "{ } found")]
    [InlineData("var here = holder is { thing: { } };", "{ }")]
    [InlineData("var named = holder is { thing.Name: \"a\" };", "thing")]
    [InlineData("var n = thing switch { { Name: \"a\" } => 1, _ => 0 };", "{ Name: \"a\" }")]
    [InlineData("var n = Pick<Part>() is { } found ? 1 : 0;", "{ } found")]
    [InlineData("var gone = holder is { thing: null };", "null")]
    [InlineData("var here = holder is { thing: not null };", "not null")]
    [InlineData("var n = thing switch { null => 0, _ => 1 };", "null")]
    public void ALanguageNullTestOnASceneObjectIsAnError(string statement, string named)
    {
        var found = Analyse(statement);
        // Exactly one is required, so in holder?.thing?.Name the first ?. must go unreported, as
        // Holder is an ordinary class.
        var only = Assert.Single(found);
        Assert.Equal(DestroyedObjectAnalyzer.Id, only.Id);
        Assert.Equal(DiagnosticSeverity.Error, only.Severity);
        Assert.StartsWith($"'{named}' lets a destroyed", only.GetMessage());
    }

    /// <summary>
    /// The near misses matter here: "var any" matches without testing for null, Name.Length walks
    /// through a string, and Owner, unlike thing, is declared without a question mark.
    /// </summary>
    [Theory]
    [InlineData("var n = thing.OrNull()?.Name;")]
    [InlineData("var t = thing.OrNull() ?? other;")]
    [InlineData("var n = holder?.thing.OrNull()?.Name ?? \"\";")]
    [InlineData("var gone = thing == null;")]
    [InlineData("var n = holder?.Name;")]
    [InlineData("var gone = holder is null;")]
    [InlineData("var here = holder is { Name: \"a\" };")]
    [InlineData("var here = thing.OrNull() is { Name: \"a\" };")]
    [InlineData("var n = thing.OrNull() is { } found ? found.Name : \"\";")]
    [InlineData("var here = thing.OrNull() is not { };")]
    [InlineData("var n = thing.OrNull() switch { { Name: \"a\" } => 1, _ => 0 };")]
    [InlineData("var here = holder is { thing: var any };")]
    [InlineData("var n = holder is { Name.Length: 1 } ? 1 : 0;")]
    [InlineData("var here = thing.OrNull() is { Owner.Name: \"a\" };")]
    [InlineData("var n = thing.OrNull() switch { null => 0, _ => 1 };")]
    public void TheTestsThatSeeADestroyedObjectPass(string statement) => Assert.Empty(Analyse(statement));

    /// <summary>
    /// Statements can use thing, other, holder and Pick. Only the analyzer's own findings come
    /// back, not compiler errors, so check that a new statement compiles.
    /// </summary>
    private static ImmutableArray<Diagnostic> Analyse(string statement)
    {
        // The compilation references only the core library, so the engine types are declared here,
        // under the engine's namespace. With two dollar signs, single braces are plain text and
        // double ones insert the statement.
        var source = $$"""
            namespace Wreckmunch.Engine
            {
                public abstract class EngineObject { }
                public class Thing : EngineObject { public string Name = ""; }
                public abstract class Component : EngineObject { public Thing Owner { get; } = null!; }
                public class Part : Component { public string Name = ""; }
                public static class EngineObjects
                {
                    public static T? OrNull<T>(this T? candidate) where T : EngineObject => candidate;
                }
            }
            namespace Game
            {
                using Wreckmunch.Engine;
                public sealed class Holder { public Part? thing; public string Name = ""; }
                public static class Case
                {
                    static T? Pick<T>() where T : EngineObject => null;
                    public static void Run(Part? thing, Part other, Holder? holder)
                    {
                        {{statement}}
                    }
                }
            }
            """;
        return AnalyzerCase.Diagnose(source, new DestroyedObjectAnalyzer());
    }
}
