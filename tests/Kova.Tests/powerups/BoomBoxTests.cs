/*
 * Checks how many placed boom boxes come to life, what the hero gains inside one, and how those
 * gains and the room's counters are cleared. BoomBoxBehaviour.numberActive is static and limits
 * how many boxes may play, so the constructor zeroes it, and a test zeroes it again to stand for a
 * new room. Place clones a box and lets a frame pass before its state is read. Trigger handlers
 * are called by hand, and the small properties read the effects back from the hero.
 */
namespace Kova.Tests;

public sealed class BoomBoxTests : PowerupTest
{
    private readonly com.quorvane.KOVA.BoomBox _kind;

    public BoomBoxTests()
    {
        Hero.Setup(Heroes.Greyson.Spawn());
        var holder = Template.Named("powerups").With<com.quorvane.KOVA.BoomBox>(out var kind);
        // The attack speed pair below is a cooldown factor: 0.9 after the first pick, and 0.9 −
        // 0.05 = 0.85 after the second.
        kind._powerupID = PowerupLibraryConsts.boomBox;
        (kind._attackSpeedIncreaseBase, kind._attackSpeedIncreasePerLevel) = (0.9f, -0.05f);
        var library = new PowerupLibrary { definitions = [new() { id = "BoomBox", maxLevel = 5 }] };
        holder.With<PlayerPowerup>(powerups => (powerups._skillLooting, powerups._library) = (Run, library));
        var spawned = holder.Spawn();
        Run._playerPowerup = spawned.GetComponent<PlayerPowerup>()!;
        _kind = spawned.GetComponent<com.quorvane.KOVA.BoomBox>()!;
        BoomBoxBehaviour.numberActive = 0;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static Collider HeroCollider => Hero.rigidbody.GameObject.GetComponent<Collider>()!;
    private static float Cooldown => Hero.attackStatsComponents.weapon.cooldownModifiers.boomBox;
    private static bool Dancing => Hero.powerupBehaviour.InBoomBoxEffect;

    /// <summary>
    /// With no boom box entry on the hero this reads 1, so a removed bonus and an unchanged speed
    /// look alike to the tests.
    /// </summary>
    private static float Speed =>
        Hero.powerupBehaviour.MovementSpeedModifierCollection.GetModifiedValue(
            MovementSpeedModifierID.BoomBox,
            out var s
        )
            ? s
            : 1f;

    private void Pick()
    {
        _kind.ApplyPowerup(Run, Hero);
        _kind.Level++;
    }

    /// <summary>
    /// The box may come back inactive: it has had its frame to find out whether there is room for
    /// it.
    /// </summary>
    private static BoomBoxBehaviour Place(float x)
    {
        var box = BoomBoxGear.BoomBox.GameObject.Clone(new Vector3(x, 0f, 0f), Quaternion.Identity);
        Frames(1);
        return box.GetComponent<BoomBoxBehaviour>()!;
    }

    [Fact]
    public void EachPickBringsTwoMoreBoomBoxesToLifeInWiderCircles()
    {
        Assert.False(Place(20f).GameObject.ActiveSelf); // nothing plays before the first pick
        // Zeroed again so that the box placed before the pick cannot count against those that
        // follow.
        BoomBoxBehaviour.numberActive = 0;
        Pick();
        Assert.Equal((1, 1f, 0.05f, 0.9f), Now());
        // One pick allows a single box, so the first placed plays and the second is switched off.
        var (first, second) = (Place(20f), Place(24f));
        Assert.Equal((true, false, 1), (first.GameObject.ActiveSelf, second.GameObject.ActiveSelf, 1));
        Assert.Equal(1f, first.GetComponent<CircleCollider>()!.Radius);

        BoomBoxBehaviour.numberActive = 0; // a new room
        Pick();
        // The second pick takes the count from 1 to 3 and the radius from 1 to 1.5, so of four
        // boxes the last stays off.
        Assert.Equal((3, 1.5f, 0.1f, 0.85f), Now());
        BoomBoxBehaviour[] boxes = [Place(20f), Place(24f), Place(28f), Place(32f)];
        Assert.Equal([true, true, true, false], boxes.Select(box => box.GameObject.ActiveSelf));
        Assert.Equal(1.5f, boxes[0]._radiusVisual!.LocalScale.X);

        (int, float, float, float) Now() =>
            (
                _kind.CurrentBoomBoxCount,
                MathF.Round(_kind.CurrentRadius, 4),
                MathF.Round(_kind.CurrentMovementSpeedIncrease, 4),
                MathF.Round(_kind.CurrentAttackSpeedIncrease, 4)
            );
    }

    [Fact]
    public void InsideABoxTheHeroIsFasterAndDancesAndLeavingOneOfTwoEndsIt()
    {
        // Two picks allow three boxes, so both placed here are live. They give a speed of 1 + 0.1
        // and a cooldown factor of 0.85.
        Pick();
        Pick();
        var (first, second) = (Place(20f), Place(21f));
        first.OnTriggerEnter(HeroCollider);
        Assert.Equal((1.1f, 0.85f, true), (MathF.Round(Speed, 4), MathF.Round(Cooldown, 4), Dancing));
        Assert.Equal(0f, Hero.health.DamageDeductionModifierCollection.CalculatedValue); // none authored

        second.OnTriggerEnter(HeroCollider);
        first.OnTriggerExit(HeroCollider); // the entries are shared, and go with the first exit
        Assert.Equal((1f, 1f, false), (Speed, Cooldown, Dancing));
        // This exit finds the entries already gone. It leaves the hero outside both boxes, so the
        // next entry starts afresh.
        second.OnTriggerExit(HeroCollider);

        // The deduction is set on this one box, since the powerup brings none.
        second.damageDeduction = 0.2f;
        second.OnTriggerEnter(HeroCollider);
        Assert.Equal(0.2f, Hero.health.DamageDeductionModifierCollection.CalculatedValue, 4);
        second.GameObject.SetActive(false); // the room is put away with him inside
        // The exit arrives after the box was switched off, and the hero must end with every effect
        // back at its neutral value.
        second.OnTriggerExit(HeroCollider);
        Assert.Equal(
            (1f, 1f, false, 0f),
            (Speed, Cooldown, Dancing, Hero.health.DamageDeductionModifierCollection.CalculatedValue)
        );
    }

    [Fact]
    public void ARunLeftInTheMiddleOfARoomLeavesTheNextRunItsBoomBoxesAndMushrooms()
    {
        Pick();
        Place(20f);
        Mushroom.numberOfActiveMushroom = 2;
        Assert.Equal(1, BoomBoxBehaviour.numberActive);

        var next = new GameObject("Next run");
        // The object is inactive while the component is added and disabled, so that switching it
        // on wakes the component without starting it. The counters must therefore be cleared on
        // waking.
        next.SetActive(false);
        next.AddComponent<SkillLooting>().Enabled = false; // created, and never started
        next.SetActive(true);

        Assert.Equal((0, 0), (BoomBoxBehaviour.numberActive, Mushroom.numberOfActiveMushroom));
    }
}
