namespace com.quorvane.KOVA;

/// <summary>Gives level art the light of the driving level it stands in.</summary>
public sealed class LevelColorTint : Behaviour
{
    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    [Authored]
    internal Renderer? _meshRenderer;

    /// <summary>Takes every sprite below the object; for use while authoring.</summary>
    public void GetColliders() => _spriteRenderers = GetComponentsInChildren<SpriteRenderer>(includeInactive: true);

    protected override void Start()
    {
        if (DrivingLevelState.currentLevel.OrNull() is not { } level)
            return;
        foreach (var sprite in _spriteRenderers)
            sprite.Color = level.ColorTint;
        _meshRenderer?.Properties.SetColor(CommonShaderIDs.Color, level.ColorTint);
    }
}
