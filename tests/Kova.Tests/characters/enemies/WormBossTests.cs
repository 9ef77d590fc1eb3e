/*
 * Drives the worm boss's movement through its states by hand. The constructor builds a worm with
 * three body nodes and bare head parts, and Movement gives it the paths under test together with
 * an intro and a death path. The body does not travel by itself here: SetBody puts the nodes at
 * the start or end of a path, and the next calls of Update react to that. Rest joins these steps
 * into one move from the current path to the next.
 */
using static com.quorvane.KOVA.WormBossAI;

namespace Kova.Tests;

public sealed class WormBossTests : EngineTest
{
    private readonly WormBossAI _worm;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the paths and the body start
    /// fresh.
    /// </summary>
    private readonly WormBossPath _intro = Path(reversible: false);
    private readonly WormBossPath _death = Path(reversible: false);
    private readonly WormBodyNode[] _body;

    public WormBossTests()
    {
        var segments = Template.Named("segments").Spawn().Transform;
        _body = [.. Enumerable.Range(0, 3).Select(_ => new WormBodyNode(segments, segments))];
        var stats = new AttackStatsComponent();
        _worm = new WormBossAI
        {
            _headAnimator = new Animator(),
            _headAimComponent = new AimComponent(),
            _headAttackComponent = new AttackComponent { _stats = stats },
            _wormbodyNodes = _body,
        };
    }

    [Fact]
    public void TheIntroComesFirstAndAPathMadeSelectableAgainIsChosenNextAheadOfTheDebugPath()
    {
        WormBossPath[] paths = [Path(reversible: false), Path(reversible: false), Path(reversible: false)];
        // Barred for now, so that making it selectable later is a change that the movement can
        // notice.
        paths[2].CanSelect = false;
        var movement = Movement(paths);
        movement.DebugPathIndex = 0;

        // One second outlasts the idle time of 0.5, so the intro begins. Its index is -1 because
        // it is not in the list of paths.
        movement.Update(1f);
        Assert.Equal((_intro, -1), (movement.CurrentWormPath, movement.CurrentWormPathIndex));
        Rest(movement);
        Assert.Equal(0, movement.CurrentWormPathIndex);

        paths[2].CanSelect = true;
        Rest(movement);
        Assert.Equal(2, movement.CurrentWormPathIndex);
        // Path 2 has had its turn, so the debug index decides again.
        Rest(movement);
        Assert.Equal(0, movement.CurrentWormPathIndex);
    }

    [Fact]
    public void ASinglePathIsChosenEveryTime()
    {
        var only = Path(reversible: false);
        var movement = Movement([only]);
        movement.Update(1f);
        for (int rest = 0; rest < 3; rest++)
        {
            Rest(movement);
            Assert.Equal((only, 0), (movement.CurrentWormPath, movement.CurrentWormPathIndex));
        }
    }

    [Fact]
    public void KilledInAPauseItBacksDownAtOnceAndThenTakesItsDeathRun()
    {
        // A pause of 10 seconds is far longer than the test plays, so it is the kill that ends it.
        var rise = Path(reversible: true, pause: 10f);
        var movement = Movement([rise]);
        movement.Update(1f);
        Rest(movement);
        // At its end a reversible path pauses and does not finish.
        SetBody(1);
        movement.Update(FrameLength);
        Assert.Equal(WormBossMovementState.Pause, movement.WormBossMovementState);

        movement.Killed = true;
        movement.Update(FrameLength);
        Assert.Equal(WormBossMovementState.MoveBackward, movement.WormBossMovementState);
        // With the body back at the start the retreat is over, and two single frames lead to the
        // death path without an update for the idle time.
        SetBody(0);
        movement.Update(FrameLength);
        movement.Update(FrameLength);
        Assert.Equal(_death, movement.CurrentWormPath);
    }

    /// <summary>Runs the current path to its end, and on into the next path.</summary>
    private void Rest(WormBossMovement movement)
    {
        SetBody(1);
        // The two frames close the finished path, and the full second after them outlasts the idle
        // time and starts the next one.
        movement.Update(FrameLength);
        movement.Update(FrameLength);
        movement.Update(1f);
    }

    private void SetBody(double percent)
    {
        // The nodes get the same percent, as if the whole body were at one point: 0 is the path's
        // start and 1 its end.
        foreach (var node in _body)
            node.splineSamplePercent = percent;
    }

    private WormBossMovement Movement(WormBossPath[] paths)
    {
        // The worm and its movement refer to each other, so the movement is also stored on the
        // worm.
        _worm._wormBossMovement = new(_worm, paths, _intro, _death, _body, idleTimeBetweenMovement: 0.5f);
        return _worm._wormBossMovement;
    }

    private static WormBossPath Path(bool reversible, float pause = 1f)
    {
        var path = Template.Named("path").Path((0f, 0f), (4f, 0f));
        var carrier = Template.Named("head").With<SplineFollower>(follow => follow.Spline = path.Get<Spline>());
        return path.Child(carrier)
            .With<WormBossPath>(way =>
            {
                (way._splineComputer, way._splineFollower) = (path.Get<Spline>(), carrier.Get<SplineFollower>());
                (way._isReversible, way._reversePauseTime) = (reversible, pause);
            })
            .Spawn()
            .GetComponent<WormBossPath>()!;
    }
}
