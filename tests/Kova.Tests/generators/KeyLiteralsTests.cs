/*
 * Runs the KeyLiterals analyzer over a small program in which LocaliseKey marks the fields,
 * properties, parameters and return values that hold text keys. The expected result is written in
 * that program: MarkedDiagnostics reads the rule number at the end of a line and compares line and
 * rule with what the analyzer reports. KOVA0006 stands where a literal reaches a marked place,
 * KOVA0007 where an unmarked parameter is passed on to one. Both sources must compile without
 * errors, or the helper fails before it looks at any diagnostic.
 */
using Kova.Generators;

namespace Kova.Tests;

/// <summary>The build's refusal of a text key written as a string.</summary>
public sealed class KeyLiteralsTests
{
    // As the compiler writes it for the tables.
    private const string Table = """
        public static class UI_Text
        {
            public const string ok = "ok";
            public const string cash = "cash";
        }
        """;

    // Each line that must be refused ends with the rule's number.
    private const string Game = """
        using System;

        [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.ReturnValue)]
        public sealed class LocaliseKeyAttribute : Attribute;

        public sealed class Words
        {
            public static implicit operator Words([LocaliseKey] string key) => new();
        }

        public sealed class Popup
        {
            [LocaliseKey]
            public string title = "";

            [LocaliseKey]
            public string button = "ok"; // KOVA0006
        }

        public abstract class Offer
        {
            [LocaliseKey]
            protected abstract string TextKey { get; }
        }

        public sealed class Named : Offer
        {
            protected override string TextKey => UI_Text.ok;
        }

        public sealed class Written : Offer
        {
            protected override string TextKey => "ok"; // KOVA0006
        }

        public static class Screens
        {
            private const string Own = "cash";
            private const string Generated = UI_Text.cash;
            private static readonly string Kept = "cash";
            private static readonly string KeptGenerated = UI_Text.ok;

            [LocaliseKey]
            private static readonly string[] Ranks = [UI_Text.ok, "cash"]; // KOVA0006

            static string Text([LocaliseKey] string? key, params object[] arguments) => key ?? "";

            static string Passed([LocaliseKey] string key) => Text(key);

            static string Forgotten(string key) => Text(key); // KOVA0007

            static string Defaulted([LocaliseKey] string key = "ok") => key; // KOVA0006

            [return: LocaliseKey]
            static string Choose(int n) =>
                n switch
                {
                    0 => UI_Text.ok,
                    1 => "cash", // KOVA0006
                    _ => "",
                };

            static void Uses(bool wide, int id, string name)
            {
                Text(UI_Text.ok);
                Text(wide ? UI_Text.ok : UI_Text.cash);
                Text($"ability_{id}_name");
                Text("perk_" + name);
                Text(wide ? $"pu_{name}" : UI_Text.cash);
                Text(Generated);
                Text(null);
                Text("ok"); // KOVA0006
                Text(wide ? UI_Text.ok : "cash"); // KOVA0006
                Text(Own); // KOVA0006
                Text(Kept); // KOVA0006
                Text(KeptGenerated);
                Text("ok" + "_more"); // KOVA0006
                string kept = wide ? UI_Text.ok : "cash"; // KOVA0006
                Text(kept);
                string later = UI_Text.ok;
                later = "cash"; // KOVA0006
                Text(later);
                Words fine = UI_Text.ok;
                Words refused = "ok"; // KOVA0006
                var popup = new Popup { title = UI_Text.ok };
                popup.title = "cash"; // KOVA0006
                Func<string> lambda = () => "not a key";
            }
        }
        """;

    /// <summary>
    /// Where the report falls matters as much as whether there is one. A constant or read-only
    /// field holding a literal is refused where it is used, as in Text(Own), but a local is refused
    /// where the literal is assigned, and Text(kept) passes. Keys built at run time pass, such as
    /// "perk_" + name, while "ok" + "_more" is constant and is refused. Null and the empty string
    /// pass too. A report in the generated table would also fail the test, since only lines of
    /// Game.cs are expected.
    /// </summary>
    [Fact]
    public Task AKeyIsRefusedWhereverItIsWrittenAsAStringAndWhereItIsPassedOnUnmarked() =>
        MarkedDiagnostics.AssertReportsTheMarkedLines(new KeyLiterals(), ("Game.cs", Game), ("UI_Text.g.cs", Table));
}
