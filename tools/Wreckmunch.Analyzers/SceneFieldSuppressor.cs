using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A component's public fields, and any public field that holds a scene object or component, are filled by the recipe
/// that builds them, not by a constructor, and the content check holds every scene and template to that; so an unset
/// non-nullable one is no warning there. Anywhere else it still is.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SceneFieldSuppressor : DiagnosticSuppressor
{
    private const string EngineObject = "Wreckmunch.Engine.EngineObject";

    private static readonly SuppressionDescriptor FilledByItsRecipe = new(
        "WMS0001",
        "CS8618",
        "A component's public field is filled by the recipe that places it, and the content check holds it to that."
    );

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [FilledByItsRecipe];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        if (context.Compilation.GetTypeByMetadataName(EngineObject) is not { } engineObject)
            return;
        foreach (var diagnostic in context.ReportedDiagnostics)
            if (IsComponentField(context, diagnostic, engineObject))
                context.ReportSuppression(Suppression.Create(FilledByItsRecipe, diagnostic));
    }

    private static bool IsComponentField(
        SuppressionAnalysisContext context,
        Diagnostic diagnostic,
        INamedTypeSymbol engineObject
    )
    {
        if (diagnostic.Location.SourceTree is not { } tree)
            return false;
        var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
        var symbol = context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken);
        return symbol is IFieldSymbol { DeclaredAccessibility: Accessibility.Public, IsStatic: false } field
            && (IsEngineObject(field.ContainingType, engineObject) || IsEngineObject(field.Type, engineObject));
    }

    private static bool IsEngineObject(ITypeSymbol? type, INamedTypeSymbol engineObject)
    {
        for (var candidate = type; candidate is not null; candidate = candidate.BaseType)
            if (SymbolEqualityComparer.Default.Equals(candidate, engineObject))
                return true;
        return false;
    }
}
