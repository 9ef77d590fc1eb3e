using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>
/// Finds the keys that code looks up, given directly or through a class's own helper: the tables' generated constants,
/// constants of the code's own that hold one, and literals, which should be the generated constants.
/// </summary>
internal static class TextKeyUses
{
    /// <param name="Arguments">How many are passed, where that can be told.</param>
    /// <param name="Literal">Whether the key is written as a string, which the compiler cannot check.</param>
    public sealed record Use(StringTable Table, string Key, int? Arguments, string File, bool Literal);

    /// <summary>Every key that code names, through a table's generated constant or as a whole string.</summary>
    public static IEnumerable<string> Named(IEnumerable<SourceFile> code) =>
        from file in code
        from name in Regex.Matches(file.Code, Key)
        select name.Groups["key"].Value;

    public static IEnumerable<Use> In(IEnumerable<SourceFile> code) =>
        code.GroupBy(file => file.Owner)
            .SelectMany(files =>
                Through(nameof(LocalizationManager.GetUILocalizedText), TextTables.UI, [.. files])
                    .Concat(
                        Through(nameof(LocalizationManager.GetInGameItemLocalizedText), TextTables.Items, [.. files])
                    )
            );

    private static IEnumerable<Use> Through(string lookup, StringTable table, SourceFile[] files)
    {
        string all = string.Concat(files.Select(file => file.Code));
        if (!all.Contains(lookup))
            return [];
        var helpers = Regex
            .Matches(all, $@"(\w+)\(\s*string\?? (\w+)[^;{{]*?(=>|\{{)[^;]*?{lookup}\(\s*\2\b")
            .Select(helper => helper.Groups[1].Value);
        return from file in files
            from call in Regex.Matches(file.Code, $@"\b({string.Join('|', helpers.Prepend(lookup))})\(")
            let arguments = file.ArgumentsAt(call.Index + call.Length)
            let count = call.Groups[1].Value == lookup && arguments.Count > 1 && !IsArray(arguments[^1])
                ? arguments.Count - 1
                : (int?)null
            from key in KeysIn(arguments[0], all)
            select new Use(table, key.Value, count, file.Name, key.Literal);
    }

    private static bool IsArray(string argument) =>
        argument.StartsWith('[') || Regex.IsMatch(argument, "(?i)arg|values|ToArray");

    // A whole literal or constant, or each branch of a choice. A key that is put together cannot be told.
    private static IEnumerable<(string Value, bool Literal)> KeysIn(string expression, string code) =>
        from branch in Regex.Matches(expression, $@"(?:^|[?:]|=>)\s*(?:{Key}|(?<name>\w+))\s*(?=$|[:,}}])")
        let key = branch.Groups["name"].Success
            ? Regex.Match(code, $@"const string {branch.Groups["name"]} = {Key};")
            : branch
        where key.Success
        select (key.Groups["key"].Value, key.Groups["literal"].Success);

    // A key as a literal or as a table's constant.
    private static readonly string Key =
        $@"(?:""(?<literal>)(?<key>\w+)""|(?:{TextTables.UI.Name}|{TextTables.Items.Name})\.@?(?<key>\w+))";
}
