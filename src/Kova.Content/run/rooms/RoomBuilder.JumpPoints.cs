namespace Kova.Content;

public sealed partial class RoomBuilder
{
    /// <summary>How far out from a ledge's end a jump down lands, and how far a walker jumps across to another ledge.</summary>
    private const float StepOff = 1.2f;
    private const float Across = 5f;

    /// <summary>
    /// A jump spot at each end of every ledge, with landing spots on the floor below, on the ledges within a jump and
    /// one storey up or down; and one on the floor beside each end, which lands on it.
    /// </summary>
    public RoomBuilder WithJumpPoints()
    {
        var ledges = plan.Ledges.ToList();
        foreach (var ledge in ledges)
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                float edge = side < 0f ? ledge.XMin + 0.3f : ledge.XMax - 0.3f;
                float down = edge + side * StepOff;
                if (down < plan.Left + 0.5f || down > plan.Right - 0.5f)
                    continue; // the ledge runs into the wall
                var top = Spot($"ledge end {edge:0.#}", edge, ledge.Y + 0.1f);
                var below = Spot($"below {edge:0.#}", down, ledge.Y - RoomPlan.Storey + 0.1f);
                var across = ledges
                    .Where(other =>
                        other != ledge
                        && MathF.Abs(other.Y - ledge.Y) <= RoomPlan.Storey
                        && Gap(ledge, other) is >= 0f and <= Across
                        && MathF.Sign(other.Center.X - ledge.Center.X) == side
                    )
                    .Select(other =>
                        Spot(
                            $"onto {other.Center.X:0.#}",
                            side < 0f ? other.XMax - 0.5f : other.XMin + 0.5f,
                            other.Y + 0.1f
                        )
                    );
                JumpPoint(top, [below, .. across]);
                JumpPoint(below, [top]);
            }
        }
        return this;
    }

    private static float Gap(Rect one, Rect other) => MathF.Max(other.XMin - one.XMax, one.XMin - other.XMax);

    private void JumpPoint(Transform at, Transform[] landings) =>
        at.GameObject.AddComponent<JumpPoint>(point =>
            point._jumpTargets = [.. landings.Select(landing => new JumpPoint.JumpTarget { transform = landing })]
        );
}
