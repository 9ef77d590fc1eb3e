using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kova.Generators;

/// <summary>
/// Writes, for each observable field <c>_Name</c> of a view context, the property <c>Name</c> that writes or reads it,
/// and a constant <c>Paths.Name</c> for the binding path that names it. A property of that name written by hand stands
/// instead, as it does some work of its own; a context with observable fields must be partial.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ViewAccessors : IIncrementalGenerator
{
    private const string Library = "com.quorvane.ui";

    private static readonly DiagnosticDescriptor NotPartial = new(
        "KOVA0001",
        "A view context must be partial",
        "'{0}' has observable fields, so it and the types around it must be partial for their accessors to be written",
        "Binding",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    private static readonly SymbolDisplayFormat TypeFormat =
        SymbolDisplayFormat.FullyQualifiedFormat.WithMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.UseSpecialTypes
                | SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier
                | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers
        );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var views = context
            .SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is TypeDeclarationSyntax { Members.Count: > 0 } type && DeclaresFields(type),
                static (syntax, cancel) => Describe((TypeDeclarationSyntax)syntax.Node, syntax.SemanticModel, cancel)
            )
            .Where(static view => view is not null);
        context.RegisterSourceOutput(
            views,
            static (output, view) =>
            {
                if (view!.Error is { } location)
                    output.ReportDiagnostic(Diagnostic.Create(NotPartial, location.Location, view.Name));
                else
                    output.AddSource(view.HintName, view.Source);
            }
        );
    }

    private static bool DeclaresFields(TypeDeclarationSyntax type)
    {
        foreach (var member in type.Members)
        {
            if (
                member is FieldDeclarationSyntax { Declaration.Type: GenericNameSyntax name }
                && name.Identifier.Text.StartsWith("Context")
            )
                return true;
        }
        return false;
    }

    /// <summary>What one view context gets, or why it gets nothing. Equal inputs give equal text, so nothing is rewritten.</summary>
    private sealed record View(string Name, string HintName, string Source, LocationInfo? Error);

    /// <summary>A location that compares by value, as the generator's cache needs.</summary>
    private sealed record LocationInfo(
        string Path,
        Microsoft.CodeAnalysis.Text.TextSpan Span,
        Microsoft.CodeAnalysis.Text.LinePositionSpan Lines
    )
    {
        public Location Location => Location.Create(Path, Span, Lines);
    }

    private static View? Describe(
        TypeDeclarationSyntax syntax,
        SemanticModel model,
        System.Threading.CancellationToken cancel
    )
    {
        if (model.GetDeclaredSymbol(syntax, cancel) is not INamedTypeSymbol type)
            return null;
        // A type spread over several files is written once, from the first part that declares fields of this kind.
        if (
            type.DeclaringSyntaxReferences.Select(reference => reference.GetSyntax(cancel))
                .First(part => part is TypeDeclarationSyntax declaration && DeclaresFields(declaration)) != syntax
        )
            return null;
        var own = Observable(type).ToList();
        if (own.Count == 0)
            return null;
        string name = type.ToDisplayString(SymbolDisplayFormat.CSharpErrorMessageFormat);
        for (var outer = type; outer is not null; outer = outer.ContainingType)
        {
            if (
                !outer.DeclaringSyntaxReferences.All(reference =>
                    reference.GetSyntax(cancel) is TypeDeclarationSyntax part
                    && part.Modifiers.Any(SyntaxKind.PartialKeyword)
                )
            )
            {
                var span = syntax.Identifier.GetLocation().GetLineSpan();
                return new View(name, "", "", new LocationInfo(span.Path, syntax.Identifier.Span, span.Span));
            }
        }
        // A type of the accessor's name that the view's code names would be hidden by it, unless it is the accessor's own.
        var names = own.GroupBy(field => field.Field.Name.Substring(1))
            .ToDictionary(group => group.Key, group => group.First().Value);
        var typeNames = new HashSet<string>();
        foreach (var reference in type.DeclaringSyntaxReferences)
        {
            var part = reference.GetSyntax(cancel);
            var partModel =
                part.SyntaxTree == model.SyntaxTree ? model : model.Compilation.GetSemanticModel(part.SyntaxTree);
            foreach (var identifier in part.DescendantNodes().OfType<IdentifierNameSyntax>())
            {
                if (
                    !IsQualified(identifier)
                    && names.TryGetValue(identifier.Identifier.Text, out var value)
                    && partModel.GetSymbolInfo(identifier, cancel).Symbol is INamespaceOrTypeSymbol seen
                    && !SymbolEqualityComparer.Default.Equals(seen, value)
                )
                    typeNames.Add(identifier.Identifier.Text);
            }
        }
        bool Shadows(string accessor, ITypeSymbol value) => typeNames.Contains(accessor);
        return new View(name, HintName(type), Write(type, own, Shadows), null);
    }

    private static bool IsQualified(IdentifierNameSyntax identifier) =>
        identifier.Parent is MemberAccessExpressionSyntax access && access.Name == identifier
        || identifier.Parent is QualifiedNameSyntax qualified && qualified.Right == identifier;

    private static string HintName(INamedTypeSymbol type)
    {
        var text = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat).Replace("global::", "");
        var file = new StringBuilder();
        foreach (char c in text)
            file.Append(char.IsLetterOrDigit(c) || c == '.' ? c : '_');
        return file.Append(".Accessors.g.cs").ToString();
    }

    /// <summary>The observable fields that a type declares itself, in declaration order.</summary>
    private static IEnumerable<(IFieldSymbol Field, string Kind, ITypeSymbol Value)> Observable(INamedTypeSymbol type)
    {
        foreach (var member in type.GetMembers())
        {
            if (
                member
                    is IFieldSymbol
                    {
                        IsStatic: false,
                        Type: INamedTypeSymbol { TypeArguments.Length: 1 } fieldType
                    } field
                && field.Name.Length > 1
                && field.Name[0] == '_'
                && fieldType.ContainingNamespace?.ToDisplayString() == Library
                && fieldType.Name
                    is "ContextSetter"
                        or "ContextGetter"
                        or "ContextSetterGetter"
                        or "ContextListContainer"
            )
                yield return (field, fieldType.Name, fieldType.TypeArguments[0]);
        }
    }

    private static IEnumerable<INamedTypeSymbol> Bases(INamedTypeSymbol type)
    {
        for (var b = type.BaseType; b is not null && b.SpecialType != SpecialType.System_Object; b = b.BaseType)
            yield return b;
    }

    private static string Write(
        INamedTypeSymbol type,
        List<(IFieldSymbol Field, string Kind, ITypeSymbol Value)> own,
        System.Func<string, ITypeSymbol, bool> shadows
    )
    {
        var code = new StringBuilder("// <auto-generated/>\n#nullable enable\n");
        if (!type.ContainingNamespace.IsGlobalNamespace)
            code.Append("namespace ").Append(type.ContainingNamespace.ToDisplayString()).Append(";\n");
        var outers = new List<INamedTypeSymbol>();
        for (var outer = type; outer is not null; outer = outer.ContainingType)
            outers.Insert(0, outer);
        foreach (var outer in outers)
        {
            code.Append("partial ")
                .Append(outer.IsRecord ? "record " : "")
                .Append(
                    outer.TypeKind == TypeKind.Struct ? "struct "
                    : outer.TypeKind == TypeKind.Interface ? "interface "
                    : "class "
                );
            code.Append(outer.Name);
            if (outer.TypeParameters.Length > 0)
                code.Append('<').Append(string.Join(", ", outer.TypeParameters.Select(p => p.Name))).Append('>');
            code.Append("\n{\n");
        }

        var bases = Bases(type).ToList();
        var inherited = bases.SelectMany(b => Observable(b)).ToList();
        foreach (var (field, kind, value) in own)
        {
            string accessor = field.Name.Substring(1);
            if (Taken(type, bases, accessor) || shadows(accessor, value))
                continue;
            bool readable = kind != "ContextSetter";
            // A readable property that holds a context is a nested context to the binding map: only a hand-written one is.
            if (readable && kind != "ContextListContainer" && HoldsContext(value))
                continue;
            string valueType = value.ToDisplayString(TypeFormat);
            string shown = kind == "ContextListContainer" ? $"global::{Library}.ContextList<{valueType}>" : valueType;
            code.Append("    ")
                .Append(Access(kind == "ContextListContainer" ? value : value, type))
                .Append(' ')
                .Append(shown)
                .Append(' ')
                .Append(accessor);
            code.Append(
                kind switch
                {
                    "ContextSetter" => $" {{ set => {field.Name}.Value = value; }}\n",
                    "ContextGetter" => $" => {field.Name}.Value;\n",
                    "ContextSetterGetter" =>
                        $"\n    {{\n        get => {field.Name}.Value;\n        set => {field.Name}.Value = value;\n    }}\n",
                    _ => $" => {field.Name}.List;\n",
                }
            );
        }

        // Every path that binds to this type, its bases' too, for the content to name.
        bool hides = bases.Any(b => Observable(b).Any());
        code.Append("\n    /// <summary>The binding paths of this view's observable members.</summary>\n");
        code.Append("    public ").Append(hides ? "new " : "").Append("static class Paths\n    {\n");
        var written = new HashSet<string>();
        foreach (var (field, _, _) in own.Concat(inherited))
        {
            string path = field.Name.Substring(1);
            if (written.Add(path))
                code.Append("        public const string ")
                    .Append(SyntaxFacts.GetKeywordKind(path) != SyntaxKind.None ? "@" + path : path)
                    .Append(" = \"")
                    .Append(path)
                    .Append("\";\n");
        }
        code.Append("    }\n");
        foreach (var _ in outers)
            code.Append("}\n");
        return code.ToString();
    }

    /// <summary>A member of that name, the type's or a base's, hand-written or to be written for a base's field.</summary>
    private static bool Taken(INamedTypeSymbol type, List<INamedTypeSymbol> bases, string name)
    {
        if (name == type.Name || name == "Paths" || type.GetMembers(name).Length > 0)
            return true;
        foreach (var b in bases)
        {
            if (b.GetMembers(name).Length > 0 || b.GetMembers("_" + name).OfType<IFieldSymbol>().Any())
                return true;
        }
        return false;
    }

    private static bool HoldsContext(ITypeSymbol value)
    {
        var held = value is IArrayTypeSymbol array ? array.ElementType : value;
        return held.AllInterfaces.Any(i => i.Name == "IContext" && i.ContainingNamespace?.ToDisplayString() == Library)
            || held is INamedTypeSymbol { Name: "IContext" };
    }

    /// <summary>As open as the value's type lets it be.</summary>
    private static string Access(ITypeSymbol value, INamedTypeSymbol within)
    {
        var least = Accessibility.Public;
        void Visit(ITypeSymbol t)
        {
            switch (t)
            {
                case IArrayTypeSymbol array:
                    Visit(array.ElementType);
                    return;
                case INamedTypeSymbol named:
                    for (var s = named; s is not null; s = s.ContainingType)
                        least = Least(least, s.DeclaredAccessibility);
                    foreach (var argument in named.TypeArguments)
                        Visit(argument);
                    return;
            }
        }
        Visit(value);
        return least switch
        {
            Accessibility.Public => "public",
            Accessibility.Protected => "protected",
            Accessibility.Private => "private",
            _ => "internal",
        };
    }

    private static Accessibility Least(Accessibility a, Accessibility b)
    {
        static int Rank(Accessibility x) =>
            x switch
            {
                Accessibility.Public => 4,
                Accessibility.ProtectedOrInternal => 3,
                Accessibility.Internal => 2,
                Accessibility.Protected => 2,
                Accessibility.ProtectedAndInternal => 1,
                Accessibility.NotApplicable => 4,
                _ => 0,
            };
        return Rank(b) < Rank(a) ? b : a;
    }
}
