using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kova.Generators;

/// <summary>
/// Rejects a text key written as a string. A parameter, field or property marked <c>[LocaliseKey]</c> takes a table's
/// generated constant (<c>UI_Text.settings_title</c>), so that a key gone from the tables fails the build; one that
/// hands such a key on must be marked too. A key put together at run time, such as <c>$"ability_{id}_name"</c>, names
/// no key by itself and is left to the text check, which holds its shape to the ids it is built from.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class KeyLiterals() : MarkedStrings("LocaliseKeyAttribute", Literal, Unmarked)
{
    private static readonly DiagnosticDescriptor Literal = new(
        "KOVA0006",
        "A text key must name its key through the compiler",
        "\"{0}\" is a text key written as a string: name it by its table's constant, UI_Text.{0} or Game_Items.{0}",
        "Texts",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    private static readonly DiagnosticDescriptor Unmarked = new(
        "KOVA0007",
        "A text key passed on must be marked",
        "'{0}' is passed on as a text key, so it must be marked [LocaliseKey] for its callers to be checked",
        "Texts",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    protected override bool AllowsComposed => true;
}
