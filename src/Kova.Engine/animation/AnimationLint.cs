namespace Kova.Engine.Animation;

/// <summary>Finds the misspellings in animation content, which playing would pass over in silence.</summary>
public static class AnimationLint
{
    /// <summary>Transitions that lead to no state.</summary>
    public static IEnumerable<string> DeadEnds(AnimatorGraph graph) =>
        from layer in graph.Layers
        from state in layer.States
        from transition in state.Transitions
        where layer.Find(transition.Target) is null
        select $"state '{state.Name}' of {graph.Name} leads to '{transition.Target}', which is not there";

    /// <summary>What clips key that an object and its skeleton don't have.</summary>
    public static IEnumerable<string> MissingTargets(GameObject root, IEnumerable<AnimationClip> clips)
    {
        var mixer = new ClipMixer(root);
        var missing =
            from clip in clips
            from pair in clip.Tracks.Zip(mixer.Bind(clip))
            where pair.Second is null
            select $"clip '{clip.Name}' keys '{pair.First.Channel.Target}', which {root.Name} does not have";
        return missing.Distinct();
    }
}
