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
        public DayOfWeek day = DayOfWeek.Tuesday;
        public string? title;

        [FormerName("pages")]
        public List<Entry> entries = [new()];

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
        var diary = RecordJson.Read<Diary>("""{"pages":[{"id":1},{}],"unknown":3,"_weight":2}""")!;
        Assert.Equal((7, 2f), (diary.id, diary._weight));
        Assert.Equal([1, 7], diary.entries.Select(entry => entry.id));
    }

    [Fact]
    public void ReadingTellsWhatItDropsByPath()
    {
        var unread = new Dictionary<string, string>();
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
        await RecordJson.WarmUp(typeof(Everything), typeof(Diary));

        var read = RecordJson.Read<Everything>(
            """{"flag":true,"letter":"z","large":9000000000,"days":[5],"diaries":[{"title":"x"}],"place":{"x":1,"y":2}}"""
        )!;
        Assert.Equal((true, 'z', 9000000000L), (read.flag, read.letter, read.large));
        Assert.Equal([DayOfWeek.Friday], read.days);
        Assert.Equal(("x", new Vector2(1, 2)), (read.diaries[0].title, read.place));
    }

    [Theory]
    [InlineData("""{"id":""")]
    [InlineData("""{"id":"seven"}""")]
    [InlineData("""{"entries":3}""")]
    [InlineData("[]")]
    public void DamagedTextIsRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Diary>(json));
}
