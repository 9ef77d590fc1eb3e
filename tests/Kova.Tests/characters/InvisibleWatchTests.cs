/*
 * Follows the watch's cycle of hiding and showing the hero, with an interval of 4 s and spells of
 * 1.5 s. The ready event of a room starts it, Play moves its clock, and each test reads the
 * target's invisibility together with the weapon's damage modifier, which must change together.
 */
namespace Kova.Tests;

public sealed class InvisibleWatchTests : HeroTest
{
    private readonly InvisibleWatchBehaviour _watch;

    public InvisibleWatchTests()
    {
        _watch = Hero.gameObject.GetComponent<InvisibleWatchBehaviour>()!;
        (_watch.TriggerInterval, _watch.InvisibilityDuration) = (4f, 1.5f);
    }

    private static TargetableComponent Body => Hero.targetable;

    private static float WeaponScale => Hero.shootingComponents.weapon.damageScaleMods.addInvisibleWatch;

    [Fact]
    public void ARoomStartsWithASpellThatHalvesTheDamageUntilItEnds()
    {
        Room.onRoomReady.Dispatch(null!);
        Play(0.1f);
        Assert.True(Body.Invisible);
        Assert.Equal(-0.5f, WeaponScale);

        Play(1.6f);
        Assert.False(Body.Invisible);
        Assert.Equal(0f, WeaponScale);

        // The count starts again only once he shows, and the next spell comes a whole interval later.
        Play(3.7f);
        // The spell ended about 1.5 s in, so the next is due near 5.5 s. This is 5.4 s, and the
        // 0.4 s that follow pass the mark.
        Assert.False(Body.Invisible);
        Play(0.4f);
        Assert.True(Body.Invisible);
    }

    [Fact]
    public void WithoutADurationTheWatchNeverHidesHim()
    {
        _watch.InvisibilityDuration = 0f;
        Room.onRoomReady.Dispatch(null!);
        // Nine seconds cover two whole intervals, so a spell that was merely late would show.
        Play(9f);
        Assert.False(Body.Invisible);
        Assert.Equal(0f, WeaponScale);
    }
}
