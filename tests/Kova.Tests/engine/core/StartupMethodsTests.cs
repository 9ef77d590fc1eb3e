using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The framework's code that a trace of the start lists is compiled ahead; whatever the list no longer names is passed over.</summary>
public sealed class StartupMethodsTests
{
    private static readonly string CurveKeys = typeof(List<CurveKey>).AssemblyQualifiedName!;

    [Theory]
    // List<T> has one Add and three constructors.
    [InlineData("List<CurveKey>", "Add .ctor", 4)]
    [InlineData("List<CurveKey>", "Add Gone", 1)]
    [InlineData("List<object>", "Add", 1)]
    // The game's own types are left to the ready-to-run build: touching them may set up shared state.
    [InlineData("Transform", ".ctor", 0)]
    [InlineData("gone", "Add", 0)]
    // A line is a file's word: it may not run the game's set-up on these threads (the content assembly initializes its
    // module), take a package for the framework, or reach for a file by a path.
    [InlineData("List<Kova.Content>", "Add", 0)]
    [InlineData("package", ".ctor", 0)]
    [InlineData("path", "Add", 0)]
    public void ATraceLineCompilesWhatItStillNames(string type, string methods, int prepared)
    {
        var name = type switch
        {
            "List<CurveKey>" => CurveKeys,
            "List<object>" => typeof(List<object>).AssemblyQualifiedName!,
            "Transform" => typeof(Transform).AssemblyQualifiedName!,
            "List<Kova.Content>" => typeof(List<Kova.Content.CrateCatalogue.Look>).AssemblyQualifiedName!,
            "package" => typeof(System.CommandLine.Command).AssemblyQualifiedName!,
            "path" =>
                "System.Collections.Generic.List`1[[System.Int32, ../System.Private.CoreLib]], System.Private.CoreLib",
            _ => CurveKeys.Replace("CurveKey", "CurveKeyThatWasRenamed"),
        };

        var entry = Assert.Single(StartupMethods.Read([$"{name}\t{methods}"]));

        Assert.Equal(prepared, entry.Prepare());
    }

    [Fact]
    public void TheContentAssemblyIsKnownToInitializeItsModuleAndTheFrameworkNot()
    {
        Assert.True(StartupMethods.InitializesModule(typeof(Kova.Content.CrateCatalogue).Assembly));
        Assert.False(StartupMethods.InitializesModule(typeof(List<int>).Assembly));
        Assert.False(StartupMethods.InitializesModule(typeof(Transform).Assembly));
    }

    [Fact]
    public async Task ABrokenOrMissingListCostsNothingButTheReading()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(
                file,
                ["", "no tab here", $"{CurveKeys}\tAdd", "a\tb\tc", "System.Nope, System.Nope\tAdd"]
            );

            Assert.Single(StartupMethods.Read(File.ReadAllLines(file)), entry => entry.TypeName == CurveKeys);
            await StartupMethods.Compile(file).WaitAsync(TimeSpan.FromSeconds(30));
            await StartupMethods.Compile(file + ".gone").WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("System.Collections.Generic.List`1[Kova.Engine.CurveKey]", typeof(List<CurveKey>))]
    [InlineData(
        "System.Collections.Generic.Dictionary`2[System.__Canon,System.ValueTuple`2[System.Single,Kova.Engine.CurveKey]]",
        typeof(Dictionary<object, (float, CurveKey)>)
    )]
    [InlineData(
        "System.Collections.Generic.Dictionary`2+Enumerator[System.Int32,System.__Canon]",
        typeof(Dictionary<int, object>.Enumerator)
    )]
    [InlineData("System.Span`1[System.Int32[]]", typeof(Span<int[]>))]
    [InlineData("System.Collections.Generic.List`1[Kova.Engine.NoSuchThing]", null)]
    [InlineData("System.Collections.Generic.List`1[System.Int32", null)]
    public void TheTraceReadsTypeNamesAsTheRuntimeGivesThemAndWritesThemSoThatTheyAreFoundAgain(
        string name,
        Type? expected
    )
    {
        var type = RuntimeTypeName.Resolve(name);

        Assert.Equal(expected, type);
        if (type is not null)
            Assert.Equal(type, Type.GetType(RuntimeTypeName.Qualified(type), throwOnError: true));
    }
}
