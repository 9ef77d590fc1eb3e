/*
 * Checks game tables kept as CSV text: turning cells into typed rows and back, finding rows by
 * name, id or filter, loading several tables together, and deriving ids from names. Small private
 * row types serve as the tables, and their property names are the column names. Table contents are
 * static state, so a test first fills what it needs with Use or reads it from files. The loading
 * tests run inside a helper that points the content root at a temporary folder and puts the old
 * root back afterwards.
 */
namespace Kova.Tests;

public sealed class TableTests : EngineTest
{
    /// <summary>
    /// Ends in a line break so that rows can be appended directly. The order is name, then Loot's
    /// properties as declared, and Format must reproduce it for the round trip to match.
    /// </summary>
    private const string Header = "name,Count,Scale,Rare,Day,Days,Weights\n";

    [Fact]
    public void CellsKeepTheirTypesAndOrderThroughReadingAndWriting()
    {
        // A doubled quote inside a quoted cell means one quote, '|' separates items and ':' parts
        // a key from its value. Key 7 stands before 2 so that sorting the keys would be noticed,
        // and the empty last cells must become null, not empty collections.
        const string Csv =
            Header + "\"a, \"\"b\"\"\",-3,0.1,true,Friday,Sunday|Monday,7:0.5|2:3\nbare,0,0,false,Sunday,,\n";
        var rows = TableFile.Parse<Loot>(Csv);

        Assert.Equal(
            ("a, \"b\"", -3, 0.1f, true, DayOfWeek.Friday),
            (rows[0].name, rows[0].Count, rows[0].Scale, rows[0].Rare, rows[0].Day)
        );
        Assert.Equal([DayOfWeek.Sunday, DayOfWeek.Monday], rows[0].Days);
        Assert.Equal([(7, 0.5f), (2, 3f)], rows[0].Weights!.Select(pair => (pair.Key, pair.Value)));
        Assert.Null(rows[1].Days);
        Assert.Null(rows[1].Weights);
        Assert.Equal(Csv, TableFile.Format(rows));
    }

    /// <summary>
    /// Rows are counted as lines of the file from 1, blank ones included: header 1, a 2, blank 3, b
    /// 4. Day 5 is refused although Friday has that number, a repeated key is a fault, and a short
    /// row is blamed on its first missing column.
    /// </summary>
    [Theory]
    [InlineData(Header + "a,1,1,true,Friday,,\r\n\r\nb,1.5,1,true,Friday,,", "row 4, column Count")]
    [InlineData(Header + "a,,1,true,Friday,,", "row 2, column Count")]
    [InlineData(Header + "a,1,NaN,true,Friday,,", "row 2, column Scale")]
    [InlineData(Header + "a,1,1,true,5,,", "row 2, column Day")]
    [InlineData(Header + "a,1,1,true,Friday,,1:2|1:3", "row 2, column Weights")]
    [InlineData(Header + "a,1,1,true,Friday,,1", "row 2, column Weights")]
    [InlineData(Header + "a,1,1", "row 2, column Rare")]
    [InlineData("name,Count,Scale,Rare,Day,Days\n", "row 1, column Weights")]
    [InlineData("Colour," + Header, "row 1, column Colour")]
    public void ABadCellNamesItsFileRowAndColumn(string csv, string place) =>
        Assert.StartsWith(
            $"Loot.csv, {place}:",
            Assert.Throws<InvalidDataException>(() => TableFile.Parse<Loot>(csv)).Message
        );

    [Fact]
    public void NamesAreExactAndTheLaterOfTwoWins()
    {
        // Indexes run 0, 1, 2 in the order given, so finding index 2 proves that the second gem
        // won.
        Table<Loot>.Use(new() { name = "gem" }, new() { name = "" }, new() { name = "gem" });

        Assert.Equal(2, Loot.GetEntity("gem")!.Index);
        Assert.Null(Loot.GetEntity("Gem"));
        Assert.Null(Loot.GetEntity(""));
        // Same compares references, so an id must lead back to its own row and not to another of
        // the same name.
        Assert.All(Loot.Entities, row => Assert.Same(row, Loot.GetEntity(row.Id)));
    }

    [Fact]
    public void AnIdSurvivesReorderingAndRestarts()
    {
        Table<Loot>.Use(new() { name = "coin" }, new() { name = "gem" });
        var id = Loot.GetEntity("gem")!.Id;
        Table<Loot>.Use(new Loot { name = "gem" });

        Assert.Equal(id, Loot.IdOfEntity("gem"));
        // The number is written out because a hash seeded anew in each process would still agree
        // with itself within one run.
        Assert.Equal(683060996, Loot.GetEntity(id)!.IdHash);
    }

