/*
 * Checks the physics helpers against colliders placed in a live scene: platform joining, circle
 * and capsule overlap, the enemy query, the layer matrix and impact impulses. The geometry tests
 * ask a helper directly about colliders at rest. The trigger and impact tests add bodies and let
 * time pass, then read what the callbacks recorded. Place builds the colliders for all of them.
 */
namespace Kova.Tests;

public sealed class PhysicsHelperTests : EngineTest
{
    /// <summary>
    /// The wide platform ends at x = 2. A platform of width 2 at 3.04 starts at 2.04, a gap of 0.04
    /// that still joins, while 0.06 does not. A height difference of 0.01 is enough to part them,
    /// even where they overlap.
    /// </summary>
    [Theory]
    [InlineData(3.04f, 0f, 2f, true)]
    [InlineData(3.06f, 0f, 2f, false)]
    [InlineData(1f, 0.01f, 2f, false)]
    [InlineData(1f, 0f, 2f, true)] // equal right edges
    [InlineData(0f, 0f, 1f, true)]
    public void PlatformsJoinAtEqualTopsAcrossATinyGap(float x, float y, float width, bool connected)
    {
        Collider wide = Place<BoxCollider>(Vector2.Zero, box => box.Size = new(4f, 1f));
        Collider other = Place<BoxCollider>(new(x, y), box => box.Size = new(width, 1f));

        Assert.Equal(connected, ColliderUtils.AreConnected(wide, other));
        // Asked both ways round, since the answer must not depend on which platform comes first.
        Assert.Equal(connected, ColliderUtils.AreConnected(other, wide));
    }

    /// <summary>
    /// The capsule reaches from y = -1.5 to 1.5 and the circle's centre is at y = 4. Each round end
    /// counts for half. Radius 4 reaches down to y = 0, past the whole top end but short of the
    /// bottom one: 0.5. Radius 3 reaches y = 1, halfway through the top end: 0.25.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 1f)]
    [InlineData(4f, 0.5f)]
    [InlineData(3f, 0.25f)]
    [InlineData(2.5f, 0f)]
    public void CircleCoversACapsuleEndByEnd(float radius, float share)
    {
        var capsule = Place<CapsuleCollider>(Vector2.Zero, body => body.Size = new(1f, 3f));
        var blast = Place<CircleCollider>(new(0f, 4f), circle => circle.Radius = radius);
        Assert.Equal(share, PhysicsUtils.CapsuleOverlapCircle(capsule, blast), 0.001f);
    }

    [Fact]
    public void EnemyScopeSeesOnlyEnemiesAndLetsGoOfThem()
    {
        // A character at the same spot would show up in the buffer if the query did not filter by
        // layer.
        Place<CircleCollider>(Vector2.Zero).GameObject.Layer = LayerConsts.Character;
        for (int i = 0; i < 40; i++)
            Place<CircleCollider>(Vector2.Zero, enemy => enemy.IsTrigger = true).GameObject.Layer =
                LayerConsts.FlyingEnemyCharacter;

        var scope = new OverlapEnemyScope(Vector2.Zero, 1f);
        // The query stops at 32 although 40 enemies overlap, so callers may get fewer than are
        // there.
        Assert.Equal(32, scope.count);
        Assert.All(scope.overlapBuffer, found => Assert.True(LayerConsts.IsEnemyLayer(found.GameObject.Layer)));
        scope.Dispose();
        // Dispose must clear the entries, or the buffer would go on holding colliders after the
        // query.
        Assert.All(scope.overlapBuffer, Assert.Null);
    }

    [Theory]
    [InlineData("CarWheels", "Ragdoll", true)]
    [InlineData("CarWheelsNoRagdoll", "Ragdoll", false)]
    [InlineData("CarChassis", "ZombieRagdollNoCar", false)]
    [InlineData("Character", "SkillLootingPlatform", true)]
    [InlineData("Bullet", "SkillLootingPlatform", false)]
    [InlineData("Bullet", "FlyingEnemyCharacter", true)]
    [InlineData("EnemyCharacter", "EnemyCharacter", false)]
    public void MatrixDecidesWhoMeetsAtATrigger(string zoneLayer, string visitorLayer, bool meet)
    {
        // The layer pairs must be in force before the frames that look for contacts.
        CollisionMatrix.Apply();
        bool entered = false;
        GameObject zone = Place<CircleCollider>(Vector2.Zero, circle => circle.IsTrigger = true).GameObject;
        zone.Layer = Layers.IndexOf(zoneLayer);
        zone.AddComponent<TriggerZone2D>().onTriggerEnter = _ => entered = true;
        GameObject visitor = Place<CircleCollider>(Vector2.Zero).GameObject;
        visitor.Layer = Layers.IndexOf(visitorLayer);
        // The visitor alone has a body; the zone is a bare trigger collider.
        visitor.AddComponent<Body>();

        Frames(2);
        Assert.Equal(meet, entered);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(20f, false)]
    public void OnlyAnImpactAboveTheTriggerSpeedHasAnImpulse(float triggerSpeed, bool counts)
    {
        var crate = Place<BoxCollider>(Vector2.Zero).GameObject.AddComponent<ImpactMeter>();
        crate.TriggerSpeed = triggerSpeed;
        Place<CircleCollider>(new(0f, 2f)).GameObject.AddComponent<Body>().Velocity = new(0f, -10f);

        Seconds(0.3f);
        // Single holds in both rows: the collision is reported once either way, and the trigger
        // speed decides only whether its impulse counts. The ball falls at about 10, above 5 and
        // below 20.
        Assert.Equal(counts, Assert.Single(crate.Impulses) > 5f);
    }

    private sealed class ImpactMeter : Behaviour, ICollisionEnter
    {
        public float TriggerSpeed { get; set; }
        public List<float> Impulses { get; } = [];

        public void OnCollisionEnter(Collision collision) =>
            Impulses.Add(PhysicsUtils.GetMaxNormalImpulse(collision, TriggerSpeed, SharedBuffer.contactPoints));
    }

    private static T Place<T>(Vector2 position, Action<T>? shape = null)
        where T : Collider, new()
    {
        // The position is set before the collider is added, so the collider starts out in its
        // place. Without a shape action it keeps its default size.
        var holder = new GameObject();
        holder.Transform.Position2D = position;
        return holder.AddComponent(shape);
    }
}
