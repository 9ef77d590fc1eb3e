namespace com.quorvane.KOVA;

/// <summary>Pulses a renderer's darks towards a colour while enabled, one pulse every <see cref="seconds"/>.</summary>
public sealed class ColourFlash : Behaviour
{
    [Authored]
    public Renderer? meshRenderer;

    [Authored]
    public float seconds = 0.3f; // of one pulse

    [Authored]
    public Color colour = new(1f, 0.2f, 0.2f, 1f);

    private float _phase; // of the current pulse, 0 to 1

    protected override void OnEnable() => _phase = 0f;

    protected override void OnDisable() =>
        meshRenderer.OrNull()?.Properties.SetColor(CommonShaderIDs.BlackTint, default);

    protected override void LateUpdate()
    {
        if (!meshRenderer.Exists())
            return;
        _phase = (_phase + Time.DeltaTime / MathF.Max(seconds, 0.02f)) % 1f;
        float strength = 0.5f - 0.5f * MathF.Cos(_phase * 2f * MathF.PI);
        meshRenderer.Properties.SetColor(CommonShaderIDs.BlackTint, Color.FromVector4(colour.ToVector4() * strength));
    }
}
