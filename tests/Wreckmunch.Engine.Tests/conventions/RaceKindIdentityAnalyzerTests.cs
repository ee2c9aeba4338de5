/*
 * Checks that the analyzer reports code which compares a race kind with a particular declared
 * kind, and accepts code which reads the kind's properties or tests it for null. Analyse puts each
 * statement into a stub program, and the two theories expect exactly one error or none.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Wreckmunch.Analyzers;

namespace Wreckmunch.Engine.Tests;

public sealed class RaceKindIdentityAnalyzerTests
{
    /// <summary>
    /// The comparison must be found with its operands in either order, through the Equals and
    /// ReferenceEquals methods, inside a lambda and behind a cast to object.
    /// </summary>
    [Theory]
    [InlineData("var same = kind == Kinds.Level;")]
    [InlineData("var other = Kinds.Level != kind;")]
    [InlineData("var same = kind.Equals(Kinds.Level);")]
    [InlineData("var same = Equals(kind, Kinds.Level);")]
    [InlineData("var same = ReferenceEquals(Kinds.Level, kind);")]
    [InlineData("System.Func<RaceKind, bool> test = k => k == Kinds.Level;")]
    [InlineData("var same = kind == (object)Kinds.Level;")]
    public void AskingWhichKindARaceIsIsAnError(string statement)
    {
        var only = Assert.Single(Analyse(statement));
        Assert.Equal(RaceKindIdentityAnalyzer.Id, only.Id);
        Assert.Equal(DiagnosticSeverity.Error, only.Severity);
    }

    /// <summary>
    /// Comparing Rules objects or names is allowed, because neither side is itself a kind.
    /// </summary>
    [Theory]
    [InlineData("var none = kind == null;")]
    [InlineData("var here = kind != null && kind.Lesson;")]
    [InlineData("var named = kind.Name == Kinds.Level.Name;")]
    [InlineData("var level = Kinds.IsLevel(kind);")]
    [InlineData("var rules = kind.Rules == other.Rules;")]
    [InlineData("var none = Equals(kind, null);")]
    public void AskingTheKindWhatItDoesPasses(string statement) => Assert.Empty(Analyse(statement));

    private static ImmutableArray<Diagnostic> Analyse(string statement)
    {
        // The stub's IsLevel compares kinds itself and is compiled into every case. The counts of
        // one and none therefore also prove that a comparison inside Kinds goes unreported; if it
        // were reported, both theories would fail.
        var source = $$"""
            namespace Wreckmunch.Gameplay
            {
                public sealed class Rules { }
                public sealed record RaceKind
                {
                    public string Name { get; init; } = "";
                    public bool Lesson { get; init; }
                    public Rules Rules { get; init; } = new();
                }
                // The kinds are declared here, and may be told apart here.
                public static class Kinds
                {
                    public static readonly RaceKind Level = new() { Name = "level" };
                    public static bool IsLevel(RaceKind kind) => kind == Level;
                }
            }
            namespace Game
            {
                using Wreckmunch.Gameplay;
                public static class Case
                {
                    public static void Run(RaceKind? kind, RaceKind other)
                    {
                        {{statement}}
                    }
                }
            }
            """;
        return AnalyzerCase.Diagnose(source, new RaceKindIdentityAnalyzer());
    }
}
