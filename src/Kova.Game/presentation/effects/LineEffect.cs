/*
 * Copies the positions of two followed ends into a LightningBolt each time the looting skill
 * raises its update event, listening only while enabled.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps a bolt of lightning between two things that may move.</summary>
public sealed class LineEffect : Behaviour
{
    [Authored]
    internal LightningBolt _lineRenderer = null!;

    public TransformOrPosition start;
    public TransformOrPosition end;

    private Action<SkillLooting> Follow => field ??= DoUpdate;

    public void DoUpdate(SkillLooting skillLooting)
    {
        // An end without a position leaves the bolt's point where it last was.
        if (start.TryGetPosition(out var from))
            _lineRenderer.StartPoint = from.XY;
        if (end.TryGetPosition(out var to))
            _lineRenderer.EndPoint = to.XY;
    }

    protected override void OnEnable() => SkillLooting.onSkillLootingUpdate.AddListener(Follow);

    protected override void OnDisable() => SkillLooting.onSkillLootingUpdate.RemoveListener(Follow);
}
