/*
 * Exercises ContextList, ContextListContainer and the property members without real widgets: View
 * and Widget supply the delegates and write what they hear into the shared _heard. Take empties
 * that list, so an expected sequence covers what happened since the previous Take. Delegates are
 * released by the object they belong to, which is why ClearDelegates is given the View or Widget
 * whose method was added.
 */
namespace Kova.Tests;

/// <summary>What a view context's members tell the widgets bound to them, and when.</summary>
public sealed class ContextMemberTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AListAnnouncesEachChangeBeforeMakingItAndReplaysItselfToAViewThatFindsItUnbound()
    {
        var list = new ContextList<EmptyContext>();
        EmptyContext a = new(),
            b = new(),
            c = new();
        list.Add(a);
        list.Add(b);
        list.Add(c);
        // The view is made after the list is filled because it names items by their place at that
        // moment: a, b and c.
        var first = new View("first", list, _heard);
        list.AddDelegate(first.Apply);
        Assert.Equal(["first 0 a 3", "first 0 b 3", "first 0 c 3"], Take());

        // A second view is told only of what happens from now on, after the first.
        var second = new View("second", list, _heard);
        list.AddDelegate(second.Apply);
        // Code 102 carries the index 2 on top of 100, and the count is still 3 because the call
        // comes before the insertion.
        list.Insert(2, new());
        Assert.Equal(["first 102 ? 3", "second 102 ? 3"], Take());

        list.ClearDelegates(second);
        // Names are compared in reverse, giving c, b, a and then "?", which sorts below the
        // letters. The sort is told as one call with code 2 per item, in the new order.
        list.Sort((left, right) => first.NameOf(right).CompareTo(first.NameOf(left)));
        Assert.Equal(["first 2 c 4", "first 2 b 4", "first 2 a 4", "first 2 ? 4"], Take());

        // After the sort c stands before a, yet a is announced first: the list is walked from its
        // end. The count drops from 4 to 3 between the calls because a is gone by then.
        Assert.Equal(2, list.RemoveAll(item => item == a || item == c));
        Assert.Equal(0, list.RemoveAll(null));
        Assert.Equal(["first 1 a 4", "first 1 c 3"], Take());

        list.Clear();
        // Clearing an empty list is still announced, with a count of 0, whereas sorting an empty
        // list says nothing.
        list.Clear();
        Assert.Equal(["first 3 - 2", "first 3 - 0"], Take());
        list.Sort((_, _) => 0);
        Assert.Empty(Take());

        // Unbound again, it remembers only that it was changed, and replays whatever it then holds.
        list.ClearDelegates(first);
        list.Add(b);
        Assert.Equal((false, true), (list.Bound, list.InitialValueSet));
        Assert.Empty(Take());
        list.AddDelegate(second.Apply);
        Assert.Equal(["second 0 b 1"], Take());

        // Also a list that was filled only while bound, so that the view is not left empty.
        var fresh = new ContextList<EmptyContext>();
        var again = new View("fresh", fresh, _heard);
        fresh.AddDelegate(again.Apply);
        fresh.Add(new());
        fresh.ClearDelegates(again);
        fresh.AddDelegate(again.Apply);
        // The flag stays false because the item was added while a view was attached, yet attaching
        // again replayed it, now with a count of 1.
        Assert.False(fresh.InitialValueSet);
        Assert.Equal(["fresh 0 ? 0", "fresh 0 ? 1"], Take());
    }

    [Fact]
    public void AListMemberTakesOnlyAListView()
    {
        var member = new ContextListContainer<EmptyContext>();
        // A delegate of the wrong type and null are both logged as errors rather than thrown, and
        // neither binds the container or its inner list.
        member.AddDelegate(new Action<string>(_ => { }));
        member.AddDelegate(null);
        Assert.Equal(2, Logged.Count(entry => entry.IsError));
        ExpectError("ContextListContainer<T>:AddDelegate passed an invalid delegate type!");
        Assert.False(member.Bound || member.List.Bound);
    }

    [Fact]
    public void AMemberPushesEveryWriteAndReadsTheLastGetterUntilItsOwnerLetsGo()
    {
        var member = new ContextSetterGetter<int>(5);
        var widget = new Widget(_heard);
        var other = new Widget(_heard);
        member.Validator = widget.Double;
        member.AddDelegate(new Action<int>(widget.Show));
        member.AddDelegate(new Action<int>(other.Show));
        // Two attachments give three pushes of 5, none of them doubled: the validator leaves the
        // value given at construction alone.
        Assert.Equal(["5", "5", "5"], Take());

        member.Value = 3;
        // An equal value is pushed again: two writes to two widgets make four calls, each with 3
        // doubled to 6.
        member.Value = 3;
        Assert.Equal(6, other.Shown);
        Assert.Equal(["6", "6", "6", "6"], Take());

        member.AddDelegate(new Func<int>(() => 40));
        member.AddDelegate(new Func<int>(widget.Read));
        // The getter added last wins, so the answer is 6 + 100 and not 40.
        Assert.Equal(widget.Shown + 100, member.Value);

        member.AddDelegate(new Func<string>(() => ""));
        ExpectError("ContextProperty<T>:AddDelegate() : Unhandled delegate type ");

        // The validator and the widget's callbacks go with the widget; the other widget keeps the member bound.
        member.ClearDelegates(widget);
        member.Value = 7;
        Assert.Equal((7, true), (other.Shown, member.Bound));
        // With the widget's getter gone, reading falls back to the earlier one, although 7 was
        // written last.
        Assert.Equal(40, member.Value);
        Take();

        member.ClearDelegates(other);
        // The getter that returns 40 belongs to neither widget, so it keeps the member bound;
        // clearing by the member itself matches nothing either.
        Assert.True(member.Bound);
        member.ClearDelegates(member);
        Assert.True(member.Bound);
        Assert.Empty(Take());
    }

    [Fact]
    public void AMemberNeverWrittenGivesANewWidgetNothing()
    {
        var member = new ContextSetter<string>();
        var widget = new Widget(_heard);
        // ShowText reads the length of its text, so pushing the unwritten null would throw here.
        member.AddDelegate(new Action<string>(widget.ShowText));
        Assert.Empty(Take());
        member.ClearDelegates(widget);
        member.Value = "abc";
        Assert.False(member.Bound);
        Assert.Empty(Take());
    }

    private List<string> Take()
    {
        // Copied before the clear, or the returned list would be emptied too.
        var heard = _heard.ToList();
        _heard.Clear();
        return heard;
    }

    /// <summary>Notes each change code, the item by its place at attachment, and the list's count at that moment.</summary>
    private sealed class View(string name, ContextList<EmptyContext> list, List<string> heard)
    {
        /// <summary>
        /// A snapshot, so an item keeps its letter through sorts and removals, and one added later
        /// is "?".
        /// </summary>
        private readonly List<EmptyContext> _known = [.. list];

        public string NameOf(EmptyContext item) =>
            _known.IndexOf(item) is >= 0 and var i ? ((char)('a' + i)).ToString() : "?";

        public void Apply(int code, IContext? item) =>
            heard.Add($"{name} {code} {(item is EmptyContext known ? NameOf(known) : "-")} {list.Count}");
    }

    /// <summary>
    /// Setter, getter and validator are methods of one object so that a single ClearDelegates call
    /// can match them together.
    /// </summary>
    private sealed class Widget(List<string> heard)
    {
        public int Shown { get; private set; }

        public int Double(int value) => value * 2;

        public int Read() => Shown + 100;

        public void ShowText(string text) => Show(text.Length);

        public void Show(int value)
        {
            Shown = value;
            heard.Add(value.ToString());
        }
    }
}
