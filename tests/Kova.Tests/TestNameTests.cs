using System.Reflection;

namespace Kova.Tests;

/// <summary>The tests keep one naming style, so that a list of them reads as one list.</summary>
public class TestNameTests
{
    [Fact]
    public void EveryTestIsNamedAsASentenceInPascalCase()
    {
        var misnamed =
            from type in typeof(TestNameTests).Assembly.GetTypes()
            from method in type.GetMethods(
                BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly
            )
            where method.GetCustomAttributes<FactAttribute>().Any()
            where method.Name.Contains('_') || !char.IsUpper(method.Name[0])
            select $"{type.Name}.{method.Name}";
        Assert.Empty(misnamed);
    }
}
