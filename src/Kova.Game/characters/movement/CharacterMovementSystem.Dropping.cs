/*
 * Lets a character pass through the ground it stands on. DropThrough picks a routine by the layer
 * of the ground collider. Platforms and interactives are switched off for that one character, with
 * ActiveIgnoredColliders recording the colliders in progress; ragdolls are switched off for the
 * whole character layer, with _inIgnorePlayerRagdoll as the guard. The routines wait until the
 * body is clear and then restore the collision.
 */
namespace com.quorvane.KOVA;

public sealed partial class CharacterMovementSystem
{
    /// <summary>
    /// Move calls this in each frame that the down trigger is set, so a routine may be started
    /// while one is running; the repeat ends at its guard.
    /// </summary>
    private void DropThrough(CharacterMovementComponent character)
    {
        if (character.GroundDetectorComponent.GroundCollider.OrNull() is not { } ground)
            return;
        int layer = ground.GameObject.Layer;
        if (layer == LayerConsts.SkillLootingPlatform)
            character.StartRoutine(DownMovingPlatform(character, ground));
        else if (layer == LayerConsts.SkillLootingInteractive)
            character.StartRoutine(DownMovingSkillLootingInteractive(character, ground));
        else if (layer == LayerConsts.Ragdoll)
            character.StartRoutine(IgnoreEnemyRagdollCollision(character.PlayerCollider));
    }

    private static IEnumerator DownMovingPlatform(CharacterMovementComponent character, Collider platform)
    {
        if (!TryStartPassing(character, platform))
            yield break;
        float platformY = platform.Transform.Position.Y + platform.Offset.Y;
        while (platform.Exists() && IsLevelWith(character.PlayerCollider.Bounds, platformY))
            yield return Wait.EndOfFrame;
        StopPassing(character, platform);
    }

    /// <summary>
    /// With a platform at 2, a body from 2 to 3.8 is level. It is clear once its top drops below
    /// 1.95 or its feet rise above 3.
    /// </summary>
    private static bool IsLevelWith(Bounds body, float platformY) =>
        body.Max.Y + 0.05f >= platformY && platformY >= body.Min.Y - 1f;

    private IEnumerator DownMovingSkillLootingInteractive(CharacterMovementComponent character, Collider interactive)
    {
        if (!TryStartPassing(character, interactive))
            yield break;
        while (Overlaps(SpaceAround(character.PlayerCollider), MaskConsts.SkillLootingInteractive, interactive))
            yield return Wait.EndOfFrame;
        StopPassing(character, interactive);
    }

    private IEnumerator IgnoreEnemyRagdollCollision(Collider body)
    {
        if (_inIgnorePlayerRagdoll)
            yield break;
        PassThroughRagdolls(true);
        while (true)
        {
            // The area is fixed before the waits, so the test asks about the place where the body
            // was two frame ends ago.
            var space = SpaceAround(body);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            if (!Overlaps(space, MaskConsts.Ragdoll))
                break;
            yield return Wait.EndOfFrame;
        }
        PassThroughRagdolls(false);
    }

    /// <summary>
    /// Flag, layer collision and ground mask change together, so that ragdolls stop counting as
    /// ground while bodies fall through them.
    /// </summary>
    private void PassThroughRagdolls(bool passing)
    {
        _inIgnorePlayerRagdoll = passing;
        PhysicsWorld.IgnoreLayerCollision(LayerConsts.Character, LayerConsts.Ragdoll, passing);
        _skillLooting.GroundDetectorSystem.CurrentGroundLayerMask = passing
            ? MaskConsts.SkillLootingGroundNoRagdoll
            : MaskConsts.SkillLootingGround;
    }

    /// <summary>
    /// False means that another routine already holds this collider and will restore it.
    /// </summary>
    private static bool TryStartPassing(CharacterMovementComponent character, Collider ground)
    {
        if (!character.GroundDetectorComponent.ActiveIgnoredColliders.Add(ground))
            return false;
        Ignore(character, ground, true);
        return true;
    }

    /// <summary>
    /// The entry is removed even when the ground has been destroyed; only a living collider has its
    /// collision restored.
    /// </summary>
    private static void StopPassing(CharacterMovementComponent character, Collider ground)
    {
        character.GroundDetectorComponent.ActiveIgnoredColliders.Remove(ground);
        if (ground.Exists())
            Ignore(character, ground, false);
    }

    private static void Ignore(CharacterMovementComponent character, Collider ground, bool ignore)
    {
        PhysicsWorld.IgnoreCollision(character.PlayerCollider, ground, ignore);
        if (character.ExtraPlatformBlockCollider.OrNull() is { } extra)
            PhysicsWorld.IgnoreCollision(extra, ground, ignore);
    }

    // A little taller than the body, so that it still reaches what the character stands on.
    private static Rect SpaceAround(Collider body) =>
        Rect.FromCenter(body.Transform.Position2D + body.Offset, new(body.Bounds.Size.X, body.Bounds.Size.Y * 1.2f));

    private bool Overlaps(Rect space, LayerMask mask, Collider? only = null)
    {
        int count = PhysicsWorld.OverlapCapsule(
            space.Center,
            space.Size,
            CapsuleDirection.Vertical,
            0f,
            mask,
            _overlappedColliders
        );
        // Entries from count onwards are not results of this query, so the search stops there.
        bool found = only is null ? count > 0 : Array.IndexOf(_overlappedColliders, only, 0, count) >= 0;
        // Keeps the shared buffer from holding on to colliders.
        Array.Clear(_overlappedColliders, 0, count);
        return found;
    }
}
