using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A convention of the game's code that the build holds: its rules are errors, on by default, and it reads no generated
/// code. Each rule looks at a compilation once that compilation has the types it is about.
/// </summary>
public abstract class ConventionAnalyzer : DiagnosticAnalyzer
{
    protected static DiagnosticDescriptor Error(
        string id,
        string title,
        string message,
        string category,
        string? description = null
    ) =>
        new(id, title, message, category, DiagnosticSeverity.Error, isEnabledByDefault: true, description: description);

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(Start);
    }

    /// <summary>Registers the rule's checks on a compilation, or nothing where it lacks the types they are about.</summary>
    protected abstract void Start(CompilationStartAnalysisContext start);
}
