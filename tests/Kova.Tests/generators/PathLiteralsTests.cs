using System.Collections.Immutable;
using Kova.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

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

    private static readonly CSharpParseOptions Preview = new(LanguageVersion.Preview);

    [Fact]
    public async Task APathIsRefusedWhereItIsWrittenAsAStringAndWhereItIsPassedOnUnmarked()
    {
        var compilation = CSharpCompilation.Create(
            "Content",
            [
                CSharpSyntaxTree.ParseText(Content, Preview, "Content.cs"),
                CSharpSyntaxTree.ParseText(View, Preview, "View.g.cs"),
            ],
            [
                .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
                    .Split(Path.PathSeparator)
                    .Select(path => MetadataReference.CreateFromFile(path)),
            ],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var found = (
            await compilation
                .WithAnalyzers(ImmutableArray.Create<DiagnosticAnalyzer>(new PathLiterals()))
                .GetAnalyzerDiagnosticsAsync()
        )
            .Select(d => (d.Id, d.Location.GetLineSpan().StartLinePosition.Line))
            .Order()
            .ToList();
        var lines = Content.Split('\n');
        var expected = Enumerable
            .Range(0, lines.Length)
            .Where(line => lines[line].Contains("// KOVA"))
            .Select(line => (lines[line][(lines[line].IndexOf("// ") + 3)..].Trim(), line))
            .Order()
            .ToList();
        Assert.Equal(expected, found);
    }
}
