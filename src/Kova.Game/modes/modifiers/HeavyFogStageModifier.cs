/*
 * Writes the hero's place and the hole's size into the fog renderer's property block after each
 * frame's updates. The opening has no timer of its own: the size is read back from the block and
 * advanced a little each frame, so the block carries the progress.
 */
namespace com.quorvane.KOVA;

/// <summary>Cuts the see-through hole in the fog around the hero, and opens it wide over 5 seconds once the room is won.</summary>
public sealed class HeavyFogStageModifier : Behaviour
{
    private const float OpeningRate = 0.2f; // of the way, a second

    [Authored]
    internal Renderer _fogRenderer = null!;

    [Authored]
    internal float _holeSize = 0.1f;

    [Authored]
    internal float _holeSizeWhenCleared = 0.4f;

    private readonly PropertyId _holeOffsetPropertyID = "_HoleOffset";
    private readonly PropertyId _holeSizePropertyID = "_Hole_Size";
    private Vector4 _holeOffset;

    protected override void LateUpdate()
    {
        if (SkillLooting.Instance.OrNull()?.CurrentRoomInstance is not { } room)
            return;
        PropertyBlock block = _fogRenderer.Properties;
        PlayerComponents hero = PlayerComponents.instance;
        // Without a hero the hole is shut completely.
        if (!hero.IsValid)
        {
            block.SetFloat(_holeSizePropertyID, 0f);
            return;
        }
        Bounds bounds = _fogRenderer.Bounds;
        Vector3 min = bounds.Center - bounds.Extents;
        Vector3 size = 2f * bounds.Extents;
        Vector3 hero3 = hero.transform.Position;
        // Gives the place as a share of the fog's width, with 0 at the centre and 0.5 at the edge:
        // 3 units into 4 gives 0.25. A flat side gives 0 instead of dividing by zero.
        _holeOffset.X = size.X > 0f ? (hero3.X - min.X) / size.X - 0.5f : 0f;
        _holeOffset.Y = size.Y > 0f ? (hero3.Y - min.Y) / size.Y - 0.5f : 0f;
        block.SetVector(_holeOffsetPropertyID, _holeOffset);
        if (!room.Cleared)
            block.SetFloat(_holeSizePropertyID, _holeSize);
        else if (block.GetFloat(_holeSizePropertyID) != _holeSizeWhenCleared)
            block.SetFloat(_holeSizePropertyID, OpenedSize(block.GetFloat(_holeSizePropertyID)));
    }

    private float OpenedSize(float current)
    {
        float span = _holeSizeWhenCleared - _holeSize;
        // Recovers the progress from the size: with 0.1 and 0.4, a current 0.25 is halfway. A size
        // below the start, as after a missing hero, counts as 0.
        float t = span == 0f ? 0f : Maths.Clamp01((current - _holeSize) / span);
        t += Time.DeltaTime * OpeningRate;
        return _holeSize + span * Maths.Clamp01(t);
    }
}
