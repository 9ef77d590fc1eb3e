/*
 * Checks what a clone shares with its source and what it gets for itself. Factory builds a
 * template tree whose Machine holds references both into the tree and out of it; the tests take a
 * Machine off a template with Get, clone it and compare the two, while the lint test hands whole
 * templates to CloneLint. Listeners count in _pulls, where the wired one adds 1 and one added at
 * run time adds 10, so a total tells which of them ran.
 */
namespace Kova.Tests;

public class CloningTests : EngineTest
{
    private sealed class Settings : Asset;

    private sealed class Stage
    {
        public Transform? Anchor;
        public int[] Waves = [];
    }

    private sealed class Machine : Behaviour
    {
        [Authored]
        internal Settings? _settings;

        [Authored]
        internal GameObject? _product;

        [Authored]
        internal List<Stage> _stages = [];

        [Authored]
        internal (Transform? At, int Count) _outlet;

        [Authored]
        internal AuthoredEvent _onPulled = new();
        /// <summary>
        /// Running state, without Authored: a clone starts it at 0 whatever its source has counted,
        /// and the lint reports a template that has set it.
        /// </summary>
        internal int _pulls;
    }

    private static Template Factory(Settings? settings = null, GameObject? product = null) =>
        Template
            .Named("factory")
            .Child(Template.Named("chute").As(out var chute))
            .With<Machine>(machine =>
            {
                machine._settings = settings;
                machine._product = product;
                machine._stages = [new Stage { Anchor = chute.Transform, Waves = [1, 2] }];
                machine._outlet = (chute.Transform, 3);
                // The lambda is static and reaches the machine only through its argument, so in a
                // clone it counts on the clone. One that captured the machine would stay tied to
                // that machine.
                machine._onPulled.Add(machine, static target => target._pulls++);
            });

    [Fact]
    public void ReferencesInsideTheTreeAreRemappedAndTheRestAreShared()
    {
        var (settings, product) = (new Settings(), Template.Named("product").GameObject);
        var source = Factory(settings, product).Get<Machine>();
        var clone = source.Clone();
        var chute = clone.Transform.Find("chute");

        Assert.Same(settings, clone._settings);
        Assert.Same(product, clone._product);
        Assert.Same(chute, clone._stages[0].Anchor);
        Assert.Equal((chute, 3), clone._outlet);
        // Writing to the clone's array and then reading the source's shows that the array itself
        // was copied, not just the Stage around it.
        clone._stages[0].Waves[0] = 9;
        Assert.Equal([1, 2], source._stages[0].Waves);
    }

    [Fact]
    public void ACloneOfALiveObjectHasFreshRunningStateAndItsOwnListeners()
    {
        var first = Factory().Get<Machine>().Clone();
        first._onPulled.AddListener(() => first._pulls += 10);
        first._onPulled.Invoke();
        var second = first.Clone();
        second._onPulled.Invoke();
        // The first gets 1 from the wired listener and 10 from its own. The second starts again
        // from 0 without the added listener, so it ends at 1 and not at 12 or 22.
        Assert.Equal((11, 1), (first._pulls, second._pulls));
    }

    // Most events have nothing wired to them, and each copy of an object carries its own: every pooled bullet has a few.
    [Fact]
    public void AnEventThatContentWiresNothingToIsTheEventAloneInEachCopy()
    {
        var machine = Template.Named("idle").With<Machine>().Get<Machine>().Clone();
        int calls = 0;
        machine._onPulled.AddListener(() => calls++);
        machine._onPulled.Invoke();

        Assert.Equal(0, BytesBeyondItself(() => new AuthoredEvent()));
        Assert.Equal((0, 1), (machine._onPulled.AuthoredCount, calls));
    }

    [Fact]
    public void TheLintFindsWhatCloningWouldGetWrong()
    {
        Assert.Empty(CloneLint.Problems(Factory()));

        var careless = Factory()
            .Edit<Machine>(machine =>
            {
                machine._pulls = 4;
                machine._onPulled.Add(machine, _ => machine._pulls++);
            });
        // Collection demands exactly these two problems, in this order.
        Assert.Collection(
            CloneLint.Problems(careless),
            problem => Assert.Contains("_onPulled holds a lambda", problem),
            problem => Assert.Contains("_pulls is set but not authored", problem)
        );
    }
}
