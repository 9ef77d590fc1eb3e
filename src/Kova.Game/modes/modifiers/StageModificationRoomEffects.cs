namespace com.quorvane.KOVA;

/// <summary>
/// Shows the overlays of the run's fog, wind and toxic rooms. Only the topmost of the three shows its full-screen layer,
/// tinted when the room is toxic as well.
/// </summary>
public sealed class StageModificationRoomEffects : Behaviour
{
    private static readonly PropertyId _mainScrollSpeed = "_ScrollSpeedDefault";

    [Authored]
    internal GameObject _heavyFogEffect = null!;

    [Authored]
    internal SpriteRenderer _heavyFogFullScreenRenderer = null!;

    [Authored]
    internal Color _heavyFogToxicRoomTint = Color.White;

    [Authored]
    internal GameObject _hurricaneWindsEffect = null!;

    [Authored]
    internal SpriteRenderer _hurricaneWindsFullScreenRenderer = null!;

    [Authored]
    internal Color _hurricanWindsToxicRoomTint = Color.White;

    [Authored]
    internal GameObject _toxicRoomsEffect = null!;

    [Authored]
    internal SpriteRenderer _toxicRoomsFullScreenRenderer = null!;

    [Authored]
    internal ScrollSpeed _heavyFogScrollSpeeds = new();

    protected override void Start()
    {
        var modifiers = SkillLooting.context.activeStageModifiers;
        bool fog = modifiers.Contains(StageModifier.HeavyFog);
        bool wind = modifiers.Contains(StageModifier.HurricaneWinds);
        bool toxic = modifiers.Contains(StageModifier.ToxicRooms);
        _heavyFogEffect.SetActive(fog);
        _hurricaneWindsEffect.SetActive(wind);
        _toxicRoomsEffect.SetActive(toxic);
        _hurricaneWindsFullScreenRenderer.GameObject.SetActive(!fog);
        _toxicRoomsFullScreenRenderer.GameObject.SetActive(!(fog || wind));
        if (toxic)
        {
            _heavyFogFullScreenRenderer.Properties.SetColor(StandardProperties.Color, _heavyFogToxicRoomTint);
            _hurricaneWindsFullScreenRenderer.Properties.SetColor(
                StandardProperties.Color,
                _hurricanWindsToxicRoomTint
            );
        }
        float speed = fog && wind && toxic ? _heavyFogScrollSpeeds.fast : _heavyFogScrollSpeeds.standard;
        _heavyFogFullScreenRenderer.Properties.SetVector(_mainScrollSpeed, new Vector4(speed, 0f, 0f, 0f));
    }

    /// <summary>How fast the fog drifts: faster when wind and toxic air join it.</summary>
    public struct ScrollSpeed()
    {
        public float standard = 0.02f;
        public float fast = 0.06f;
    }
}
