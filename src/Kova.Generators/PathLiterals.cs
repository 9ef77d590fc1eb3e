using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kova.Generators;

/// <summary>
/// Rejects a path into a view context written as a string. A parameter marked <c>[ContextPath]</c> takes a member's
/// path constant (<c>View.Paths.Name</c>) or a handler's <c>nameof</c>, so that renaming the member without its uses
/// fails the build; a parameter that hands such a path on must be marked too, or its callers would go unchecked.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PathLiterals : DiagnosticAnalyzer
{
    private const string Marker = "ContextPathAttribute";

    private static readonly DiagnosticDescriptor Literal = new(
        "KOVA0002",
        "A binding path must name its member through the compiler",
        "\"{0}\" is a binding path written as a string: name it by its view's constant, such as View.Paths.Name, or by nameof for a handler",
        "Binding",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    private static readonly DiagnosticDescriptor Unmarked = new(
        "KOVA0003",
        "A binding path passed on must be marked",
        "'{0}' is passed on as a binding path, so it must be marked [ContextPath] for its callers to be checked",
        "Binding",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics =>
        ImmutableArray.Create(Literal, Unmarked);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(
            static action =>
            {
                var argument = (IArgumentOperation)action.Operation;
                // An argument left out takes its default, which is checked where the parameter is declared.
                if (
                    argument.ArgumentKind != ArgumentKind.DefaultValue
                    && argument.Parameter is { } parameter
                    && IsMarked(parameter)
                )
                    Check(action, argument.Value);
            },
            OperationKind.Argument
        );
        context.RegisterOperationAction(
            static action =>
            {
                var conversion = (IConversionOperation)action.Operation;
                if (conversion.OperatorMethod is { Parameters.Length: 1 } method && IsMarked(method.Parameters[0]))
                    Check(action, conversion.Operand);
            },
            OperationKind.Conversion
        );
        context.RegisterSymbolAction(
            static action =>
            {
                var parameter = (IParameterSymbol)action.Symbol;
                if (
                    IsMarked(parameter)
                    && parameter.HasExplicitDefaultValue
                    && parameter.ExplicitDefaultValue is string { Length: > 0 } text
                    && text.Any(char.IsLetter)
                    && parameter.DeclaringSyntaxReferences.Any(reference =>
                        reference.GetSyntax() is ParameterSyntax { Default.Value: LiteralExpressionSyntax }
                    )
                )
                    action.ReportDiagnostic(Diagnostic.Create(Literal, parameter.Locations.FirstOrDefault(), text));
            },
            SymbolKind.Parameter
        );
    }

    private static bool IsMarked(IParameterSymbol parameter) =>
        parameter.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Marker);

    /// <summary>Goes through what the value is made of: choices, joins and interpolations, but not calls.</summary>
    private static void Check(OperationAnalysisContext action, IOperation value)
    {
        switch (value)
        {
            case ILiteralOperation { ConstantValue: { HasValue: true, Value: string text } }
                when text.Any(char.IsLetter):
                action.ReportDiagnostic(Diagnostic.Create(Literal, value.Syntax.GetLocation(), text));
                return;
            case IInterpolatedStringTextOperation { Text: ILiteralOperation { ConstantValue.Value: string text } }
                when text.Any(char.IsLetter):
                action.ReportDiagnostic(Diagnostic.Create(Literal, value.Syntax.GetLocation(), text));
                return;
            case IParameterReferenceOperation { Parameter: var parameter }
                when parameter.Type.SpecialType == SpecialType.System_String && !IsMarked(parameter):
                action.ReportDiagnostic(Diagnostic.Create(Unmarked, value.Syntax.GetLocation(), parameter.Name));
                return;
            case IConversionOperation conversion when conversion.OperatorMethod is null:
                Check(action, conversion.Operand);
                return;
            case IInterpolationOperation interpolation:
                Check(action, interpolation.Expression);
                return;
            case IConditionalOperation
            or IBinaryOperation
            or IInterpolatedStringOperation
            or ICoalesceOperation
            or IParenthesizedOperation:
                foreach (var part in value.ChildOperations)
                    Check(action, part);
                return;
        }
    }
}
