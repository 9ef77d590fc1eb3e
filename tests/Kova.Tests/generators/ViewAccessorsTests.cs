/*
 * Runs the ViewAccessors generator over sample views and checks the properties and Paths constants
 * it adds, the error for a view it cannot extend, and its caching. Generate serves the tests that
 * need only the result of one run. The caching test works with Compile and Driver directly,
 * because it has to run the same driver twice and look at the recorded steps.
 */
using Kova.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Kova.Tests;

/// <summary>The accessors and binding paths that the compiler writes for each view context.</summary>
public sealed class ViewAccessorsTests
{
    /// <summary>
    /// The fields take in each kind of context along with the awkward cases: a name already used by
    /// an enumeration, a value that is itself a context, a property written by hand, and a derived
    /// view.
    /// </summary>
    private const string Views = """
        namespace Sample;
        using com.quorvane.ui;
        using Kova.Engine.UI;

        public enum Kind { A, B }

        public partial class Panel : IContext
        {
            private readonly ContextSetter<bool> _Visible = new();
            private readonly ContextSetterGetter<string> _Title = new();
            private readonly ContextGetter<RectTransform> _Root = new();
            private readonly ContextListContainer<Panel> _Rows = new();
            private readonly ContextSetter<int> _Kind = new();
            private readonly ContextSetterGetter<Panel> _Selected = new();
            private readonly ContextSetter<int> _Count = new();

            public int Count { set => _Count.Value = value * 2; }

            public void Show() => _Kind.Value = (int)Kind.B;
        }

        public sealed partial class Popup : Panel
        {
            private readonly ContextSetter<string> _Caption = new();
        }
        """;

    [Fact]
    public void EachKindOfMemberGetsTheAccessorThatReadsOrWritesItAndAPath()
    {
        var (compilation, diagnostics) = Generate(Views);
        Assert.Empty(diagnostics);
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var panel = compilation.GetTypeByMetadataName("Sample.Panel")!;
        // Gives "none" when the type has no such member or it is not a property. Two members of
        // one name make SingleOrDefault throw, so a duplicate accessor cannot slip through.
        string Shape(string name) =>
            panel.GetMembers(name).SingleOrDefault() is IPropertySymbol p
                ? $"{p.Type.ToDisplayString()} get={p.GetMethod is not null} set={p.SetMethod is not null}"
                : "none";
        // The field's type decides the direction: a setter gives a write-only property, a
        // setter-getter both, and a getter or a list container a read-only one.
        Assert.Equal("bool get=False set=True", Shape("Visible"));
        Assert.Equal("string get=True set=True", Shape("Title"));
        Assert.Equal("Kova.Engine.UI.RectTransform get=True set=False", Shape("Root"));
        Assert.Equal("com.quorvane.ui.ContextList<Sample.Panel> get=True set=False", Shape("Rows"));
        // The view names the enumeration Kind, which an accessor of that name would hide.
        Assert.Equal("none", Shape("Kind"));
        // A readable context would be a nested context to the binding map.
        Assert.Equal("none", Shape("Selected"));
        // The hand-written accessor stands.
        Assert.Single(panel.GetMembers("Count"));

        string[] Paths(string type) =>
            [
                .. compilation
                    .GetTypeByMetadataName(type)!
                    .GetTypeMembers("Paths")
                    .Single()
                    .GetMembers()
                    .OfType<IFieldSymbol>()
                    .Select(f => $"{f.Name}={f.ConstantValue}"),
            ];
        // Kind, Selected and Count have paths although no accessor was generated for them, because
        // a path depends on the field alone. The comparison also fixes the order, which is that of
        // the fields.
        Assert.Equal(
            [
                "Visible=Visible",
                "Title=Title",
                "Root=Root",
                "Rows=Rows",
                "Kind=Kind",
                "Selected=Selected",
                "Count=Count",
            ],
            Paths("Sample.Panel")
        );
        // A derived view's paths take in its bases', which bind to it too.
        Assert.Equal("Caption=Caption", Paths("Sample.Popup")[0]);
        Assert.Contains("Title=Title", Paths("Sample.Popup"));
    }

