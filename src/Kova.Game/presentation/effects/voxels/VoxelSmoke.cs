namespace com.quorvane.KOVA;

/// <summary>Paints a damaging trail into a voxel map as smoke: new ground at its head, erased at its tail.</summary>
public sealed class VoxelSmoke : Behaviour
{
    private const float TailMargin = 1.01f; // the erased tail reaches a little past the band

    [Authored]
    internal VoxelMap _map = null!;

    [Authored]
    internal TrailDamageBehaviour _trailDamage = null!;

    protected override void OnCreate()
    {
        _trailDamage.onResetTrail.AddListener(OnResetTrail);
        _trailDamage.onUpdate += OnTrailUpdate;
    }

    protected override void OnDestroy()
    {
        _trailDamage.onResetTrail.RemoveListener(OnResetTrail);
        _trailDamage.onUpdate -= OnTrailUpdate;
    }

    private void OnResetTrail()
    {
        _map.Clear();
        _map.Recentre(_trailDamage.Transform.Position);
    }

    // Runs before the trail overwrites its previous frame, so both frames can be seen.
    private void OnTrailUpdate(TrailDamageBehaviour trail)
    {
        float radius = trail.AreaOfEffect;
        int count = trail.TrailRenderer.PositionCount;
        int previous = trail.LastPointCount;
        var before = trail.PrevPointCache;
        var now = trail.CurrentPointCache;
        if (count < 2)
        {
            if (previous == 0)
                return;
            for (int i = 0; i < previous; i++)
                _map.WritePosition(before[i], radius, draw: false, lifeTime: -1f);
        }
        else if (previous == 0)
        {
            for (int i = 0; i < count; i++)
                _map.WritePosition(now[i], radius, draw: true, trail.TrailRenderer.Lifetime);
        }
        else
        {
            var tail = before[0];
            _map.WritePosition(tail, radius * TailMargin, draw: false, lifeTime: 0f);
            for (int i = 0; i < count; i++)
                if (Vector3.DistanceSquared(now[i], tail) < radius * radius)
                    _map.WritePosition(now[i], radius, draw: true, lifeTime: 0f);
            _map.WritePosition(now[count - 1], radius, draw: true, trail.TrailRenderer.Lifetime);
        }
        _map.UpdateMesh();
    }
}
