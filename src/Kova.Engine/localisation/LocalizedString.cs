namespace Kova.Engine;

/// <summary>Names a text of a string table, with the arguments to format it with.</summary>
[Shared]
public sealed record LocalizedString(StringTable Table, string Key, params object[] Arguments)
{
    public string Value => Table.Get(Key, Arguments);
}