    [Fact]
    public void AViewThatIsNotPartialFailsTheBuild()
    {
        // Outer is partial and Inner is not, so a partial outer type is not enough: the view
        // itself must be open to added members.
        var (_, diagnostics) = Generate(
            """
            namespace Sample;
            using com.quorvane.ui;

            public partial class Outer
            {
                public sealed class Inner : IContext
                {
                    private readonly ContextSetter<bool> _Visible = new();
                }
            }
            """
        );
        var error = Assert.Single(diagnostics);
        Assert.Equal(("KOVA0001", DiagnosticSeverity.Error), (error.Id, error.Severity));
    }

    [Fact]
    public void TheOutputIsTheSameEachTimeAndAnUnrelatedChangeRewritesNothing()
    {
        var compilation = Compile(Views);
        GeneratorDriver driver = Driver();
        // Drivers are immutable. The one returned here holds the cached steps, and without the
        // assignment the later run would start from nothing.
        driver = driver.RunGenerators(compilation);
        string first = Text(driver);
        // A new driver and a new compilation share no cache with the first run, so equal text
        // shows that the output depends on the source alone.
        Assert.Equal(first, Text(Driver().RunGenerators(Compile(Views))));

        var changed = compilation.AddSyntaxTrees(
            CSharpSyntaxTree.ParseText("namespace Sample; class Other { }", Parse)
        );
        // The driver has one generator, so there is one result. Its text is compared below, and
        // its steps show whether that text was reused or written again.
        var result = driver.RunGenerators(changed).GetRunResult().Results.Single();
        Assert.Equal(first, Text(driver.RunGenerators(changed)));
        // An output marked New or Modified fails here, even if its text happened to be the same.
        Assert.All(
            result.TrackedOutputSteps.SelectMany(step => step.Value).SelectMany(step => step.Outputs),
            output =>
                Assert.Contains(
                    output.Reason,
                    new[] { IncrementalStepRunReason.Cached, IncrementalStepRunReason.Unchanged }
                )
        );
    }

    /// <summary>
    /// The sources, the added tree and the generated trees must share one language version, since
    /// the compiler rejects a compilation that mixes them.
    /// </summary>
    private static readonly CSharpParseOptions Parse = new(LanguageVersion.Preview);

    /// <summary>
    /// Steps are tracked only when asked for; without this option TrackedOutputSteps would be empty
    /// and the caching check would pass without testing anything.
    /// </summary>
    private static GeneratorDriver Driver() =>
        CSharpGeneratorDriver.Create(
            [new ViewAccessors().AsSourceGenerator()],
            parseOptions: Parse,
            driverOptions: new GeneratorDriverOptions(
                IncrementalGeneratorOutputKind.None,
                trackIncrementalGeneratorSteps: true
            )
        );

    private static string Text(GeneratorDriver driver) =>
        string.Join("\n", driver.GetRunResult().GeneratedTrees.Select(tree => tree.ToString()));

    private static CSharpCompilation Compile(string source) =>
        CSharpCompilation.Create(
            "Views",
            [CSharpSyntaxTree.ParseText(source, Parse, "Views.cs")],
            References,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );

    private static (Compilation, IReadOnlyList<Diagnostic>) Generate(string source)
    {
        Driver().RunGeneratorsAndUpdateCompilation(Compile(source), out var output, out var diagnostics);
        return (output, diagnostics);
    }

    /// <summary>
    /// The runtime gives its assemblies as one string of paths. The sample views also need the
    /// assemblies that declare IContext and RectTransform to compile.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(IContext).Assembly.Location),
        MetadataReference.CreateFromFile(typeof(RectTransform).Assembly.Location),
    ];
}
