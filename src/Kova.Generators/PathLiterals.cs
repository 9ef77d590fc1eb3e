using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kova.Generators;

/// <summary>
/// Rejects a path into a view context written as a string. A parameter marked <c>[ContextPath]</c> takes a member's
/// path constant (<c>View.Paths.Name</c>) or a handler's <c>nameof</c>, so that renaming the member without its uses
/// fails the build; a parameter that hands such a path on must be marked too, or its callers would go unchecked.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PathLiterals() : MarkedStrings("ContextPathAttribute", Literal, Unmarked)
{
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
}
