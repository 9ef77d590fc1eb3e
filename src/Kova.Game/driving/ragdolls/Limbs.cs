namespace com.quorvane.KOVA;

/// <summary>What the ragdolls of the road and of the rooms both do with their limbs.</summary>
public static class Limbs
{
    private const float TrailingShare = 0.3f;

    /// <summary>One limb takes the whole velocity and drags the others after it.</summary>
    public static void Throw(IReadOnlyList<ZombieBodyPart> limbs, Vector2 velocity)
    {
        int leader = Rng.Range(0, limbs.Count);
        for (int i = 0; i < limbs.Count; i++)
        {
            if (limbs[i].Rigidbody.Type != BodyType.Static)
                limbs[i].Rigidbody.Velocity = i == leader ? velocity : velocity * TrailingShare;
        }
    }

    /// <summary>Hinges a body to the chassis at a point in the world, with a joint that cannot tear.</summary>
    public static HingeJoint PinTo(this Body body, Car car, Vector2 point) =>
        body.GameObject.AddComponent<HingeJoint>(pin =>
        {
            pin.ConnectedBody = car.RigidBody2D;
            pin.Anchor = body.Transform.InverseTransformPoint(point);
            pin.ConnectedAnchor = car.RigidBody2D.Transform.InverseTransformPoint(point);
        });
}
