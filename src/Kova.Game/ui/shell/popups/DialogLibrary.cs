using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>The characters' dialogues, by id, and the subtitles of the intro.</summary>
public sealed class DialogLibrary : Asset
{
    [Authored]
    public DialogDefinition[] definitions = [];

    [Authored]
    public CutsceneTextDefinition[] introCutsceneDialogTimings = [];

    public bool TryGetDialog(string? id, [NotNullWhen(true)] out DialogDefinition? dialog)
    {
        dialog = Array.Find(definitions, each => string.Equals(each.id, id, StringComparison.OrdinalIgnoreCase));
        return dialog is not null;
    }
}
