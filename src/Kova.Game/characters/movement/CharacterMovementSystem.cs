/*
 * Drives the movement of all enabled characters once per frame. Update finds the hero and calls
 * Move for each character, which passes one Stride through the steps in a fixed order: ground or
 * air, jump button, steering, jetpack, walls, dropping, and then the write to the physics body.
 * What must outlast the frame is kept on the character. Room loading resets travel statistics and
 * boots, and disabling the system halts the characters.
 */
namespace com.quorvane.KOVA;

/// <summary>Moves every character that runs and jumps.</summary>
[ExecutionOrder(AfterTheInputs)]
public sealed partial class CharacterMovementSystem : Behaviour
{
    /// <summary>The keys, the brains and the traversal have all steered by then.</summary>
    public const int AfterTheInputs = 20;

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal QuicksandSettings _quicksandSettings = new();

    [Authored]
    public PlayerBonusVelocitySettings playerBonusVelocitySettings = new();
    /// <summary>
    /// Scratch space for Overlaps, which clears what it used before returning.
    /// </summary>
    private readonly Collider[] _overlappedColliders = new Collider[32];
    /// <summary>
    /// True while ragdolls are passable. One flag serves all characters, because the layer switch
    /// affects them all.
    /// </summary>
    private bool _inIgnorePlayerRagdoll;

    protected override void OnEnable() => Room.onRoomLoaded.AddListener(OnRoomLoaded);

    protected override void OnDisable()
    {
        Room.onRoomLoaded.RemoveListener(OnRoomLoaded);
        foreach (var character in CharacterMovementComponent.instances)
        {
            character.groundTravelledStats.delta = 0f;
            character.Rigidbody2D.Velocity = Vector2.Zero;
        }
        _inIgnorePlayerRagdoll = false;
    }

    protected override void OnDestroy() => CharacterMovementComponent.instances.Clear();

    protected override void Update()
    {
        // Without a player this is null, so no character gets the hero's treatment.
        var hero = PlayerComponent.TryGetInstance(out var player) ? player.characterMovement : null;
        var characters = CharacterMovementComponent.instances;
        // Move raises events, so the count is read afresh on each pass.
        for (int i = 0; i < characters.Count; i++)
        {
            Prefetch.Ahead(characters, i);
            if (characters[i].Enabled)
                Move(characters[i], characters[i] == hero);
        }
    }

    private void OnRoomLoaded(Room room)
    {
        foreach (var character in CharacterMovementComponent.instances)
        {
            character.groundTravelledStats.Reset();
            character.boosterBootsState.Enter(BoosterBootsState.State.Inactive);
        }
    }

    private void Move(CharacterMovementComponent character, bool isHero)
    {
        var stride = Begin(character, isHero);
        if (stride.grounded)
            Stand(character, ref stride);
        else
            Fly(character, ref stride);
        ReadJumpButton(character, ref stride);
        Steer(character, ref stride);
        RunJetpack(character, ref stride);
        StopAtWalls(character.WallDetectorComponent, ref stride.velocity);
        if (character.IsJoystickTriggerMoveDown)
            DropThrough(character);
        // Apply gets a copy, so its quicksand and root motion changes stay out of the stride.
        Apply(character, stride);
        // Must come after Steer, since ExtendJump needs the old PreviousPosition.
        CountTravel(character, stride.grounded);
        if (isHero && playerBonusVelocitySettings.enabled)
            GatherBonusSpeed(character);
        HoldOnSlope(character);

        // Areas write these afresh in every frame that they last.
        character.MovementSpeedScale.slowArea = 1f;
        character.jumpState.applyJumpSpeedScale = false;
        character.jumpState.jumpSpeedScale = 1f;
    }

    /// <summary>What is worked out about one character in one frame.</summary>
    private struct Stride
    {
        public bool isHero;
        /// <summary>
        /// Fixed in Begin and still true in the frame of a take-off; jumped tells the two apart.
        /// </summary>
        public bool grounded;
        public bool jumped;
        /// <summary>
        /// Set by Fly when the boots burnt jetpack fuel, and read by Steer and RunJetpack.
        /// </summary>
        public bool bootsOnJetpack;
        public JetpackBehaviour? jetpack;
        /// <summary>
        /// Starts as the body's velocity and reaches the body again only in Apply.
        /// </summary>
        public Vector2 velocity;
    }

    /// <summary>How fast a character sinks.</summary>
    public sealed class QuicksandSettings
    {
        public float normalSinkSpeed = -0.5f;
        public float swipeDownSinkSpeed = -1f;
        public float quicksandGravityScale;
    }

    /// <summary>The speed that the hero gathers by running on.</summary>
    public sealed class PlayerBonusVelocitySettings
    {
        public bool enabled;
        public float maxBonusVelocity;
        public Curve accelerationCurve = new(); // over seconds
        /// <summary>
        /// Read over the time since walking stopped; positive values mean a loss.
        /// </summary>
        public Curve decelerationCurve = new();
    }
}
