/*
 * Gathers the ids in use and reports those that do not exist. Sounds come from built content and
 * from string literals and are looked up in a set of the banks' event ids, while pictures come
 * from literals alone and are tried against Art. Both lints read their literals through one regex
 * scan of the source text.
 */
using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Checks the sounds and pictures that are named by a string, also in code that building the content never runs.</summary>
internal static class IdLint
{
    [Lint("sound-ids")]
    private static void CheckSounds(Findings findings)
    {
        var content = new ContentIndex(findings);
        var known = content
            .All<SoundBank>()
            .SelectMany(found => found.Thing.Events)
            .Select(sound => sound.Id)
            .ToHashSet();
        // The pattern takes only whole ids: "event:/ui/click" counts, but a literal that holds a
        // brace, ends in / or _, or is followed by + is taken as a piece of a longer id and
        // skipped.
        var used = content
            .All<SoundId>()
            .Concat(content.All<FMODEventCache>().Select(found => (found.Thing.Guid, found.Origin)))
            .Concat(
                Literals(@"""(event:/[^""{]*[^/_""{])""(?!\s*\+)")
                    .Select(found => (new SoundId(found.Text), found.File))
            );
        foreach (var (id, origin) in used.Where(use => !use.Item1.IsEmpty && !known.Contains(use.Item1)))
            findings.Problem($"{origin}: no bank has the sound {id}");
    }

    [Lint("sprite-ids")]
    private static void CheckSprites(Findings findings)
    {
        // Matches only a literal that is the whole first argument, so a path joined from parts is
        // not checked.
        foreach (
            var (path, file) in Literals(@"\bArt\.(?:Sprite|Load)\(\s*""([^""]+)""\s*[,)]")
                .Where(found => !Art.Exists(found.Text))
        )
            findings.Problem($"{file}: there is no drawing {path}");
    }

    private static IEnumerable<(string Text, string File)> Literals(string pattern) =>
        from file in SourceFile.Of("Kova.Game").Concat(SourceFile.Of("Kova.Content"))
        from match in Regex.Matches(file.Code, pattern)
        select (match.Groups[1].Value, file.Name);
}
