using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A destroyed scene object or component compares equal to null but is not null, so the language's own null tests
/// (<c>?.</c>, <c>??</c>, <c>??=</c>, <c>is null</c>, and the property patterns <c>is { }</c>, <c>is not { }</c> and
/// <c>is { Prop: … }</c>, which test for null first) let it through. On those types they are errors that name the test
/// that sees a destroyed object: <c>== null</c>, or <c>.OrNull()</c> before the operator.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : ConventionAnalyzer
{
    public const string Id = "WM0001";

    private const string EngineObject = "Wreckmunch.Engine.EngineObject";

    private const string Component = "Wreckmunch.Engine.Component";

    private static readonly DiagnosticDescriptor Rule = Error(
        Id,
        "A language null test on a scene object or component",
        "'{0}' lets a destroyed {1} through: write '== null' or '!= null', or put '.OrNull()' before '{0}'",
        "Correctness",
        "A destroyed scene object or component equals null but is not null."
    );

    private static readonly DiagnosticDescriptor PatternRule = Error(
        Id,
        "A language null test on a scene object or component",
        "'{0}' lets a destroyed {1} through: write '{2}'",
        "Correctness"
    );

    private static readonly DiagnosticDescriptor PropertyPatternRule = Error(
        Id,
        "A property pattern on a scene object or component",
        "'{0}' lets a destroyed {1} through: {2}",
        "Correctness",
        "A property pattern tests its value for null first, which a destroyed object passes."
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics =>
        [Rule, PatternRule, PropertyPatternRule];

    protected override void Start(CompilationStartAnalysisContext start)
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
        start.RegisterOperationAction(
            operation => CheckPropertyPattern(operation, engineObject),
            OperationKind.RecursivePattern
        );
        start.RegisterOperationAction(
            operation => CheckNullConstant(operation, engineObject),
            OperationKind.ConstantPattern
        );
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

    /// <summary>
    /// A property pattern whose value is a scene object or component, wherever it stands: after <c>is</c>, in a switch,
    /// or inside another pattern (<c>{ Owner: { } owner }</c>, and <c>{ Owner.Active: true }</c>, which tests
    /// <c>Owner</c> for null too). Only a value that <c>.OrNull()</c> gave may be matched so.
    /// </summary>
    private static void CheckPropertyPattern(OperationAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var pattern = (IRecursivePatternOperation)context.Operation;
        if (!IsEngineObject(pattern.InputType, engineObject) || IsOwnerOfMatchedComponent(pattern))
            return;

        var syntax = pattern.Syntax;
        var matched = MatchedExpression(syntax);
        if (matched is not null && IsOrNull(matched))
            return;

        var isBare =
            syntax is RecursivePatternSyntax
            {
                Type: null,
                PositionalPatternClause: null,
                PropertyPatternClause.Subpatterns.Count: 0,
                Designation: null,
            };
        var negated = syntax.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword);
        var instead =
            matched is null ? "test it with '!= null' before matching it"
            : isBare && syntax.Parent is IsPatternExpressionSyntax ? "write '!= null'"
            : isBare && negated && syntax.Parent?.Parent is IsPatternExpressionSyntax ? "write '== null'"
            : "match '.OrNull()' of it, or test it with '!= null' first";
        var reported = negated ? syntax.Parent! : syntax;
        context.ReportDiagnostic(
            Diagnostic.Create(
                PropertyPatternRule,
                reported.GetLocation(),
                reported.ToString(),
                pattern.InputType.Name,
                instead
            )
        );
    }

    /// <summary>
    /// A <c>null</c> pattern wherever else it stands: in a property pattern (<c>{ Owner: null }</c>, <c>{ Owner: not null }</c>)
    /// or a switch's arm. A bare <c>is null</c> is told of by <see cref="CheckPattern"/>.
    /// </summary>
    private static void CheckNullConstant(OperationAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var pattern = (IConstantPatternOperation)context.Operation;
        if (
            pattern.Value.ConstantValue is not { HasValue: true, Value: null }
            || !IsEngineObject(pattern.InputType, engineObject)
        )
            return;

        var syntax = pattern.Syntax;
        var negated = syntax.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword);
        var reported = negated ? syntax.Parent! : syntax;
        if (reported.Parent is IsPatternExpressionSyntax)
            return;
        if (MatchedExpression(syntax) is { } matched && IsOrNull(matched))
            return;

        context.ReportDiagnostic(
            Diagnostic.Create(
                PatternRule,
                reported.GetLocation(),
                reported.ToString(),
                pattern.InputType.Name,
                negated ? "!= null" : "== null"
            )
        );
    }

    /// <summary>
    /// The pattern on a component's <c>Owner</c> inside the component's own pattern (<c>{ Owner.Active: true }</c>): the
    /// component was matched first, and a living component's object lives, since destroying an object destroys its
    /// components.
    /// </summary>
    private static bool IsOwnerOfMatchedComponent(IRecursivePatternOperation pattern) =>
        pattern.Parent is IPropertySubpatternOperation { Member: IPropertyReferenceOperation member }
        && member.Property.Name == "Owner"
        && member.Property.ContainingType.ToDisplayString() == Component;

    /// <summary>The expression that a pattern matches, when the pattern is not inside another one; else null.</summary>
    private static ExpressionSyntax? MatchedExpression(SyntaxNode pattern)
    {
        var node = pattern.Parent;
        while (node is UnaryPatternSyntax or BinaryPatternSyntax or ParenthesizedPatternSyntax)
            node = node.Parent;
        return node switch
        {
            IsPatternExpressionSyntax test => test.Expression,
            SwitchExpressionArmSyntax { Parent: SwitchExpressionSyntax choice } => choice.GoverningExpression,
            CasePatternSwitchLabelSyntax { Parent: SwitchSectionSyntax { Parent: SwitchStatementSyntax choice } } =>
                choice.Expression,
            _ => null,
        };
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
