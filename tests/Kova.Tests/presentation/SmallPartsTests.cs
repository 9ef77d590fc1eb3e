/*
 * Covers small independent components and a text helper, mostly one test apiece. The usual path is
 * to spawn a Template with a few fields set, drive the component through a call, a field or its
 * Enabled switch, let time run and read the result. Ranges are often pinned to a single value, or
 * random results checked against bounds, so that chance does not decide the outcome. No state is
 * shared between the tests except the global Rng, which one of them sets on purpose.
 */
namespace Kova.Tests;

public sealed class SmallPartsTests : EngineTest
{
    /// <summary>
    /// Its properties are typed object so that the types the parser chose survive into the asserts.
    /// It has no property for column c.
    /// </summary>
    public sealed class Pair
    {
        public object? A { get; set; }
        public object? B { get; set; }
    }

    [Fact]
    public void CommaSeparatedTextReadsIntoTypedRowsAndWritesBackWithTrailingCommas()
    {
        // One string covers several cases: a quoted comma, line ends of \n, \r\n and a lone \r, a
        // row dropped because its first cell is empty, a quoted number that still becomes a float,
        // and a backslash that is removed. "2,5" stays text.
        var rows = CSVHelper.Parse("A,B,c\n1,x,\"2,5\"\r\n,skipped,1\r\"2.5\",y\\z,3");

        Assert.Equal(2, rows.Count);
        Assert.Equal<object>([1, "x", "2,5"], [rows[0]["A"], rows[0]["B"], rows[0]["c"]]);
        Assert.Equal<object>([2.5f, "yz", 3], [rows[1]["A"], rows[1]["B"], rows[1]["c"]]);
        Assert.Empty(CSVHelper.Parse("a,b"));

        var pair = new Pair();
        CSVHelper.Read(pair, rows[0]);
        // Read matches columns to properties by name; column c has no match and is passed over.
        Assert.Equal<object?>([1, "x"], [pair.A, pair.B]);
        // Write puts a comma after each cell, the last included, and writes null as nothing, so a
        // Pair with just B = 2 becomes ",2,".
        Assert.Equal("A,B,\n1,x,\n,2,\n", CSVHelper.Write([pair, new Pair { B = 2 }]));
    }

    [Fact]
    public void AWavingPlantTakesItsSixFractionsFromTheDiceWhenItIsMade()
    {
        var dice = new RandomStream(7);
        // Both generators start from the same state. Spawning draws from Rng, six draws are made
        // by hand here, and equal states afterwards mean the plant took exactly six.
        Rng.State = dice.State;
        Template.Named("grass").With<SpriteRenderer>().With<FoliageWaver>().Spawn();
        for (int draw = 0; draw < 6; draw++)
            _ = dice.Value;
        Assert.Equal(dice.State, Rng.State);
    }

