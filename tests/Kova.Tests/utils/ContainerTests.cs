/*
 * Exercises the small collection and counting helpers through short sequences whose results can be
 * worked out by hand. Each test aims at an edge: removal from the middle, duplicate keys, leftover
 * fractions, unequal lengths or unchanged values.
 */
namespace Kova.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void ParallelListsStayInStepThroughRemovals()
    {
        var lists = new List3<char, int, string>();
        foreach (char letter in "abcd")
            lists.Add(letter, letter - 'a' + 1, $"{letter}!");

        // Removing b moves the last row into its place in all three lists, giving a, d, c. Index 3
        // is then out of range, and looking up 4 in the second list finds d.
        Assert.True(lists.RemoveSwapBack("b!"));
        Assert.False(lists.RemoveSwapBack('b'));
        Assert.False(lists.RemoveAtSwapBack(3));
        Assert.Equal([('a', 1, "a!"), ('d', 4, "d!"), ('c', 3, "c!")], lists.list1.Zip(lists.list2, lists.list3));
        Assert.True(lists.TryGet(4, out char found));
        Assert.Equal('d', found);
    }

    [Fact]
    public void KeyedContainersCountAndRefuseDuplicates()
    {
        var counts = new Counts<char>();
        counts.Add('a', 1);
        counts.Add('a', 4);
        counts.Add('b', -2);
        Assert.Equal((5, 0, 3), (counts.GetCount('a'), counts.GetCount('z'), counts.GetTotalCount()));

        // The third argument says whether an equal value may be added again, so a keeps one entry
        // and b gets two.
        var map = new ListDictionary<char, int>
        {
            { 'a', 1, false },
            { 'a', 1, false },
            { 'b', 1, true },
            { 'b', 1, true },
        };
        Assert.Equal('b', Assert.Single(map.AllEntriesLargerThan(1)).Key);
    }

    [Fact]
    public void TallyCarriesFractionsAndDebts()
    {
        var tally = new FloatToIntTally();
        // The running remainder goes 0.75, 1.5 (pays 1, leaves 0.5), -1.5, 0.5, then 2.0, which
        // pays 2. A debt pays nothing and must be worked off first.
        int[] paid =
        [
            .. new[] { 0.75f, 0.75f, -2f, 2f, 1.5f }.Select(gain => tally.Add(gain, out int whole) ? whole : 0),
        ];
        Assert.Equal([0, 1, 0, 0, 2], paid);
    }

    [Fact]
    public void SequencesCompareExactly()
    {
        // Elements compare as the == operator does for floats: 0 equals -0, but NaN does not equal
        // itself.
        Assert.True(Comparers.AreEqual(new[] { 0f }, new List<float> { -0f }));
        Assert.False(Comparers.AreEqual(new[] { float.NaN }, new[] { float.NaN }));
        Assert.False(Comparers.AreEqual(new[] { "a" }, new[] { "A" }));
        Assert.False(Comparers.AreEqual(new[] { 1 }, new[] { 1, 2 }));
    }

    [Fact]
    public void DirtyFlagCallsBackOnChangesOnly()
    {
        int calls = 0;
        var flag = new DirtyBool(() => calls++, false);
        foreach (bool value in new[] { false, true, true, false })
            flag.Value = value;
        Assert.Equal(2, calls);
    }
}
