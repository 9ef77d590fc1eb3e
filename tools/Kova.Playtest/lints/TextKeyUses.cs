using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Finds the keys that code looks up: literals and constants, given directly or through a class's own helper.</summary>
internal static class TextKeyUses
{
    /// <param name="Arguments">How many are passed, where that can be told.</param>
    public sealed record Use(StringTable Table, string Key, int? Arguments, string File);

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
            select new Use(table, key, count, file.Name);
    }

    private static bool IsArray(string argument) =>
        argument.StartsWith('[') || Regex.IsMatch(argument, "(?i)arg|values|ToArray");

    // A whole literal or constant, or each branch of a choice. A key that is put together cannot be told.
    private static IEnumerable<string> KeysIn(string expression, string code) =>
        from branch in Regex.Matches(expression, @"(?:^|[?:]|=>)\s*(?:""(?<key>\w+)""|(?<name>\w+))\s*(?=$|[:,}])")
        let key = branch.Groups["key"].Success
            ? branch.Groups["key"]
            : Regex.Match(code, $@"const string {branch.Groups["name"]} = ""(\w+)"";").Groups[1]
        where key.Success
        select key.Value;
}