    [Fact]
    public void FindingRefillsTheGivenListInTheGivenOrder()
    {
        Table<Loot>.Use(new() { Count = 5 }, new() { Count = 0 }, new() { Count = 2 });
        List<Loot> reused = [new()];

        // The filter keeps rows 0 and 2 with counts 5 and 2, and ascending count turns them into
        // 2, 0. The row already in the list must be gone.
        Assert.Same(reused, Loot.FindEntities(row => row.Count > 0, reused, (a, b) => a.Count - b.Count));
        Assert.Equal([2, 0], reused.Select(row => row.Index));
        Assert.Equal(0, Loot.FindEntity()!.Index);
    }

    [Fact]
    public void TablesAreReadSideBySideAndTakeTheirRowsInOrder() =>
        InContentWithThreeTables(() =>
        {
            // Filled beforehand, so loading must leave iron in place and not take brass from
            // Key.csv.
            Table<Key>.Use(new Key { name = "iron" });

            // The crate's bad cell is the fault, not the coin's missing file after it.
            var fault = Assert.Throws<InvalidDataException>(() =>
                Table.Load(typeof(Loot), typeof(Key), typeof(Crate), typeof(Coin))
            );
            Assert.StartsWith("Crate.csv, row 2, column Size:", fault.Message);
            Assert.Equal(4, Loot.GetEntity("gem")!.Count);
            Assert.Equal(["iron"], Key.Entities.Select(key => key.name));
            Assert.False(Table<Crate>.IsLoaded);
            Assert.False(Table<Coin>.IsLoaded);
        });

    [Fact]
    public void ReadingAheadFillsNothingUntilInstalled() =>
        InContentWithThreeTables(() =>
        {
            var reading = Table.ReadAhead(typeof(Loot), typeof(Key), typeof(Crate));
            // Gives the reading time to get ahead, so that a table filled too early would show in
            // the next check.
            Thread.Sleep(50);
            Assert.False(Table<Loot>.IsLoaded);
            // Filled between reading and installing, and Install must still respect it.
            Table<Key>.Use(new Key { name = "iron" });

            var fault = Assert.Throws<InvalidDataException>(reading.Install);
            Assert.StartsWith("Crate.csv, row 2, column Size:", fault.Message);
            Assert.Equal(4, Loot.GetEntity("gem")!.Count);
            Assert.Equal(["iron"], Key.Entities.Select(key => key.name));
            Assert.False(Table<Crate>.IsLoaded);
        });

    /// <summary>Runs a test over a content folder of its own, whose tables are a good loot, a good key and a crate with a bad cell.</summary>
    private static void InContentWithThreeTables(Action test)
    {
        string before = Host.ContentRoot;
        var root = Directory.CreateTempSubdirectory();
        try
        {
            // The root is static, so the finally block restores it even when the test throws. No
            // Coin.csv is written below, which makes that table's file the missing one.
            Host.ContentRoot = root.FullName;
            var folder = root.CreateSubdirectory("tables").FullName;
            File.WriteAllText(Path.Combine(folder, "Loot.csv"), Header + "gem,4,1,true,Friday,,\n");
            File.WriteAllText(Path.Combine(folder, "Key.csv"), "name\nbrass\n");
            File.WriteAllText(Path.Combine(folder, "Crate.csv"), "name,Size\nbox,big\n");
            test();
        }
        finally
        {
            Host.ContentRoot = before;
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnIdIsTheHeadOfTheDigestOfItsTypeAndNameAsSavesHoldIt()
    {
        Assert.Equal(new Guid("4306cd97-ebee-bdfc-6a3c-084417b54492"), Loot.IdOfEntity("gem"));
        // Either side of each edge where the padding spills into another block.
        foreach (int length in (int[])[0, 1, 55, 56, 63, 64, 65, 119, 120, 1000])
        {
            var data = Enumerable.Range(0, length).Select(i => (byte)(i * 7 + 3)).ToArray();
            Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.Hash(data));
        }
    }

    private sealed class Key : TableRow;

    private sealed class Coin : TableRow;

    private sealed class Crate : TableRow
    {
        public int Size { get; init; }
    }

    private sealed class Loot : TableRow
    {
        public int Count { get; init; }
        public float Scale { get; init; }
        public bool Rare { get; init; }
        public DayOfWeek Day { get; init; }
        /// <summary>
        /// Nullable, so an empty cell reads as null here, whereas an empty Count is a fault.
        /// </summary>
        public IReadOnlyList<DayOfWeek>? Days { get; init; }
        public IReadOnlyDictionary<int, float>? Weights { get; init; }
    }
}
