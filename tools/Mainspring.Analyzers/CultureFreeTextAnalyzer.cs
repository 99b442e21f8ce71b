using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Mainspring.Analyzers;

/// <summary>
/// Finds interpolated text whose numbers or dates are formatted in the current culture: a hole with a format, a hole
/// of a floating-point number, nullable or not, or a hole of a type parameter, which may stand for any number. Such
/// text reads differently on a machine of another language, and a save, a request or a label must not. Text made
/// through a culture, as by <c>string.Create(CultureInfo.InvariantCulture, $"...")</c> or
/// <c>FormattableString.Invariant</c>, passes. Such a number joined to text with <c>+</c> is found too.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CultureFreeTextAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "MS0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Format interpolated numbers and dates with a named culture",
        "'{0}' is formatted in the current culture; build the text with string.Create(CultureInfo.InvariantCulture, ...)",
        "Globalization",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(Analyze, OperationKind.InterpolatedString);
        context.RegisterOperationAction(AnalyzeJoin, OperationKind.Binary, OperationKind.CompoundAssignment);
    }

    private static void Analyze(OperationAnalysisContext context)
    {
        var text = (IInterpolatedStringOperation)context.Operation;
        if (IsMadeThroughACulture(text))
            return;

        foreach (var hole in text.Parts.OfType<IInterpolationOperation>())
        {
            var value = hole.Expression is IConversionOperation { IsImplicit: true } conversion
                ? conversion.Operand
                : hole.Expression;
            if (
                value.Type is { } type
                && (hole.FormatString is not null && IsFormattable(type) || IsCultureBound(type))
            )
                context.ReportDiagnostic(Diagnostic.Create(Rule, hole.Syntax.GetLocation(), hole.Syntax.ToString()));
        }
    }

    private static void AnalyzeJoin(OperationAnalysisContext context)
    {
        var (kind, left, right) = context.Operation switch
        {
            IBinaryOperation join => (join.OperatorKind, join.LeftOperand, join.RightOperand),
            ICompoundAssignmentOperation join => (join.OperatorKind, join.Target, join.Value),
            _ => default,
        };
        if (kind != BinaryOperatorKind.Add || context.Operation.Type?.SpecialType != SpecialType.System_String)
            return;

        foreach (var operand in new[] { left, right })
        {
            var value = operand is IConversionOperation { IsImplicit: true } conversion ? conversion.Operand : operand;
            if (value.Type is { } type && IsCultureBound(type))
                context.ReportDiagnostic(
                    Diagnostic.Create(Rule, operand.Syntax.GetLocation(), operand.Syntax.ToString())
                );
        }
    }

    // A handler that takes a provider, or a FormattableString that is given one later.
    private static bool IsMadeThroughACulture(IInterpolatedStringOperation text) =>
        text.Parent is IInterpolatedStringHandlerCreationOperation
        || text.Parent is IConversionOperation { Type.Name: "FormattableString" or "IFormattable" };

    // Written in the current culture even without a format: a real number, and whatever a type parameter stands for.
    private static bool IsCultureBound(ITypeSymbol type) =>
        type.TypeKind == TypeKind.TypeParameter
        || type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
            && IsCultureBound(nullable.TypeArguments[0])
        || type.SpecialType is SpecialType.System_Double or SpecialType.System_Single or SpecialType.System_Decimal;

    private static bool IsFormattable(ITypeSymbol type) =>
        type.SpecialType != SpecialType.System_String
        && type.AllInterfaces.Any(face => face.ToDisplayString() == "System.IFormattable");
}
