/*
 * Runs sprite flights that begin at a world point and home in on the hero. AnimateBossStars passes
 * its settings and state to StartFlight, which places the sprites and gives them velocities;
 * LateUpdate then calls Advance, which moves them until they arrive, the time runs out or the hero
 * is gone. Positions and velocities are kept in the overlay camera's local space, reached through
 * WorldPositionToRootLocalPosition. The states are structs passed by reference, so changes land in
 * the fields.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Flies a handful of sprites from a point of the world to the hero, over the game view, as a collection effect. The
/// sprites hang under their own overlay camera, so world points pass through the gameplay camera's screen first.
/// </summary>
public sealed class ScreenParticles : Behaviour
{
    private const float MinimumDirectionLength = 1e-5f;

    [Authored]
    internal Camera _screenParticlesCamera = null!;

    [Authored]
    internal SafePrizeSettings _safeSettings = new();

    [Authored]
    internal SpriteArraySettings _bossStarSettings = new();

    private GameManager? _gameManager;
    private SpriteArrayState _safeState;
    private SpriteArrayState _bossStarState;

    public class SpriteArraySettings
    {
        public SpriteRenderer[] sprites = [];
        public float startSpeed = 4f;
        public float spreadAngle = 30f; // degrees
        public float duration = 3f; // seconds
        public Vector3 playerPosOffset;
        public float playerCollectDist = 0.1f;
        public float moveToPlayerSpeed = 6f;
    }

    public sealed class SafePrizeSettings : SpriteArraySettings
    {
        public Vector3 safePosOffset;
    }

    /// <summary>
    /// A default value is a valid idle state: count is 0 and isMoving is false, so Advance leaves
    /// the arrays alone, which are null until the first flight.
    /// </summary>
    public struct SpriteArrayState
    {
        public bool isMoving;
        public int count;
        public float startTime;
        public Vector3 initialPosition;
        public bool[] active;
        public Transform[] transforms;
        public Vector3[] velocities;
    }

    /// <summary>The boss stars' flight state, for the tests.</summary>
    internal SpriteArrayState BossStarState => _bossStarState;

    protected override void Start() => _gameManager = GameManager.Instance;

    public void AnimateBossStars(Vector3 worldStartPosition, int starCount) =>
        StartFlight(_bossStarSettings, ref _bossStarState, worldStartPosition, starCount);

    /// <summary>
    /// Looks for the current room's vault, but starts no flight: the vault's prize shows in the vault's own panel, and
    /// the vault-prize pool is never flown, whatever it holds.
    /// </summary>
    public void AnimateSafePrize(int rewardType)
    {
        if ((_gameManager ?? GameManager.Instance).SkillLooting?.CurrentRoomInstance?.Vault is null)
            return;
    }

    /// <summary>The point in the overlay camera's local space that shows over a point of the game view.</summary>
    public Vector3 WorldPositionToRootLocalPosition(Vector3 worldPosition)
    {
        // Computed afresh on each call, since a world point lands elsewhere on the screen when the
        // gameplay camera moves.
        var screen = (_gameManager ?? GameManager.Instance).CarCamera.Camera.WorldToScreen(worldPosition);
        var overlayWorld = _screenParticlesCamera.ScreenToWorld(screen);
        return _screenParticlesCamera.Transform.InverseTransformPoint(overlayWorld);
    }

    protected override void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        Advance(_safeSettings, ref _safeState, dt);
        Advance(_bossStarSettings, ref _bossStarState, dt);
    }

    private void StartFlight(SpriteArraySettings settings, ref SpriteArrayState state, Vector3 position, int count)
    {
        if (count <= 0 || !PlayerComponent.TryGetInstance(out var hero))
            return;
        var length = settings.sprites.Length;
        // The arrays are built on the first flight and reused, so the sprite array must keep its
        // length and its renderers afterwards.
        if (state.transforms is null)
        {
            state.active = new bool[length];
            state.transforms = [.. settings.sprites.Select(sprite => sprite.Transform)];
            state.velocities = new Vector3[length];
        }
        state.isMoving = true;
        // Requests at or above the array's length are cut to one less: with 5 sprites, 3 gives 3,
        // while 5 or 9 gives 4.
        state.count = count < length ? count : length - 1;
        state.startTime = Time.Now;

        var away = position - hero.Transform.Position;
        // Normalizing a zero vector gives NaN, so a start right on the hero gets no launch speed
        // and is moved by the steering alone.
        var direction = away.Length() < MinimumDirectionLength ? Vector3.Zero : Vector3.Normalize(away);
        var start = WorldPositionToRootLocalPosition(position);
        for (var i = 0; i < length; i++)
        {
            if (i < state.count)
            {
                state.active[i] = true;
                state.transforms[i].LocalPosition = start;
                var turn = Quaternion.CreateFromAxisAngle(
                    Vector3.UnitZ,
                    Maths.Deg2Rad * Rng.Range(-settings.spreadAngle, settings.spreadAngle)
                );
                state.velocities[i] = Vector3.Transform(direction * settings.startSpeed, turn);
            }
            else
            {
                // Advance touches the sprites below count alone, so one left showing by a larger
                // earlier flight has to be hidden here.
                settings.sprites[i].Enabled = false;
                state.active[i] = false;
                state.velocities[i] = Vector3.Zero;
            }
        }
    }

    private void Advance(SpriteArraySettings settings, ref SpriteArrayState state, float dt)
    {
        var moved = false;
        var elapsed = Time.Now - state.startTime;
        if (state.isMoving && PlayerComponent.TryGetInstance(out var hero) && elapsed < settings.duration)
        {
            var target = WorldPositionToRootLocalPosition(hero.Transform.Position + settings.playerPosOffset);
            // Steering grows from 0 to 1 over the first half of the flight. With a duration of 3
            // it is 0.5 after 0.75 seconds and 1 from 1.5 seconds on, when the velocity becomes
            // the unit vector towards the hero.
            var steer = Maths.Clamp01(2f * elapsed / settings.duration);
            for (var i = 0; i < state.count; i++)
            {
                if (!state.active[i])
                    continue;
                var toTarget = target - state.transforms[i].LocalPosition;
                if (toTarget.LengthSquared() < settings.playerCollectDist * settings.playerCollectDist)
                {
                    state.active[i] = false;
                    continue;
                }
                var unit = Vector3.Normalize(toTarget);
                state.velocities[i] += (unit - state.velocities[i]) * steer;
                // The speed factor scales the launch too: a startSpeed of 4 times 6 is 24 units a
                // second at first, settling to 6 once steering reaches 1.
                state.transforms[i].LocalPosition += state.velocities[i] * settings.moveToPlayerSpeed * dt;
                moved = true;
            }
        }
        // One flag shows or hides the whole group, so a collected sprite stays visible where it
        // stopped until the last one is done.
        for (var i = 0; i < state.count; i++)
            settings.sprites[i].Enabled = moved;
        if (!moved)
            state.isMoving = false;
    }
}
