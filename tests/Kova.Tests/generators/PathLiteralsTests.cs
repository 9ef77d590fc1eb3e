/*
 * Runs the PathLiterals analyzer over a small program in which ContextPath marks the parameters
 * that take binding paths. The program's View class is partial: its Paths constants come from the
 * second source, so the two have to be compiled together. The trailing rule numbers are the
 * expected result, KOVA0002 where a path is spelled out as a string and KOVA0003 where an unmarked
 * parameter is passed on as a path.
 */
using Kova.Generators;

namespace Kova.Tests;

/// <summary>The build's refusal of a binding path written as a string.</summary>
public sealed class PathLiteralsTests
{
    // As the compiler writes it for a view.
    private const string View = """
        public static partial class View
        {
            public static class Paths
            {
                public const string Title = "Title";
                public const string Rows = "Rows";
            }
        }
        """;

    // Each line that must be refused ends with the rule's number.
    private const string Content = """
        using System;

        [AttributeUsage(AttributeTargets.Parameter)]
        public sealed class ContextPathAttribute : Attribute;

        public readonly struct Pic
        {
            public static implicit operator Pic([ContextPath] string path) => default;
        }

        public static partial class View
        {
            public static void OnClose() { }
        }

        public static class Screens
        {
            private const string Named = View.Paths.Title;
            private const string Written = "Title";
            private static readonly string Kept = "Rows";
            private static readonly string KeptNamed = View.Paths.Rows;

            static string Bind([ContextPath] string path, string format = "") => path + format;

            static string Passed([ContextPath] string path) => Bind(path);

            static string Forgotten(string path) => Bind(path); // KOVA0003

            static string Defaulted([ContextPath] string path = "Visible") => path; // KOVA0002

            static string Numbered(int n) => Bind(new[] { View.Paths.Title, View.Paths.Rows }[n]);

            static void Uses(bool wide, int i)
            {
                Bind(View.Paths.Title, "Written {0}");
                Bind(nameof(View.OnClose));
                Bind($"{View.Paths.Rows}.{View.Paths.Title}");
                Bind($"{View.Paths.Rows}{i:D2}");
                Bind(wide ? View.Paths.Title : View.Paths.Rows);
                Bind("Title"); // KOVA0002
                Bind($"{View.Paths.Rows}.Title"); // KOVA0002
                Bind(wide ? View.Paths.Title : "Rows"); // KOVA0002
                Bind("Rows" + i); // KOVA0002
                Pic fine = View.Paths.Title;
                Pic refused = "Title"; // KOVA0002
                Bind(Named);
                Bind(Written); // KOVA0002
                Bind(Kept); // KOVA0002
                Bind(KeptNamed);
                string kept = wide ? View.Paths.Title : "Rows"; // KOVA0002
                Bind(kept);
            }
        }
        """;

    /// <summary>
    /// An interpolated path passes when its names come from constants: a dot between two holes or a
    /// formatted index is allowed, but the written name in $"{View.Paths.Rows}.Title" is refused.
    /// "Rows" + i is refused as well, although it is only known at run time. As with a constant, a
    /// read-only field is judged by its initialiser and reported at its use, while a local is
    /// reported where it is assigned.
    /// </summary>
    [Fact]
    public Task APathIsRefusedWhereItIsWrittenAsAStringAndWhereItIsPassedOnUnmarked() =>
        MarkedDiagnostics.AssertReportsTheMarkedLines(new PathLiterals(), ("Content.cs", Content), ("View.g.cs", View));
}
