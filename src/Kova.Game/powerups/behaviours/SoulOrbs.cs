namespace com.quorvane.KOVA;

/// <summary>The orbs that fly from a kill to the hero, for the powerups that collect them.</summary>
internal static class SoulOrbs
{
    /// <summary>Scatters <paramref name="count"/> orbs around the target, each drifting off in a random direction.</summary>
    public static void Release(
        PoolingSystem? pools,
        List<GrimReaperBehaviour.Orb> orbs,
        GameObject target,
        int count,
        int hash,
        float radius,
        float speed,
        SoundId sound
    )
    {
        if (count <= 0 || pools == null || target.GetComponent<TargetableComponent>() is not { } targetable)
            return;
        PoolingComponent? last = null;
        for (int i = 0; i < count; i++)
        {
            Vector2 offset = Rng.InsideUnitCircle * radius;
            var spot = targetable.TargetPosition + new Vector3(offset.X, offset.Y, 0f);
            if (pools.Place(hash, spot) is not { } orb)
                continue;
            var heading = Quaternion.AngleAxis(Rng.Range(0f, 360f), Vector3.UnitZ);
            orbs.Add(new() { poolingComponent = orb, velocity = Vector3.Transform(Vector3.UnitX * speed, heading) });
            last = orb;
        }
        if (last != null)
            AudioManager.Instance?.PlayOneShot(sound, last.Transform.Position);
    }

    /// <summary>Steers every orb onto the target so that it lands when its flight time is up, then recycles it.</summary>
    public static void Fly(List<GrimReaperBehaviour.Orb> orbs, Transform target, float flightTime)
    {
        for (int i = orbs.Count - 1; i >= 0; i--)
        {
            var orb = orbs[i];
            orb.lifeTime += Time.DeltaTime;
            if (orb.lifeTime >= flightTime || !orb.poolingComponent.Exists())
            {
                orb.poolingComponent.OrNull()?.Recycle();
                orbs.RemoveAt(i);
                continue;
            }
            var transform = orb.poolingComponent.Transform;
            transform.Position = Vector3.SmoothDamp(
                transform.Position,
                target.Position,
                ref orb.velocity,
                flightTime - orb.lifeTime
            );
            orbs[i] = orb;
        }
    }
}
