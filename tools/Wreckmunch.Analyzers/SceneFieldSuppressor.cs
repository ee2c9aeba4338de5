using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A public field marked as filled by its recipe is set by the recipe that builds its object, not by a constructor, and
/// the content check holds every scene and template to that; so an unset non-nullable one is no warning there. Every
/// other field is as the compiler has it.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SceneFieldSuppressor : DiagnosticSuppressor
{
    private const string FilledByRecipe = "Wreckmunch.Engine.FilledByRecipeAttribute";

    private static readonly SuppressionDescriptor FilledByItsRecipe = new(
        "WMS0001",
        "CS8618",
        "A field marked as filled by its recipe is set by the recipe that builds its object, and the content check holds it to that."
    );

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [FilledByItsRecipe];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        if (context.Compilation.GetTypeByMetadataName(FilledByRecipe) is not { } marked)
            return;
        foreach (var diagnostic in context.ReportedDiagnostics)
            if (IsMarkedField(context, diagnostic, marked))
                context.ReportSuppression(Suppression.Create(FilledByItsRecipe, diagnostic));
    }

    private static bool IsMarkedField(
        SuppressionAnalysisContext context,
        Diagnostic diagnostic,
        INamedTypeSymbol marked
    )
    {
        if (diagnostic.Location.SourceTree is not { } tree)
            return false;
        var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
        var symbol = context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken);
        return symbol is IFieldSymbol { DeclaredAccessibility: Accessibility.Public, IsStatic: false } field
            && field
                .GetAttributes()
                .Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, marked));
    }
}
