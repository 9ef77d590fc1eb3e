namespace com.quorvane.KOVA;

/// <summary>Questions about the platforms of a room.</summary>
public static class ColliderUtils
{
    private const float WidestGap = 0.05f;

    /// <summary>Whether two colliders make one surface: equal tops, and overlapping or all but touching.</summary>
    public static bool AreConnected(Collider? a, Collider? b)
    {
        if (!a.Exists() || !b.Exists())
            return false;
        Bounds first = a.Bounds;
        Bounds second = b.Bounds;
        return first.Max.Y == second.Max.Y
            && first.Min.X < second.Max.X + WidestGap
            && first.Max.X > second.Min.X - WidestGap;
    }

    public static bool IsPlatform(this Collider? collider) =>
        collider.Exists() && collider.GameObject.Layer == LayerConsts.SkillLootingPlatform;
}
