/*
 * Finds the root view's screens by reflection, as its public properties of a context type, so a
 * newly added one is covered without a change here.
 */
using System.Reflection;

namespace Kova.Tests;

public sealed class RootViewTests : HubTest
{
    [Fact]
    public void EveryScreenOfTheRootViewExistsOnceTheHubIsMade()
    {
        var views = typeof(MainUIBinding)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => typeof(IContext).IsAssignableFrom(property.PropertyType))
            .Select(property => (property.Name, View: property.GetValue(Hub.UI)))
            .ToList();

        Assert.All(views, view => Assert.True(view.View is not null, $"{view.Name} was never made"));
        // A shortfall here means two properties return the same view.
        Assert.Equal(views.Count, views.Select(view => view.View).Distinct().Count());
    }
}
