namespace Kova.Tests;

public sealed class SmallPartsTests : EngineTest
{
    public sealed class Pair
    {
        public object? A { get; set; }
        public object? B { get; set; }
    }

    [Fact]
    public void Comma_separated_text_reads_into_typed_rows_and_writes_back_with_trailing_commas()
    {
        var rows = CSVHelper.Parse("A,B,c\n1,x,\"2,5\"\r\n,skipped,1\r\"2.5\",y\\z,3");

        Assert.Equal(2, rows.Count);
        Assert.Equal<object>([1, "x", "2,5"], [rows[0]["A"], rows[0]["B"], rows[0]["c"]]);
        Assert.Equal<object>([2.5f, "yz", 3], [rows[1]["A"], rows[1]["B"], rows[1]["c"]]);
        Assert.Empty(CSVHelper.Parse("a,b"));

        var pair = new Pair();
        CSVHelper.Read(pair, rows[0]);
        Assert.Equal<object?>([1, "x"], [pair.A, pair.B]);
        Assert.Equal("A,B,\n1,x,\n,2,\n", CSVHelper.Write([pair, new Pair { B = 2 }]));
    }

    [Fact]
    public void Each_contact_switches_the_collider_off_for_its_own_while()
    {
        var timer = Template
            .Named("timer")
            .Box(1f, 1f)
            .With<ColliderTimer>(added => added._disableTime = 1f)
            .Spawn()
            .GetComponent<ColliderTimer>()!;
        var collider = timer.GetComponent<Collider>()!;
        Frames(1);

        timer.OnCollisionEnter(default);
        Seconds(0.5f);
        timer.OnCollisionEnter(default);
        Assert.False(collider.Enabled);
        Seconds(0.55f);
        Assert.True(collider.Enabled);
        collider.Enabled = false;
        Seconds(0.5f);
        Assert.True(collider.Enabled);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    public void The_repel_fade_is_kept_between_none_and_full(float written, float kept)
    {
        var fade = Template
            .Named("repel")
            .Sprite(Sprite.White)
            .As(out var self)
            .With<VFXRepelControl>(added => added.targetRenderer = self.Get<SpriteRenderer>())
            .Spawn()
            .GetComponent<VFXRepelControl>()!;

        fade.FadeValue = written;
        Assert.Equal(kept, fade.FadeValue);
        Assert.Equal(kept, fade.targetRenderer.Properties.GetFloat("_FadeMultiply"));
    }
}
