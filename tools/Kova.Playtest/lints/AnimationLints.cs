namespace Kova.Playtest;

/// <summary>Checks that animator graphs hang together and that clips find what they key.</summary>
internal static class AnimationLints
{
    [Lint("animation")]
    private static void Check(Findings findings)
    {
        var content = new ContentIndex(findings);
        foreach (var (graph, origin) in content.All<AnimatorGraph>())
        {
            foreach (var problem in AnimationLint.DeadEnds(graph))
                findings.Problem($"{origin}: {problem}");
        }

        // Only a note: a shared clip may key a part that one of its rigs does without.
        foreach (var (player, origin) in content.All<AnimatedComponent>())
        {
            foreach (var remark in AnimationLint.MissingTargets(player.GameObject, ClipsOf(player)))
                findings.Note($"{origin}: {remark}");
        }
    }

    private static IEnumerable<AnimationClip> ClipsOf(AnimatedComponent player) =>
        player switch
        {
            Animator { Graph: { } graph } => graph.Clips,
            ClipPlayer clips => clips.States.Select(state => state.Clip),
            SkeletonAnimation { Rig: { } rig } => rig.Clips,
            _ => [],
        };
}
