using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A destroyed scene object or component compares equal to null but is not null, so the language's own null tests
/// (<c>?.</c>, <c>??</c>, <c>??=</c>, <c>is null</c>) let it through. On those types they are errors that name the test
/// that sees a destroyed object: <c>== null</c>, or <c>.OrNull()</c> before the operator.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "WM0001";

    private const string EngineObject = "Wreckmunch.Engine.EngineObject";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A language null test on a scene object or component",
        "'{0}' lets a destroyed {1} through: write '== null' or '!= null', or put '.OrNull()' before '{0}'",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed scene object or component equals null but is not null."
    );

    private static readonly DiagnosticDescriptor PatternRule = new(
        Id,
        "A language null test on a scene object or component",
        "'{0}' lets a destroyed {1} through: write '{2}'",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule, PatternRule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(EngineObject) is not { } engineObject)
                return;
            start.RegisterSyntaxNodeAction(
                node => CheckConditionalAccess(node, engineObject),
                SyntaxKind.ConditionalAccessExpression
            );
            start.RegisterSyntaxNodeAction(
                node => CheckCoalesce(node, engineObject),
                SyntaxKind.CoalesceExpression,
                SyntaxKind.CoalesceAssignmentExpression
            );
            start.RegisterSyntaxNodeAction(node => CheckPattern(node, engineObject), SyntaxKind.IsPatternExpression);
        });
    }

    private static void CheckConditionalAccess(SyntaxNodeAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var access = (ConditionalAccessExpressionSyntax)context.Node;
        if (EngineType(context, access.Expression, engineObject) is { } type)
            context.ReportDiagnostic(Diagnostic.Create(Rule, access.OperatorToken.GetLocation(), "?.", type.Name));
    }

    private static void CheckCoalesce(SyntaxNodeAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var (left, token) = context.Node switch
        {
            BinaryExpressionSyntax binary => (binary.Left, binary.OperatorToken),
            AssignmentExpressionSyntax assignment => (assignment.Left, assignment.OperatorToken),
            _ => default,
        };
        if (left is not null && EngineType(context, left, engineObject) is { } type)
            context.ReportDiagnostic(Diagnostic.Create(Rule, token.GetLocation(), token.Text, type.Name));
    }

    private static void CheckPattern(SyntaxNodeAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var test = (IsPatternExpressionSyntax)context.Node;
        var instead = test.Pattern switch
        {
            ConstantPatternSyntax { Expression: LiteralExpressionSyntax literal }
                when literal.IsKind(SyntaxKind.NullLiteralExpression) => "== null",
            UnaryPatternSyntax { Pattern: ConstantPatternSyntax { Expression: LiteralExpressionSyntax literal } }
                when literal.IsKind(SyntaxKind.NullLiteralExpression) => "!= null",
            _ => null,
        };
        if (instead is not null && EngineType(context, test.Expression, engineObject) is { } type)
            context.ReportDiagnostic(
                Diagnostic.Create(PatternRule, test.Pattern.GetLocation(), test.Pattern.ToString(), type.Name, instead)
            );
    }

    private static ITypeSymbol? EngineType(
        SyntaxNodeAnalysisContext context,
        ExpressionSyntax expression,
        INamedTypeSymbol engineObject
    )
    {
        if (IsOrNull(expression))
            return null;
        var type = context.SemanticModel.GetTypeInfo(expression, context.CancellationToken).Type;
        return IsEngineObject(type, engineObject) ? type : null;
    }

    private static bool IsEngineObject(ITypeSymbol? type, INamedTypeSymbol engineObject)
    {
        if (type is ITypeParameterSymbol parameter)
            return parameter.ConstraintTypes.Any(constraint => IsEngineObject(constraint, engineObject));
        for (var candidate = type; candidate is not null; candidate = candidate.BaseType)
            if (SymbolEqualityComparer.Default.Equals(candidate, engineObject))
                return true;
        return false;
    }

    private static bool IsOrNull(ExpressionSyntax expression) =>
        expression switch
        {
            InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax or MemberBindingExpressionSyntax
            } call => call.Expression
                is MemberAccessExpressionSyntax { Name.Identifier.ValueText: "OrNull" }
                    or MemberBindingExpressionSyntax { Name.Identifier.ValueText: "OrNull" },
            ConditionalAccessExpressionSyntax access => IsOrNull(access.WhenNotNull),
            ParenthesizedExpressionSyntax inner => IsOrNull(inner.Expression),
            _ => false,
        };
}
