namespace com.quorvane.KOVA;

/// <summary>Switches a level's large ground shapes on, one a frame, as the car comes near them.</summary>
public sealed class SpriteShapeControllerActivator : Behaviour
{
    [Authored]
    internal SpriteShapeControllerEntry[] _spriteShapeControllerEntries = [];

    private float _steamingDistance;

    protected override void OnCreate()
    {
        foreach (var (index, entry) in _spriteShapeControllerEntries.Index())
            entry.spriteShapeController.Enabled = index == 0;
        _steamingDistance = LevelPoolingManager.StreamingDistanceOf(GameManager.Instance);
    }

    protected override void Update()
    {
        if (DrivingLevelState.currentLevel.OrNull() is not { } level)
            return;
        foreach (var entry in _spriteShapeControllerEntries)
        {
            if (entry.spriteShapeController.Enabled)
                continue;
            float edge = Transform.TransformPoint(new Vector2(entry.minX, 0f)).X;
            if (level.CarPosition.X <= edge - _steamingDistance)
                continue;
            entry.spriteShapeController.Enabled = true;
            return;
        }
    }

    /// <summary>A ground shape and its left edge, in the activator's space.</summary>
    public sealed class SpriteShapeControllerEntry
    {
        public SpriteShapeRenderer spriteShapeController = null!;
        public float minX;
    }
}
