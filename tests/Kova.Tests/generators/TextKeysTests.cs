/*
 * Runs the TextKeys generator over string tables held in memory and checks the constants it writes
 * and the errors it raises. Generate compiles the code, gives the tables to the generator as
 * additional files and returns the extended compilation with the generator's own diagnostics.
 */
using System.Collections.Immutable;
using Kova.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Kova.Tests;

/// <summary>The constants that the compiler writes for the keys of the string tables.</summary>
public sealed class TextKeysTests
{
    /// <summary>
    /// The path matters as well as the text, because the class is named after the part of the file
    /// name before its first dot: UI_Text.settings.csv gives UI_Text.
    /// </summary>
    private sealed class Csv(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }

    private static (Compilation, ImmutableArray<Diagnostic>) Generate(string code, params (string, string)[] files)
    {
        var compilation = CSharpCompilation.Create(
            "Texts",
            [CSharpSyntaxTree.ParseText(code)],
            [
                .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
                    .Split(Path.PathSeparator)
                    .Select(path => MetadataReference.CreateFromFile(path)),
            ],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        CSharpGeneratorDriver
            .Create([new TextKeys().AsSourceGenerator()], [.. files.Select(file => new Csv(file.Item1, file.Item2))])
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var diagnostics);
        // These diagnostics come from the generator alone; compile errors have to be asked of the
        // returned compilation.
        return (output, diagnostics);
    }

    private const string Uses = """
        using com.quorvane.KOVA;
        static class Uses
        {
            static readonly string[] Keys = [UI_Text.settings_title, UI_Text.@continue, Game_Items.car_name];
        }
        """;

    /// <summary>
    /// Between them the tables cover a quoted key, a comma inside a quoted field and both kinds of
    /// line ending.
    /// </summary>
    private static readonly (string, string)[] Tables =
    [
        (
            "text/UI_Text.settings.csv",
            "key,English,Spanish\nsettings_title,Settings,Ajustes\n\"continue\",\"Go on, then\",Sigue\n"
        ),
        ("text/Game_Items.garage.csv", "key,English,Spanish\r\ncar_name,Car,Coche\r\n"),
    ];

    [Fact]
    public void EachTableGetsAClassWithAConstantForEachKeyAndAMissingKeyFailsTheBuild()
    {
        var (compilation, diagnostics) = Generate(Uses, Tables);
        Assert.Empty(diagnostics);
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var ui = compilation.GetTypeByMetadataName("com.quorvane.KOVA.UI_Text")!;
        Assert.Equal(
            ["settings_title=settings_title", "continue=continue"],
            ui.GetMembers().OfType<IFieldSymbol>().Select(f => $"{f.Name}={f.ConstantValue}")
        );

        // Without its table the Game_Items class is not generated, so the compiler itself rejects
        // the code that uses it.
        var (without, _) = Generate(Uses, Tables[0]);
        Assert.Contains(
            without.GetDiagnostics(),
            d => d.Severity == DiagnosticSeverity.Error && d.GetMessage().Contains("Game_Items")
        );
    }

    /// <summary>
    /// The first three rows lack Spanish: an empty field, a missing one, and a quoted comma that
    /// would look like a third field if the line were simply split at commas.
    /// </summary>
    [Theory]
    [InlineData("settings_title,Settings,\n", "KOVA0004")]
    [InlineData("settings_title,Settings\n", "KOVA0004")]
    [InlineData("settings_title,\"Settings, all\"\n", "KOVA0004")]
    [InlineData("settings_title,Settings,Ajustes\nsettings_title,Settings,Ajustes\n", "KOVA0005")]
    public void AKeyWithoutEveryLanguageOrGivenTwiceFailsTheBuild(string rows, string rule)
    {
        var (_, diagnostics) = Generate("", ("text/UI_Text.settings.csv", "key,English,Spanish\n" + rows));
        // Exactly one error is expected, so a key given twice is reported once and not for both
        // rows.
        var error = Assert.Single(diagnostics);
        Assert.Equal((rule, DiagnosticSeverity.Error), (error.Id, error.Severity));
    }
}
