using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kova.Generators;

/// <summary>
/// Rejects a name written as a string where a marked parameter, field, property or result takes one that the compiler
/// can check: a generated constant, or <c>nameof</c>. A parameter that hands such a name on must be marked too, or its
/// callers would go unchecked. The value is followed through choices, switch arms, joins, interpolations, arrays, the
/// locals that it is kept in and the code's own constants, but not into calls.
/// </summary>
public abstract class MarkedStrings(string marker, DiagnosticDescriptor literal, DiagnosticDescriptor unmarked)
    : DiagnosticAnalyzer
{
    public sealed override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics =>
        ImmutableArray.Create(literal, unmarked);

    /// <summary>
    /// Whether a string is refused only when all of it is written out: a text key put together from what is known at
    /// run time is not.
    /// </summary>
    protected virtual bool AllowsComposed => false;

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(
            action =>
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
            action =>
            {
                var conversion = (IConversionOperation)action.Operation;
                if (conversion.OperatorMethod is { Parameters.Length: 1 } method && IsMarked(method.Parameters[0]))
                    Check(action, conversion.Operand);
            },
            OperationKind.Conversion
        );
        context.RegisterOperationAction(
            action =>
            {
                var assignment = (ISimpleAssignmentOperation)action.Operation;
                if (assignment.Target is IMemberReferenceOperation { Member: var member } && IsMarked(member))
                    Check(action, assignment.Value);
            },
            OperationKind.SimpleAssignment
        );
        context.RegisterOperationAction(
            action =>
            {
                var initializer = (ISymbolInitializerOperation)action.Operation;
                var members = initializer switch
                {
                    IFieldInitializerOperation field => field.InitializedFields.Cast<ISymbol>(),
                    IPropertyInitializerOperation property => property.InitializedProperties,
                    _ => [],
                };
                if (members.Any(IsMarked))
                    Check(action, initializer.Value);
            },
            OperationKind.FieldInitializer,
            OperationKind.PropertyInitializer
        );
        context.RegisterOperationAction(
            action =>
            {
                var returned = (IReturnOperation)action.Operation;
                if (
                    returned.ReturnedValue is { } value
                    && !InLambda(returned)
                    && action.ContainingSymbol is IMethodSymbol method
                    && ReturnsMarked(method)
                )
                    Check(action, value);
            },
            OperationKind.Return
        );
        context.RegisterSymbolAction(
            action =>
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
                    action.ReportDiagnostic(Diagnostic.Create(literal, parameter.Locations.FirstOrDefault(), text));
            },
            SymbolKind.Parameter
        );
    }

    /// <summary>A member is marked where it is declared or where the member that it overrides is.</summary>
    private bool IsMarked(ISymbol symbol)
    {
        for (ISymbol? member = symbol; member is not null; member = Overridden(member))
        {
            if (member.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == marker))
                return true;
        }
        return false;
    }

    /// <summary>A method whose result is marked, or the getter of a marked property.</summary>
    private bool ReturnsMarked(IMethodSymbol method)
    {
        if (method.AssociatedSymbol is IPropertySymbol property)
            return SymbolEqualityComparer.Default.Equals(method, property.GetMethod) && IsMarked(property);
        for (var each = method; each is not null; each = each.OverriddenMethod)
        {
            if (each.GetReturnTypeAttributes().Any(attribute => attribute.AttributeClass?.Name == marker))
                return true;
        }
        return false;
    }

    private static bool InLambda(IOperation operation)
    {
        for (var parent = operation.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is IAnonymousFunctionOperation or ILocalFunctionOperation)
                return true;
        }
        return false;
    }

    private static ISymbol? Overridden(ISymbol member) => (member as IPropertySymbol)?.OverriddenProperty;

    private void Check(OperationAnalysisContext action, IOperation value) =>
        Check(action, value, new HashSet<ILocalSymbol>(SymbolEqualityComparer.Default));

    private void Check(OperationAnalysisContext action, IOperation value, HashSet<ILocalSymbol> followed)
    {
        // Put together at run time, it names no key by itself: the text check builds it from the ids it is made of.
        if (AllowsComposed && IsComposed(value))
            return;
        switch (value)
        {
            case ILiteralOperation { ConstantValue: { HasValue: true, Value: string text } }
                when text.Any(char.IsLetter):
                Report(action, value, text);
                return;
            case IBinaryOperation { ConstantValue: { HasValue: true, Value: string text } }
                when text.Any(char.IsLetter):
                Report(action, value, text);
                return;
            case IInterpolatedStringTextOperation { Text: ILiteralOperation { ConstantValue.Value: string text } }
                when text.Any(char.IsLetter):
                Report(action, value, text);
                return;
            case IParameterReferenceOperation { Parameter: var parameter }
                when IsText(parameter.Type) && !IsMarked(parameter):
                action.ReportDiagnostic(Diagnostic.Create(unmarked, value.Syntax.GetLocation(), parameter.Name));
                return;
            case IFieldReferenceOperation { Field: { IsConst: true, ConstantValue: string text } field }
                when text.Any(char.IsLetter) && IsOurOwnConstant(field):
                Report(action, value, text);
                return;
            // A static readonly string given a name written out is a constant in all but name.
            case IFieldReferenceOperation { Field: { IsStatic: true, IsReadOnly: true } field }
                when WrittenOut(field) is { } text && text.Any(char.IsLetter):
                Report(action, value, text);
                return;
            case ILocalReferenceOperation { Local: var local } when followed.Add(local):
                foreach (var kept in KeptIn(action, local))
                    Check(action, kept, followed);
                return;
            case IConversionOperation conversion when conversion.OperatorMethod is null:
                Check(action, conversion.Operand, followed);
                return;
            case IInterpolationOperation interpolation:
                Check(action, interpolation.Expression, followed);
                return;
            case ISwitchExpressionOperation choice:
                foreach (var arm in choice.Arms)
                    Check(action, arm.Value, followed);
                return;
            case IArrayCreationOperation { Initializer: { } initializer }:
                Check(action, initializer, followed);
                return;
            case IConditionalOperation { WhenTrue: var yes, WhenFalse: var no }:
                Check(action, yes, followed);
                if (no is not null)
                    Check(action, no, followed);
                return;
            case IArrayInitializerOperation
            or ICollectionExpressionOperation
            or IBinaryOperation
            or IInterpolatedStringOperation
            or ICoalesceOperation
            or IParenthesizedOperation:
                foreach (var part in value.ChildOperations)
                    Check(action, part, followed);
                return;
        }
    }

    private void Report(OperationAnalysisContext action, IOperation value, string text) =>
        action.ReportDiagnostic(Diagnostic.Create(literal, value.Syntax.GetLocation(), text));

    private static bool IsText(ITypeSymbol type) =>
        type.SpecialType == SpecialType.System_String
        || type is IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_String };

    /// <summary>
    /// Whether part of a string is known only at run time: a hole of an interpolation or a side of a join that is
    /// no constant. A choice is composed where one of its branches is.
    /// </summary>
    private static bool IsComposed(IOperation value) =>
        value switch
        {
            IInterpolatedStringOperation interpolated => interpolated.Parts.Any(part =>
                part is IInterpolationOperation { Expression.ConstantValue.HasValue: false }
            ),
            IBinaryOperation join => join.ConstantValue.HasValue is false
                && join.Type?.SpecialType == SpecialType.System_String,
            IParenthesizedOperation inner => IsComposed(inner.Operand),
            _ => false,
        };

    /// <summary>A constant of this code's own that is given a name written out, rather than a generated one.</summary>
    private static bool IsOurOwnConstant(IFieldSymbol field) =>
        field.DeclaringSyntaxReferences.Any(reference =>
            !reference.SyntaxTree.FilePath.EndsWith(".g.cs")
            && reference.GetSyntax() is VariableDeclaratorSyntax { Initializer.Value: LiteralExpressionSyntax }
        );

    /// <summary>The string that a field of this code's own is given where it is declared, if it is written out.</summary>
    private static string? WrittenOut(IFieldSymbol field) =>
        field.Type.SpecialType == SpecialType.System_String
            ? field
                .DeclaringSyntaxReferences.Where(reference => !reference.SyntaxTree.FilePath.EndsWith(".g.cs"))
                .Select(reference => reference.GetSyntax())
                .OfType<VariableDeclaratorSyntax>()
                .Select(declarator => declarator.Initializer?.Value)
                .OfType<LiteralExpressionSyntax>()
                .Select(literal => literal.Token.Value as string)
                .FirstOrDefault(text => text is not null)
            : null;

    /// <summary>What a local is given: its initial value and each value assigned to it in the same body.</summary>
    private static IEnumerable<IOperation> KeptIn(OperationAnalysisContext action, ILocalSymbol local)
    {
        var root = action.Operation;
        while (root.Parent is not null)
            root = root.Parent;
        foreach (var operation in root.DescendantsAndSelf())
        {
            switch (operation)
            {
                case IVariableDeclaratorOperation { Symbol: var declared, Initializer.Value: var initial }
                    when SymbolEqualityComparer.Default.Equals(declared, local):
                    yield return initial;
                    break;
                case ISimpleAssignmentOperation { Target: ILocalReferenceOperation target, Value: var assigned }
                    when SymbolEqualityComparer.Default.Equals(target.Local, local):
                    yield return assigned;
                    break;
                case IDeconstructionAssignmentOperation
                {
                    Target: ITupleOperation targets,
                    Value: ITupleOperation values
                }:
                    for (int i = 0; i < targets.Elements.Length && i < values.Elements.Length; i++)
                    {
                        if (
                            targets.Elements[i] is ILocalReferenceOperation element
                            && SymbolEqualityComparer.Default.Equals(element.Local, local)
                        )
                            yield return values.Elements[i];
                    }
                    break;
            }
        }
    }
}
