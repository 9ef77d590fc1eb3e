/*
 * Animates a platform through warning, break and reset by tweening colours and scales.
 * BeginFallWarning has GetTiles collect the tile, light and shadow renderers, then starts the
 * orbit and the blinkers; BreakPlatform and ResetPlatform tween the collected lists and the root
 * in opposite directions. Recolour, Stretch and ScaleRoot tie a tween to the object it changes and
 * kill that object's earlier tweens first, so a break or a reset can cut into one that is still
 * running.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The look of a breakable platform that warns with two red blinkers and a wobble, then greys out and shrinks, and is
/// restored on reset. Its steps are wired to the platform's events in the rooms; the warning gathers what the others use.
/// </summary>
public sealed class BreakHide : Behaviour
{
    private static readonly Color Broken = new(0.3019608f, 0.3019608f, 0.3019608f, 1f);
    private static readonly Color BlinkerOff = new(1f, 0f, 0f, 0f);
    private static readonly Color BlinkerOn = new(1f, 0f, 0f, 1f);

    [Authored]
    internal GameObject _root = null!; // its children are the pieces

    [Authored]
    internal SpriteRenderer _rootSprite = null!; // its half width places the blinkers

    [Authored]
    internal GameObject _blink_l = null!;

    [Authored]
    internal GameObject _blink_r = null!;

    [Authored]
    internal Orbit? _orbit; // the wobble, only while warning

    [Authored]
    internal float _animate_hide_time = 0.5f; // seconds

    [Authored]
    internal float _animate_reset_time = 1f; // seconds

    [Authored]
    internal float _shrinkScale = 0.85f;

    [Authored]
    internal float _shadowShrinkScale = 0.18f;

    /// <summary>
    /// Null until GetTiles has run. BreakPlatform and ResetPlatform treat null as empty, so without
    /// a warning they still scale the root.
    /// </summary>
    public List<SpriteRenderer>? platformTiles;
    public List<SpriteRenderer>? platformLights;
    /// <summary>
    /// ScaleX is the shadow's own width from before the first break, which ResetPlatform returns it
    /// to.
    /// </summary>
    public List<(SpriteRenderer Shadow, float ScaleX)>? platformShadows;

    private SpriteRenderer? _blink_l_sprite;
    private SpriteRenderer? _blink_r_sprite;

    protected override void Start()
    {
        if (_orbit.Exists())
            _orbit.Enabled = false;
        _blink_l_sprite = _blink_l.GetComponent<SpriteRenderer>();
        _blink_r_sprite = _blink_r.GetComponent<SpriteRenderer>();
        BlinkersOff();
    }

    protected override void Update()
    {
        float half = _rootSprite.Bounds.Extents.X;
        // With a half width of 1 the blinkers sit at -0.75 and 0.75, a quarter unit inside the
        // edges.
        _blink_l.Transform.LocalPosition = new Vector3(-half + 0.25f, 0.125f, 0f);
        _blink_r.Transform.LocalPosition = new Vector3(half - 0.25f, 0.125f, 0f);
    }

    public void BlinkersOff()
    {
        foreach (var blinker in Blinkers())
        {
            // Killed first, because a fade still running would overwrite the colour set below.
            blinker.KillTweens();
            blinker.Color = BlinkerOff;
        }
    }

    public void BlinkersOn()
    {
        // A single fade up over 0.2 seconds. The target is what lets KillTweens in BlinkersOff
        // find it.
        foreach (var blinker in Blinkers())
            Tween.To(() => blinker.Color, color => blinker.Color = color, BlinkerOn, 0.2f).SetTarget(blinker);
    }

    public void GetTiles()
    {
        // Gathering happens once. Doing it again after a break would record the shrunken shadow
        // widths as the ones to restore.
        if (platformTiles is not null)
            return;
        (platformTiles, platformLights, platformShadows) = ([], [], []);
        foreach (var piece in _root.Transform.Children)
        {
            if (piece.Find("Sprites") is { } sprites)
            {
                foreach (var tile in sprites.Children)
                    if (tile.GetComponent<SpriteRenderer>() is { } drawn)
                        platformTiles.Add(drawn);
                if (sprites.Find("Lights") is { } lights)
                    foreach (var light in lights.Children)
                        if (
                            light.GameObject.Name.Contains("lighton", StringComparison.OrdinalIgnoreCase)
                            && light.GetComponent<SpriteRenderer>() is { } lit
                        )
                            platformLights.Add(lit);
            }
            foreach (var child in piece.Children)
                if (
                    child.GameObject.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase)
                    && child.GetComponent<SpriteRenderer>() is { } shadow
                )
                    platformShadows.Add((shadow, child.LocalScale.X));
        }
    }

    public void BeginFallWarning()
    {
        GetTiles();
        if (_orbit.Exists())
            _orbit.Enabled = true;
        BlinkersOn();
    }

    public void BreakPlatform()
    {
        foreach (var tile in platformTiles ?? [])
            Recolour(tile, Broken, 0.5f, null);
        foreach (var light in platformLights ?? [])
            Recolour(light, Color.White.WithAlpha(0.1f), 0.5f, null);
        // The value is the X scale to reach, not a factor: at 0.18, shadows of 1.2 and 0.8 both
        // end at 0.18.
        foreach (var (shadow, _) in platformShadows ?? [])
            Stretch(shadow.Transform, _shadowShrinkScale, 0.5f, null);
        if (_orbit.Exists())
            _orbit.Enabled = false;
        ScaleRoot(_shrinkScale, _animate_hide_time, null);
        BlinkersOff();
    }

    public void ResetPlatform()
    {
        // Tiles and lights go to plain white, not to a recorded colour, so any other authored tint
        // is gone after the first reset.
        foreach (var tile in platformTiles ?? [])
            Recolour(tile, Color.White, _animate_reset_time, Ease.OutCubic);
        foreach (var light in platformLights ?? [])
            Recolour(light, Color.White, _animate_reset_time, Ease.OutCubic);
        foreach (var (shadow, scaleX) in platformShadows ?? [])
            Stretch(shadow.Transform, scaleX, _animate_reset_time, Ease.OutCubic);
        // The root goes back to a scale of 1, whatever it was authored at. Blinkers and orbit are
        // left alone here; BreakPlatform is the step that switches them off.
        ScaleRoot(1f, _animate_reset_time, Ease.OutBack);
    }

    private IEnumerable<SpriteRenderer> Blinkers()
    {
        // Start fills these two fields, so before it runs the sequence is empty and both blinker
        // methods do nothing.
        if (_blink_l_sprite.Exists())
            yield return _blink_l_sprite;
        if (_blink_r_sprite.Exists())
            yield return _blink_r_sprite;
    }

    private static void Recolour(SpriteRenderer sprite, Color to, float seconds, Ease? ease)
    {
        sprite.KillTweens();
        var tween = Tween.To(() => sprite.Color, color => sprite.Color = color, to, seconds).SetTarget(sprite);
        if (ease is { } curve)
            tween.SetEase(curve);
    }

    private static void Stretch(Transform shadow, float scaleX, float seconds, Ease? ease)
    {
        shadow.KillTweens();
        // X alone changes; the other axes are read afresh at each step and written back as they
        // are.
        var tween = Tween
            .To(() => shadow.LocalScale.X, x => shadow.LocalScale = shadow.LocalScale with { X = x }, scaleX, seconds)
            .SetTarget(shadow);
        if (ease is { } curve)
            tween.SetEase(curve);
    }

    private void ScaleRoot(float scale, float seconds, Ease? ease)
    {
        var root = _root.Transform;
        root.KillTweens();
        var tween = Tween
            .To(() => root.LocalScale, size => root.LocalScale = size, new Vector3(scale, scale, 1f), seconds)
            .SetTarget(root);
        if (ease is { } curve)
            tween.SetEase(curve);
    }
}
