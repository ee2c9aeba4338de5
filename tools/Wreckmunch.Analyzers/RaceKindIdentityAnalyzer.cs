using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Wreckmunch.Analyzers;

/// <summary>
/// A rule that varies by kind of race is a column or a rule that the kind supplies, never a test of which kind it is. So
/// comparing one kind with another (<c>==</c>, <c>!=</c>, <c>Equals</c>, <c>ReferenceEquals</c>) is an error, except in
/// a type that declares kinds itself (a <c>static readonly</c> field of the kind's type): the list of the kinds, and an
/// event's own kinds beside their hooks. Only two kinds compared count: a test against <c>null</c> asks nothing of the
/// kind, and passes.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class RaceKindIdentityAnalyzer : ConventionAnalyzer
{
    public const string Id = "WM0002";

    private const string RaceKind = "Wreckmunch.Gameplay.RaceKind";

    private static readonly DiagnosticDescriptor Rule = Error(
        Id,
        "A race kind compared by identity",
        "'{0}' asks which kind of race this is: give the kinds a column or a rule (RaceRules) that says what they do",
        "Design",
        "Only a type that declares race kinds may compare one with another."
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    protected override void Start(CompilationStartAnalysisContext start)
    {
        if (start.Compilation.GetTypeByMetadataName(RaceKind) is not { } kind)
            return;
        start.RegisterOperationAction(operation => CheckBinary(operation, kind), OperationKind.Binary);
        start.RegisterOperationAction(operation => CheckInvocation(operation, kind), OperationKind.Invocation);
    }

    private static void CheckBinary(OperationAnalysisContext context, INamedTypeSymbol kind)
    {
        var binary = (IBinaryOperation)context.Operation;
        if (binary.OperatorKind is not (BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals))
            return;
        if (IsKind(binary.LeftOperand, kind) && IsKind(binary.RightOperand, kind))
            Report(context, kind);
    }

    private static void CheckInvocation(OperationAnalysisContext context, INamedTypeSymbol kind)
    {
        var call = (IInvocationOperation)context.Operation;
        if (call.TargetMethod.Name is not ("Equals" or "ReferenceEquals"))
            return;
        var compared = call.Arguments.Select(static argument => argument.Value).Append(call.Instance);
        if (compared.Count(operand => operand is not null && IsKind(operand, kind)) >= 2)
            Report(context, kind);
    }

    private static void Report(OperationAnalysisContext context, INamedTypeSymbol kind)
    {
        if (DeclaresKinds(context.ContainingSymbol.ContainingType, kind))
            return;
        context.ReportDiagnostic(
            Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), context.Operation.Syntax.ToString())
        );
    }

    /// <summary>A value of the kind's type, as it stood before any conversion; a <c>null</c> is none.</summary>
    private static bool IsKind(IOperation operand, INamedTypeSymbol kind)
    {
        while (operand is IConversionOperation conversion)
            operand = conversion.Operand;
        if (operand.ConstantValue is { HasValue: true, Value: null })
            return false;
        return SymbolEqualityComparer.Default.Equals(operand.Type?.OriginalDefinition, kind);
    }

    /// <summary>The type, or one that encloses it, declares a kind as a <c>static readonly</c> field.</summary>
    private static bool DeclaresKinds(INamedTypeSymbol? type, INamedTypeSymbol kind)
    {
        for (var candidate = type; candidate is not null; candidate = candidate.ContainingType)
        {
            if (
                candidate
                    .GetMembers()
                    .OfType<IFieldSymbol>()
                    .Any(field =>
                        field.IsStatic && field.IsReadOnly && SymbolEqualityComparer.Default.Equals(field.Type, kind)
                    )
            )
                return true;
        }
        return false;
    }
}
