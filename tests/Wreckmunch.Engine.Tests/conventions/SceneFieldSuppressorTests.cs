/*
 * Compiles a component with three unset fields and checks for which of them the suppressor
 * silences the compiler's warning.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Wreckmunch.Analyzers;

namespace Wreckmunch.Engine.Tests;

public sealed class SceneFieldSuppressorTests
{
    /// <summary>
    /// Only a public field marked as filled by its recipe may start unset, even on a component; an unmarked one, or a
    /// marked one that is not public, is still the compiler's warning.
    /// </summary>
    [Fact]
    public async Task OnlyAMarkedPublicFieldMayStartUnset()
    {
        // All three fields are non-nullable strings with no initializer or constructor, so with
        // nullable references on each raises CS8618. They differ only in the attribute and in
        // being public.
        const string Source = """
            namespace Wreckmunch.Engine
            {
                [System.AttributeUsage(System.AttributeTargets.Field)]
                public sealed class FilledByRecipeAttribute : System.Attribute { }
                public abstract class Component { }
                public sealed class Part : Component
                {
                    [FilledByRecipe] public string marked;
                    public string unmarked;
                    [FilledByRecipe] internal string hidden;
                }
            }
            """;
        var compilation = AnalyzerCase.Compile(Source);
        // AnalyzerCase.Diagnose would not do here: the warnings come from the compiler, not an
        // analyzer, and a suppressed one is left out of the results unless
        // reportSuppressedDiagnostics is set.
        var found = await compilation
            .WithAnalyzers(
                [new SceneFieldSuppressor()],
                new CompilationWithAnalyzersOptions(
                    new AnalyzerOptions([]),
                    onAnalyzerException: null,
                    concurrentAnalysis: false,
                    logAnalyzerExecutionTime: false,
                    reportSuppressedDiagnostics: true
                )
            )
            .GetAllDiagnosticsAsync();

        // The field's name is the first quoted word of the message, so splitting at the quotes
        // puts it at index 1. Sorting makes the result independent of the order of reporting.
        Assert.Equal(
            ["hidden: warned", "marked: suppressed", "unmarked: warned"],
            found
                .Where(static diagnostic => diagnostic.Id == "CS8618")
                .Select(static diagnostic =>
                    $"{diagnostic.GetMessage().Split('\'')[1]}: {(diagnostic.IsSuppressed ? "suppressed" : "warned")}"
                )
                .Order(StringComparer.Ordinal)
        );
    }
}
