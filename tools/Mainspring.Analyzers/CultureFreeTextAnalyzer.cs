using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Mainspring.Analyzers;

/// <summary>
/// Finds interpolated text whose numbers or dates are formatted in the current culture: a hole with a format, a hole
/// of a floating-point number or a date, nullable or not, or a hole of a type parameter, which may stand for any
/// number. Such text reads differently on a machine of another language, and a save, a request or a label must not.
/// Text made through a culture, as by <c>string.Create(CultureInfo.InvariantCulture, $"...")</c>,
/// <c>builder.Append(CultureInfo.InvariantCulture, $"...")</c> or <c>FormattableString.Invariant</c>, passes; a
/// handler or a <c>FormattableString</c> handed to no provider does not. Such a number or date joined to text with
/// <c>+</c> is found too.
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

        foreach (var part in text.Parts)
        {
            if (Hole(part) is not var (value, formatted))
                continue;
            if (value.Type is { } type && (formatted && IsFormattable(type) || IsCultureBound(type)))
                context.ReportDiagnostic(Diagnostic.Create(Rule, part.Syntax.GetLocation(), part.Syntax.ToString()));
        }
    }

    // The value of a hole and whether it has a format. Text that a handler builds holds calls to its AppendFormatted
    // in place of holes, with the value first and the format, if any, as the argument named for it.
    private static (IOperation Value, bool Formatted)? Hole(IInterpolatedStringContentOperation part) =>
        part switch
        {
            IInterpolationOperation hole => (Unwrapped(hole.Expression), hole.FormatString is not null),
            IInterpolatedStringAppendOperation
            {
                AppendCall: IInvocationOperation { TargetMethod.Name: "AppendFormatted", Arguments.Length: > 0 } call,
            } => (
                Unwrapped(call.Arguments[0].Value),
                call.Arguments.Any(argument =>
                    argument.Parameter?.Name == "format" && argument.ArgumentKind != ArgumentKind.DefaultValue
                )
            ),
            _ => null,
        };

    private static IOperation Unwrapped(IOperation value) =>
        value is IConversionOperation { IsImplicit: true } conversion ? conversion.Operand : value;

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
            if (Unwrapped(operand).Type is { } type && IsCultureBound(type))
                context.ReportDiagnostic(
                    Diagnostic.Create(Rule, operand.Syntax.GetLocation(), operand.Syntax.ToString())
                );
        }
    }

    // Text is made through a culture only where the call that takes it is handed one: a handler without a provider,
    // as a builder's Append($"..."), and a FormattableString written later, as by its ToString(), both use the
    // current culture.
    private static bool IsMadeThroughACulture(IInterpolatedStringOperation text) =>
        Whole(text).Parent switch
        {
            IInterpolatedStringHandlerCreationOperation handler => IsGivenACulture(handler.Parent),
            IConversionOperation { Type.Name: "FormattableString" or "IFormattable" } conversion => IsGivenACulture(
                conversion.Parent
            ),
            _ => false,
        };

    // Interpolated texts joined with + go to their handler as one.
    private static IOperation Whole(IOperation text) =>
        text.Parent is IInterpolatedStringAdditionOperation joined ? Whole(joined) : text;

    private static bool IsGivenACulture(IOperation? argument) =>
        argument is IArgumentOperation { Parent: IInvocationOperation call }
        && (
            call.TargetMethod is { Name: "Invariant", ContainingType.Name: "FormattableString" }
            || call.Arguments.Any(other =>
                other.Parameter?.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString()
                    == "System.IFormatProvider"
                && other.Value.ConstantValue is not { HasValue: true, Value: null }
            )
        );

    // Written in the current culture even without a format: a real number, a date or a time of day (in the culture's
    // calendar), and whatever a type parameter stands for.
    private static bool IsCultureBound(ITypeSymbol type) =>
        type.TypeKind == TypeKind.TypeParameter
        || type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
            && IsCultureBound(nullable.TypeArguments[0])
        || type.SpecialType
            is SpecialType.System_Double
                or SpecialType.System_Single
                or SpecialType.System_Decimal
                or SpecialType.System_DateTime
        || type.ToDisplayString() is "System.DateTimeOffset" or "System.DateOnly" or "System.TimeOnly";

    private static bool IsFormattable(ITypeSymbol type) =>
        type.SpecialType != SpecialType.System_String
        && type.AllInterfaces.Any(face => face.ToDisplayString() == "System.IFormattable");
}
