/*
 * Binds rows to lists of items and reads the shown words back, checking that rows follow
 * additions, moves and removals, that a nested list refills, and that a mixed list picks its row
 * by type. The first two tests change Menu's list; the last adds to the view directly.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class ListBindingTests : BindingTest
{
    private ContextList<Item> Items => Menu._Items.List;

    /// <summary>
    /// Three items at once exceed the pool of 2, so both pooled and newly made rows are covered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void RowsFollowTheListAndLetGoOfRemovedItems(int pool)
    {
        var shown = Show(Column().BindList("Items", Text().BindText("Name"), pool));
        Item a = new("a"),
            b = new("b");
        Items.Add(a);
        Items.Add(b);
        Items.Insert(1, new("c"));
        Assert.Equal("a c b", Words(shown));

        Items.Remove(a);
        Items.Add(new("d"));
        // Renaming a removed item must not reach a row that may now show another.
        a._Name.Value = "gone";
        Assert.Equal("c b d", Words(shown));

        // False sorts before true, so b goes last; the order of the others is left open.
        Items.Sort((left, right) => (right == b).CompareTo(left == b));
        Assert.EndsWith("b", Words(shown));
        Items.Clear();
        Assert.Equal(("", false), (Words(shown), b._Name.Bound));
    }

    [Fact]
    public void AListThatWasFilledWhileBoundIsReplayedWhenItIsBoundAgain()
    {
        var row = Row(Text().BindText("Name").Scope("Detail"), Row().BindList("Children", Text().BindText("Name")));
        var shown = Show(Column().BindList("Items", row, pool: 1));
        var parent = new Item("") { Detail = new("parent") };
        Items.Add(parent);
        parent._Children.List.Add(new("child"));
        Items.Clear();
        Items.Add(parent);
        Assert.Equal("parent child", Words(shown));
    }

    [Fact]
    public void AMixedListPicksEachRowByItsType()
    {
        var list = Column()
            .BindList("Items", (typeof(Item), Text().BindText("Name")), (typeof(EmptyContext), Text("gap")))
            .Spawn();
        var view = list.GetComponent<UIPolymorphicListBinding>()!;
        view.Add(new EmptyContext());
        view.Add(new Item("a"));
        Assert.Equal("gap a", Words(list));
    }
}
