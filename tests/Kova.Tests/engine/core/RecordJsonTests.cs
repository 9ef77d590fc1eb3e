/*
 * Checks how RecordJson turns objects into JSON text and back. The small record classes cover
 * inheritance, renamed, left out and opted-in fields, and nested lists. For single values the
 * expected results are not written down: System.Text.Json handles the same value in a One<T>, and
 * RecordJson must write the same text, read the same value or refuse it likewise.
 */
using System.Text.Json;

namespace Kova.Tests;

public class RecordJsonTests
{
    public class Entry
    {
        public int id = 7;
    }

    public sealed class Diary : Entry
    {
        /// <summary>
        /// Enums are written as their number, so Tuesday becomes 2.
        /// </summary>
        public DayOfWeek day = DayOfWeek.Tuesday;
        /// <summary>
        /// A null string is written as "", not as null and not left out.
        /// </summary>
        public string? title;

        [FormerName("pages")]
        public List<Entry> entries = [new()];

        /// <summary>
        /// Public, but kept out of the text by NotSaved; the internal _weight below is let in by
        /// Saved.
        /// </summary>
        [NotSaved]
        public bool open = true;

        [Saved]
        internal float _weight = 0.1f;
    }

    [Fact]
    public void FieldsAreWrittenBaseFirstUnderTheirOwnNames() =>
        Assert.Equal(
            """{"id":7,"day":2,"title":"","entries":[{"id":7}],"_weight":0.1}""",
            RecordJson.Write(new Diary())
        );

    [Fact]
    public void ReadingKeepsDefaultsReplacesListsAndKnowsFormerNames()
    {
        // The old name "pages" fills entries. Its two items replace the default one instead of
        // joining it, and the empty item keeps the default id 7, which gives 1 and 7. The diary's
        // own id is absent and stays 7 as well.
        var diary = RecordJson.Read<Diary>("""{"pages":[{"id":1},{}],"unknown":3,"_weight":2}""")!;
        Assert.Equal((7, 2f), (diary.id, diary._weight));
        Assert.Equal([1, 7], diary.entries.Select(entry => entry.id));
    }

    [Fact]
    public void ReadingTellsWhatItDropsByPath()
    {
        var unread = new Dictionary<string, string>();
        // Paths use the present field name, so an item under "pages" is reported as entries[1]. A
        // field marked NotSaved is dropped and reported like an unknown one, and each value is the
        // raw JSON text.
        RecordJson.Read<Diary>("""{"pages":[{"id":1},{"ld":2,"id":3}],"open":false,"tilte":{"a":[1]}}""", unread);
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["entries[1].ld"] = "2",
                ["open"] = "false",
                ["tilte"] = """{"a":[1]}""",
            },
            unread
        );
    }

    public sealed class Everything
    {
        public bool flag;
        public char letter = 'k';
        public byte small;
        public long large;
        public double precise;
        public DayOfWeek[] days = [];
        public List<Diary> diaries = [];
        public Vector2 place;
    }

    [Fact]
    public async Task WarmingUpEveryKindOfFieldEndsWellAndChangesNoReading()
    {
        // Awaited so that an exception in the warm-up fails the test.
        await RecordJson.WarmUp(typeof(Everything), typeof(Diary));

        // The large number is beyond the range of an int, and the day 5 is Friday. Fields missing
        // here, such as small and precise, are simply not set.
        var read = RecordJson.Read<Everything>(
            """{"flag":true,"letter":"z","large":9000000000,"days":[5],"diaries":[{"title":"x"}],"place":{"x":1,"y":2}}"""
        )!;
        Assert.Equal((true, 'z', 9000000000L), (read.flag, read.letter, read.large));
        Assert.Equal([DayOfWeek.Friday], read.days);
        Assert.Equal(("x", new Vector2(1, 2)), (read.diaries[0].title, read.place));
    }

    /// <summary>
    /// Wraps one value in a field of exactly its type, so that each kind goes through the same path
    /// as a field of a real record.
    /// </summary>
    public sealed class One<T>
    {
        public T value = default!;
    }

    private enum Tiny : byte
    {
        A = 3,
    }

    private enum Wide : long
    {
        A = -5,
    }

    /// <summary>
    /// One&lt;T&gt; has a field and no property, which the serializer skips without IncludeFields.
    /// NaN and the infinities have no JSON number, so they must be allowed as strings.
    /// </summary>
    private static readonly JsonSerializerOptions Serializer = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
    };

    // Saves written before single values were read and written by hand came from the serializer: each kind is
    // written as it wrote it and reads what it read, refusing what it refused.
    public static TheoryData<object, string[]> Singles =>
        new()
        {
            { true, ["true", "false", "1", "\"true\""] },
            { 'q', ["\"z\"", "\"\\u00e9\"", "\"ab\"", "\"\"", "7"] },
            { (byte)200, ["255", "256", "-1", "1.5", "\"3\""] },
            { (sbyte)-100, ["-128", "128"] },
            { (short)-30000, ["32767", "40000"] },
            { (ushort)60000, ["65535", "-1"] },
            { -2000000000, ["1e3", "1.0", "2147483648"] },
            { 4000000000u, ["4294967295", "-1"] },
            { long.MinValue, ["9223372036854775807", "9223372036854775808"] },
            { ulong.MaxValue, ["0", "-1"] },
            { 0.1f, ["1e40", "-0", "3.4028235E+38", "\"NaN\"", "\"-Infinity\"", "\"nan\"", "\"1\""] },
            { float.NaN, ["\"Infinity\""] },
            { float.NegativeInfinity, ["2"] },
            { 1.0 / 3, ["1e308", "1e309", "5e-324", "\"Infinity\"", "\"NaN\""] },
            { double.PositiveInfinity, ["0"] },
            { DayOfWeek.Saturday, ["9", "-3", "\"Monday\"", "2.5"] },
            { Tiny.A, ["255", "256"] },
            { Wide.A, ["-9223372036854775808"] },
        };

    [Theory]
    [MemberData(nameof(Singles))]
    public void SingleValuesAreWrittenAndReadAsTheSerializerDoes(object value, string[] texts)
    {
        // The value arrives boxed, and its runtime type picks the One<T> to build.
        var type = typeof(One<>).MakeGenericType(value.GetType());
        var record = Activator.CreateInstance(type)!;
        type.GetField("value")!.SetValue(record, value);
        Assert.Equal(JsonSerializer.Serialize(record, type, Serializer), RecordJson.Write(record));

        // The value's own text goes first, so what is written is also read back.
        foreach (string text in texts.Prepend(JsonSerializer.Serialize(value, value.GetType(), Serializer)))
        {
            string json = $$"""{"value":{{text}}}""";
            object? expected;
            try
            {
                expected = type.GetField("value")!.GetValue(JsonSerializer.Deserialize(json, type, Serializer));
            }
            catch (JsonException)
            {
                // What the serializer refuses must be refused here too, as 256 for a byte.
                // ThrowsAny also accepts types derived from JsonException.
                Assert.ThrowsAny<JsonException>(() => RecordJson.Read(json, type));
                continue;
            }
            Assert.Equal(expected, type.GetField("value")!.GetValue(RecordJson.Read(json, type)));
        }
    }

    /// <summary>
    /// In turn: text that breaks off, a word for a number, a number for a list, and an array where
    /// the record's object should be.
    /// </summary>
    [Theory]
    [InlineData("""{"id":""")]
    [InlineData("""{"id":"seven"}""")]
    [InlineData("""{"entries":3}""")]
    [InlineData("[]")]
    public void DamagedTextIsRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Diary>(json));
}
