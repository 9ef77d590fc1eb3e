namespace Kova.Content;

/// <summary>The pigeon cocks its head at the hero: its aim clip is scrubbed to the angle at which he is.</summary>
internal static class PigeonAim
{
    /// <summary>
    /// Read at a share of its length of one less the hero's angle over a turn: a quarter in is the hero below it, half
    /// is ahead (it faces left), three quarters is above. It cannot look behind, so there the head comes back straight.
    /// </summary>
    public static AnimationClip HeadAim =>
        field ??= Clip.Loop("head aim", 1f).Beats(0, 0.25f, 0.5f, 0.75f, 1f).Turn("head", 0, 40, 0, -40, 0);

    public static EnemyBuilder Aims(EnemyBuilder pigeon)
    {
        pigeon.Figure.With<TestAimingScript>(aim =>
            (aim._skeletonMecanim, aim._aimAnimations) = (pigeon.Animator, [new() { clip = HeadAim }])
        );
        pigeon.Root.With<PigeonHeadAiming>(head =>
        {
            (head.testAimingScript, head.origin, head.animator) = (
                pigeon.Figure.Get<TestAimingScript>(),
                pigeon.Figure.Transform,
                pigeon.Animator
            );
            head.targetingComponent = pigeon.Root.Get<TargetingComponent>();
        });
        return pigeon;
    }
}
