using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>
/// The puker's own clips: its retch splashes bile to either side of it before the stream comes, and its slap lands
/// with a wet smack. The clips' events reach it through <see cref="PukerAnimationForwarding"/>.
/// </summary>
internal static class PukerRig
{
    public static Rig Rig => field ??= EnemyRigs.Humanoid("puker", Slap, Retch);

    public static AnimatorGraph Graph => field ??= EnemyRigs.ZombieGraph(Slap, Retch, EnemySounds.Growl);

    private static AnimationClip Retch =>
        field ??= Clip.Like(EnemyClips.Retch, "puker retch").Event(0.42f, "SpawnLeft").Event(0.48f, "SpawnRight");

    private static AnimationClip Slap => field ??= Clip.Like(ZombieClips.Attack, "puker slap").Event(0.5f, "Melee");

    /// <summary>Where the bile and the slap show: a spatter to each side, and one at its front hand.</summary>
    public static EnemyBuilder Spatters(EnemyBuilder puker)
    {
        var left = Effects.GooSpurt().Manual().At(-0.45f, 0.9f);
        var right = Effects.GooSpurt().Manual().At(0.45f, 0.9f);
        var hand = Effects.GooSpurt().Manual().OnBone(HandFront, turning: false);
        puker.Figure.Child(left, right, hand);
        puker.Root.With<PukerAnimationForwarding>(clips =>
        {
            clips._spawnLeft.Bursts(left);
            clips._spawnRight.Bursts(right);
            clips._melee.Bursts(hand).Sounds(puker.Root, EnemySounds.Spit);
        });
        return puker;
    }
}
