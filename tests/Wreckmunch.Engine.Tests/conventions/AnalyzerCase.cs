using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Wreckmunch.Engine.Tests;

/// <summary>A source file compiled as the game's projects are, for the build's own checks to look at.</summary>
internal static class AnalyzerCase
{
    /// <summary>A library of one source file, with nullable references on as in the game's projects.</summary>
    public static CSharpCompilation Compile(string source) =>
        CSharpCompilation.Create(
            "case",
            [CSharpSyntaxTree.ParseText(source)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );

    /// <summary>What one analyzer finds in the source.</summary>
    public static ImmutableArray<Diagnostic> Diagnose(string source, DiagnosticAnalyzer analyzer) =>
        Compile(source).WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
}
