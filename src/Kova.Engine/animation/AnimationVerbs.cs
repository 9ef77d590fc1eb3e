namespace Kova.Engine.Animation;

/// <summary>The words with which templates are given rigs, animators, clips and paths.</summary>
public static class AnimationVerbs
{
    extension(Template template)
    {
        /// <summary>A skeleton drawn in the world, optionally playing one of its rig's clips.</summary>
        public Template Rigged(Rig rig, string? playing = null, params string[] skins) =>
            template
                .With<SkeletonAnimation>(skeleton =>
                    (skeleton.Rig, skeleton.StartingClip, skeleton.Skins) = (rig, playing, skins)
                )
                .With<SkeletonRenderer>();

        public Template Animated(AnimatorGraph graph, bool unscaled = false) =>
            template.With<Animator>(animator => (animator.Graph, animator.UnscaledTime) = (graph, unscaled));

        /// <summary>Plays one clip whenever the object is switched on: a bobbing coin, a blinking lamp.</summary>
        public Template Playing(AnimationClip clip, bool unscaled = false) =>
            template.With<ClipPlayer>(player =>
                (player.Clip, player.PlayOnEnable, player.UnscaledTime) = (clip, true, unscaled)
            );

        /// <summary>Clips for game code to play; the first is the default.</summary>
        public Template WithClips(params AnimationClip[] clips) =>
            template.With<ClipPlayer>(player => (player.Clips, player.Clip) = (clips, clips[0]));

        public Template Staged(Timeline timeline) =>
            template.With<TimelinePlayer>(player => player.Timeline = timeline);

        /// <summary>Rides a bone of the skeleton that this object is a child of.</summary>
        public Template OnBone(string bone, bool turning = true) =>
            template.With<BoneFollower>(follower => (follower.BoneName, follower.FollowRotation) = (bone, turning));

        public Template WithFeedback(params Feedback[] steps) =>
            template.With<FeedbackPlayer>(player => player.Feedbacks = [.. steps]);

        /// <summary>A smooth spline through points of this object's space.</summary>
        public Template Path(params SplinePoint[] points) =>
            template.With<Spline>(spline => spline.Points = [.. points]);

        /// <summary>Gives each point of the spline a child that carries it.</summary>
        public Template WithNodes()
        {
            var spline = template.Get<Spline>();
            foreach (var (index, point) in spline.Points.Index())
            {
                template.Child(Template.Named($"Node {index}").At(point.Position).With(out SplineNode node));
                (node.Spline, node.PointIndex) = (spline, index);
                spline.Nodes.Add(node);
            }
            return template;
        }
    }
}
