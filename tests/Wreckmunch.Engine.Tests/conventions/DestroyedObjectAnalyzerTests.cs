using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Wreckmunch.Analyzers;

namespace Wreckmunch.Engine.Tests;

public sealed class DestroyedObjectAnalyzerTests
{
    [Theory]
    [InlineData("var n = thing?.Name;", "?.")]
    [InlineData("var t = thing ?? other;", "??")]
    [InlineData("thing ??= other;", "??=")]
    [InlineData("var gone = thing is null;", "null")]
    [InlineData("var here = thing is not null;", "not null")]
    [InlineData("var n = Pick<Part>()?.Name;", "?.")]
    [InlineData("var n = holder?.thing?.Name;", "?.")]
    public void ALanguageNullTestOnASceneObjectIsAnError(string statement, string named)
    {
        var found = Analyse(statement);
        var only = Assert.Single(found);
        Assert.Equal(DestroyedObjectAnalyzer.Id, only.Id);
        Assert.Equal(DiagnosticSeverity.Error, only.Severity);
        Assert.StartsWith($"'{named}' lets a destroyed", only.GetMessage());
    }

    [Theory]
    [InlineData("var n = thing.OrNull()?.Name;")]
    [InlineData("var t = thing.OrNull() ?? other;")]
    [InlineData("var n = holder?.thing.OrNull()?.Name ?? \"\";")]
    [InlineData("var gone = thing == null;")]
    [InlineData("var n = holder?.Name;")]
    [InlineData("var gone = holder is null;")]
    public void TheTestsThatSeeADestroyedObjectPass(string statement) => Assert.Empty(Analyse(statement));

    private static ImmutableArray<Diagnostic> Analyse(string statement)
    {
        var source = $$"""
            namespace Wreckmunch.Engine
            {
                public abstract class EngineObject { }
                public class Part : EngineObject { public string Name = ""; }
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
        var compilation = CSharpCompilation.Create(
            "case",
            [CSharpSyntaxTree.ParseText(source)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
        return compilation
            .WithAnalyzers([new DestroyedObjectAnalyzer()])
            .GetAnalyzerDiagnosticsAsync()
            .GetAwaiter()
            .GetResult();
    }
}
