namespace com.quorvane.KOVA;

/// <summary>The enemies and crates within a circle, for one block. Scopes share a buffer: never nest them.</summary>
public readonly struct OverlapEnemyScope : IDisposable
{
    private static readonly Collider[] _overlapBuffer = new Collider[32];
    private static readonly ContactFilter _contactFilter = new(
        MaskConsts.SkillLootingEnemy | MaskConsts.SkillLootingInteractive
    );

    public readonly Collider[] overlapBuffer;
    public readonly int count;

    public OverlapEnemyScope(Vector2 position, float radius)
    {
        overlapBuffer = _overlapBuffer;
        count = PhysicsWorld.OverlapCircle(position, radius, _contactFilter, _overlapBuffer);
    }

    public void Dispose() => Array.Clear(_overlapBuffer, 0, count);
}
