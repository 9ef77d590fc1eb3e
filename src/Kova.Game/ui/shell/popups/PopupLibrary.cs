/*
 * Finds a message definition by id, ignoring case; where ids repeat, the first in the array wins,
 * and no match gives false.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>The standard messages, by id.</summary>
public sealed class PopupLibrary : Asset
{
    [Authored]
    public PopupDefinition[] definitions = [];

    public bool TryGetPopup(string? id, [NotNullWhen(true)] out PopupDefinition? popup)
    {
        popup = Array.Find(definitions, each => string.Equals(each.id, id, StringComparison.OrdinalIgnoreCase));
        return popup is not null;
    }
}
