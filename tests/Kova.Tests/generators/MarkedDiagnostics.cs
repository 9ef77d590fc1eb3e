using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kova.Tests;

/// <summary>
/// Runs one analyzer over a source whose lines that must be refused end in a comment naming the diagnostic
/// (<c>// KOVA0002</c>), beside a generated file it builds on, and checks that it reports exactly those lines.
/// </summary>
internal static class MarkedDiagnostics
{
    private static readonly CSharpParseOptions Preview = new(LanguageVersion.Preview);

    public static async Task AssertReportsTheMarkedLines(
        DiagnosticAnalyzer analyzer,
        (string Name, string Text) source,
        (string Name, string Text) generated
    )
    {
        var compilation = CSharpCompilation.Create(
            Path.GetFileNameWithoutExtension(source.Name),
            [
                CSharpSyntaxTree.ParseText(source.Text, Preview, source.Name),
                CSharpSyntaxTree.ParseText(generated.Text, Preview, generated.Name),
            ],
            [
                .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
                    .Split(Path.PathSeparator)
                    .Select(path => MetadataReference.CreateFromFile(path)),
            ],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var found = (await compilation.WithAnalyzers(ImmutableArray.Create(analyzer)).GetAnalyzerDiagnosticsAsync())
            .Select(d => (d.Id, d.Location.GetLineSpan().StartLinePosition.Line))
            .Order()
            .ToList();
        var lines = source.Text.Split('\n');
        var expected = Enumerable
            .Range(0, lines.Length)
            .Where(line => lines[line].Contains("// KOVA"))
            .Select(line => (lines[line][(lines[line].IndexOf("// ") + 3)..].Trim(), line))
            .Order()
            .ToList();
        Assert.Equal(string.Join("\n", expected), string.Join("\n", found));
    }
}