    [Fact]
    public void EachContactSwitchesTheColliderOffForItsOwnWhile()
    {
        var timer = Template
            .Named("timer")
            .Box(1f, 1f)
            .With<ColliderTimer>(added => added._disableTime = 1f)
            .Spawn()
            .GetComponent<ColliderTimer>()!;
        var collider = timer.GetComponent<Collider>()!;
        Frames(1);

        // The contacts come at 0 and 0.5 s with a wait of 1 s each. The second does not prolong
        // the first, so the collider is back on at 1.05 s.
        timer.OnCollisionEnter(default);
        Seconds(0.5f);
        timer.OnCollisionEnter(default);
        Assert.False(collider.Enabled);
        Seconds(0.55f);
        Assert.True(collider.Enabled);
        // Switched off by hand to expose the second contact's own timer, which turns the collider
        // on again at 1.5 s.
        collider.Enabled = false;
        Seconds(0.5f);
        Assert.True(collider.Enabled);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    public void TheRepelFadeIsKeptBetweenNoneAndFull(float written, float kept)
    {
        var fade = Template
            .Named("repel")
            .Sprite(Sprite.White)
            .As(out var self)
            .With<VFXRepelControl>(added => added.targetRenderer = self.Get<SpriteRenderer>())
            .Spawn()
            .GetComponent<VFXRepelControl>()!;

        fade.FadeValue = written;
        // The setter clamps to 0 and 1 and writes the shader property at once; no frame runs in
        // between.
        Assert.Equal(kept, fade.FadeValue);
        Assert.Equal(kept, fade.targetRenderer.Properties.GetFloat("_FadeMultiply"));
    }

    [Fact]
    public void AFlickerOfOneToggleAFitAlternatesAndStaysDarkOnlyBriefly()
    {
        var flicker = Template
            .Named("lamp")
            .Sprite(Sprite.White)
            .As(out var self)
            .With<FlickerObject>(added =>
            {
                added.spriteRenderers = [self.Get<SpriteRenderer>()];
                (added.minFlickerTotal, added.maxFlickerTotal) = (1, 2);
            })
            .Spawn()
            .GetComponent<FlickerObject>()!;
        var lamp = flicker.GetComponent<SpriteRenderer>()!;

        // Limits of 1 and 2 are expected to give a fit of one toggle, so the test relies on the
        // upper limit not being drawn. The first call leaves the lamp lit, the second darkens it,
        // and it relights by itself within 0.08 s.
        flicker.ToggleFlicker();
        Assert.True(lamp.Enabled);
        flicker.ToggleFlicker();
        Assert.False(lamp.Enabled);
        Seconds(0.08f);
        Assert.True(lamp.Enabled);
        Assert.Equal(1, flicker.totalFlickers);
    }

    [Fact]
    public void ARandomScaleGrowsFromTheFirstSizeEachTimeItIsSwitchedOn()
    {
        var thing = Template
            .Named("thing")
            .Scaled(2f)
            .With<RandomScale>(added => (added._min, added._max) = (-0.5f, 0.5f))
            .Spawn();
        // Each round must start from the original 2. If offsets of up to 0.5 piled up, twenty
        // rounds could drift outside 1.5 to 2.5.
        for (int i = 0; i < 20; i++)
        {
            thing.SetActive(false);
            thing.SetActive(true);
            var scale = thing.Transform.LocalScale;
            Assert.InRange(scale.X, 1.5f, 2.5f);
            Assert.Equal(scale.X, scale.Y);
            // One offset is added to all three axes. X starts at 2 and Z at 1, so Z stays exactly
            // 1 below X.
            Assert.Equal(scale.X - 1f, scale.Z, 4);
        }
    }

    [Fact]
    public void ATimedTriggerFiresAfterItsWaitEachTimeItIsSwitchedOn()
    {
        int fired = 0;
        // Equal limits fix the random wait at 0.5 s, so the checks at 0.45 and 0.55 s can sit
        // close around it.
        var trigger = Template
            .Named("timer")
            .With<TimedTrigger>(added => (added.min, added.max) = (0.5f, 0.5f))
            .Spawn()
            .GetComponent<TimedTrigger>()!;
        trigger._triggerObject.AddListener(() => fired++);

        Seconds(0.45f);
        Assert.Equal(0, fired);
        Seconds(0.1f);
        Assert.Equal(1, fired);
        Seconds(1f);
        Assert.Equal(1, fired);

        // The trigger fires once per switch-on, as the idle second above shows; turning it off and
        // on starts a new wait.
        trigger.Enabled = false;
        trigger.Enabled = true;
        Seconds(0.55f);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void AnAimHoldsItsListedClipsAtTheAimAndLeavesTheOthers()
    {
        AnimationClip aim = Clip.Once("aim", 1f),
            other = Clip.Once("walk", 1f);
        var script = Template
            .Named("pigeon")
            .With<Animator>()
            .With<TestAimingScript>(added => added._aimAnimations = [new() { clip = aim, aimDirection = -0.25f }])
            .Spawn()
            .GetComponent<TestAimingScript>()!;

        Assert.Same(script, script.GetComponent<Animator>()!.ClipTimeProvider);
        // The whole loops in 3.7 are kept and the fraction is replaced by the aim: 3 + (-0.25) =
        // 2.75. A clip that is not listed gets its time back unchanged.
        Assert.Equal(2.75f, script.GetOverrideTime(aim, 3.7f), 4);
        Assert.Equal(3.7f, script.GetOverrideTime(other, 3.7f));
    }

    /// <summary>
    /// Level 0 keeps the authored rate and speed of 3 and 0.7; levels 3 and 9 replace both.
    /// </summary>
    [Theory]
    [InlineData(0, 3f, 0.7f)]
    [InlineData(3, 0.66f, 1f)]
    [InlineData(9, 0.2f, 2f)]
    public void ASpawnerTakesItsPaceFromItsSkillLevelAndMakesCopiesAtItsPoint(int level, float rate, float speed)
    {
        var point = new GameObject("point");
        point.Transform.Position = new(2f, 1f, 0f);
        var spawner = Template
            .Named("spawner")
            .With<Spawner>(added =>
            {
                (added.obj, added.skillLevel) = (Template.Named("copy").GameObject, level);
                (added.rate, added.playbackSpeed) = (3f, 0.7f);
            })
            .Spawn()
            .GetComponent<Spawner>()!;
        spawner.spawnTarget = point.Transform;
        Seconds(1f);

        Assert.Equal((rate, speed), (spawner.rate, spawner.playbackSpeed));
        Seconds(3f); // the first copy waits out the authored rate
        int before = spawner.Transform.ChildCount;
        Seconds(4f);
        // The 0.05 allows for waits overshooting by part of a frame. At a rate of 0.66 the bounds
        // are 5 - 1 = 4 and 6 + 1 = 7 copies.
        Assert.InRange(spawner.Transform.ChildCount - before, (int)(4f / (rate + 0.05f)) - 1, (int)(4f / rate) + 1);
        // Copies are children of the spawner but are placed at spawnTarget, not at the spawner's
        // own position.
        Assert.Equal(new Vector3(2f, 1f, 0f), spawner.Transform.GetChild(0).Position);
    }

    [Fact]
    public void ABodyGrowsFromNothingAndAMoverPointsWhereItGoes()
    {
        var body = Template.Named("body").Scaled(2f).With<BodyScale>().With<RotationBasedOnMovement>().Spawn();
        Frames(1);
        Assert.True(body.Transform.LocalScale.X < 0.5f);
        Seconds(1f);
        Assert.Equal(new Vector3(2f, 2f, 1f), body.Transform.LocalScale);

        body.Transform.Position = new(0f, 1f, 0f);
        Frames(1);
        // A move straight up points along +Y, which is 90 degrees. The three still frames that
        // follow must keep that angle, not turn it back to zero.
        Assert.Equal(90f, body.Transform.EulerAngles.Z, 2);
        Frames(3);
        Assert.Equal(90f, body.Transform.EulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(false, new[] { 1, 1, 2, 3 })]
    [InlineData(true, new[] { 0, 0, 1, 2 })]
    public void ATestTriggerFiresEveryPeriodAtOnceOrAfterTheFirst(bool waitFirst, int[] counts)
    {
        int fired = 0;
        var trigger = Template
            .Named("trigger")
            .With<TestTriggerEvent>(added => (added.triggerTimer, added.triggerTime) = (waitFirst, 5f))
            .Spawn()
            .GetComponent<TestTriggerEvent>()!;
        trigger.events.AddListener(() => fired++);

        var seen = new List<int>();
        // The waits add up to 0.05, 4.55, 5.55 and 10.55 s. With a period of 5 s, firing at once
        // gives 1, 1, 2, 3, and waiting first gives one fewer at each check.
        foreach (float wait in new[] { 0.05f, 4.5f, 1f, 5f })
        {
            Seconds(wait);
            seen.Add(fired);
        }
        Assert.Equal(counts, seen);
    }

    [Fact]
    public void FlippingTheCannonDeathSwitchTwiceBringsItBack()
    {
        var cannon = Template
            .Named("cannon")
            .With<Animator>()
            .As(out var self)
            .With<TestBossCannon>(added => added.animator = self.Get<Animator>())
            .Spawn()
            .GetComponent<TestBossCannon>()!;
        var seen = new List<bool>();
        for (int i = 0; i < 2; i++)
        {
            // The field works like a push button: the component flips "Dead" and sets death back
            // to false, so setting it again undoes the first press.
            cannon.death = true;
            Frames(1);
            seen.Add(cannon.animator.GetBool("Dead"));
        }
        Assert.Equal([true, false], seen);
        Assert.False(cannon.death);
    }

    [Fact]
    public void AFireworkBurstsInOneOfItsColouringsEachTimeItGoesOff()
    {
        FireworkVisual[] visuals =
        [
            new()
            {
                gradient = Gradient.Of(Color.Red, Color.Hex("#ff8800")),
                sparks = Color.Hex("#ffee00"),
                impact1 = Color.Red,
            },
            new()
            {
                gradient = Gradient.Of(Color.Blue),
                sparks = Color.Hex("#00ffee"),
                impact1 = Color.Blue,
            },
        ];
        Template Part(string name) => Template.Named(name).Sprite("bullets/enemy#spit").With<SpineColor>();
        var (impact1, impact2, impact3) = (Part("one"), Part("two"), Part("three"));
        var burst = Template
            .Named("burst")
            .With<ParticleSystem>()
            .Child(Template.Named("sparks").With<ParticleSystem>(), impact1, impact2, impact3)
            .Spawn();
        // The results come in hierarchy order, the burst's own system before its child's, and the
        // fields below are filled by index.
        var systems = burst.GetComponentsInChildren<ParticleSystem>();
        var parts = burst.GetComponentsInChildren<SpineColor>();
        var firework = burst.AddComponent<VFX_FireworksBurst>(added =>
        {
            (added.particle, added.sparks) = (systems[0], systems[1]);
            (added.impactColor_1, added.impactColor_2, added.impactColor_3) = (parts[0], parts[1], parts[2]);
            added.visuals = visuals;
        });

        var seen = new HashSet<int>();
        for (int time = 0; time < 16; time++)
        {
            // Switching off and on makes the component choose again. Sixteen rounds give both
            // colourings ample chance to appear, which the set checks at the end.
            firework.Enabled = false;
            firework.Enabled = true;
            var visual = visuals[firework.visualID];
            Assert.Same(visual.gradient, firework.particle.StartGradient);
            Assert.Equal(
                (visual.sparks, visual.impact1),
                (
                    firework.sparks.StartColor,
                    firework.impactColor_1.meshRenderer!.Properties.GetColor(CommonShaderIDs.Color)
                )
            );
            seen.Add(firework.visualID);
        }
        Assert.Equal(2, seen.Count);

        // Each particle takes its own colour from the gradient.
        firework.particle.StartGradient = visuals[0].gradient;
        firework.particle.Emit(40);
        float[] greens = [.. firework.particle.Particles.ToArray().Select(particle => particle.Color.G)];
        // The first gradient runs from green 0 to hex 88, which is 136 / 255, about 0.533, so 0.54
        // bounds it. The spread checked next shows that particles differ; the all-blue gradient
        // would give none.
        Assert.All(greens, green => Assert.InRange(green, 0f, 0.54f));
        Assert.True(greens.Max() - greens.Min() > 0.2f);
    }
}
