namespace com.quorvane.KOVA;

/// <summary>A floating number.</summary>
public sealed class DamageText : Behaviour
{
    private const float ShownTime = 0.5f; // seconds before it fades

    [Authored]
    internal WorldText _normalText = null!;

    [Authored]
    internal WorldText _criticalText = null!;

    [Authored]
    internal ParticleSystem? _critStar;

    [Authored]
    internal ParticleSystem? _critStarBackground;

    [Authored]
    internal float _fadeTime = 0.25f; // seconds

    [Authored]
    internal float _spawnRadius = 0.25f;

    [Authored]
    internal InGameText _movementComponent = null!;

    [Authored]
    internal GameObject? _immuneDamageRoot;

    [Authored]
    internal GameObject? _damageRoot;

    private float _age;

    public float SpawnRadius => _spawnRadius;

    public void ShowDamage(float damage, bool critical, bool immune, bool heal, int sortingOrder, Vector2 spawnOffset)
    {
        Span<char> text = stackalloc char[32];
        int length = 0;
        if (heal)
            text[length++] = '+';
        Maths.CeilToInt(damage).TryFormat(text[length..], out int digits);
        length += digits;
        if (critical)
            text[length++] = '!';

        Show(text[..length], critical, immune);
        SetSortingOrderAndOffset(sortingOrder, spawnOffset);
    }

    public void ShowCriticalText(int sortingOrder, Vector2 offset, string text)
    {
        Show(text, critical: true, immune: false);
        SetSortingOrderAndOffset(sortingOrder, offset);
    }

    /// <summary>The number drifts up, and out to the side on which it appeared.</summary>
    public void SetSortingOrderAndOffset(int sortingOrder, Vector2 offset)
    {
        _normalText.SortingOrder = _criticalText.SortingOrder = sortingOrder;
        float heading = (offset.X > 0f ? 70f : 100f) + EffectsSystem.Scatter.Range(0f, 10f);
        _movementComponent.movingDirection = Vector2.FromHeading(heading);
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        float left = 1f - Maths.Clamp01((_age - ShownTime) / _fadeTime);
        _normalText.Alpha = _criticalText.Alpha = left * left;
    }

    // After the drift and the camera's move: a number that pops out by a wall at the edge of the view is pushed back
    // in, so that none of its digits is cut off.
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var ink = (_criticalText.Enabled ? _criticalText : _normalText).WorldRect;
        Transform.Position += new Vector3(ink.InsideOf(camera.View), 0f);
    }

    private void Show(ReadOnlySpan<char> text, bool critical, bool immune)
    {
        var shown = critical ? _criticalText : _normalText;
        shown.Write(text);
        (shown.Alpha, _age) = (1f, 0f);
        (_criticalText.Enabled, _normalText.Enabled) = (critical, !critical);
        _immuneDamageRoot?.SetActive(immune);
        _damageRoot?.SetActive(!immune);
        if (!critical || _critStar == null || _critStarBackground == null)
            return;

        // One seed, so that the glow behind scatters exactly as the stars do.
        _critStar.RandomSeed = _critStarBackground.RandomSeed = EffectsSystem.Scatter.Range(0, int.MaxValue);
        _critStar.Play();
        _critStarBackground.Play();
    }
}
