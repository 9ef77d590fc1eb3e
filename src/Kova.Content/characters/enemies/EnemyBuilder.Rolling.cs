namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>
    /// Rolls to and fro along a track of so many units either side of where it appears. The enemy stays where it
    /// appeared and its figure, body and touch travel the track; the hero who steps onto the track sets it charging.
    /// </summary>
    public EnemyBuilder Rolls(float reach, float speed)
    {
        float radius = _size.Y / 2f;
        Root.Kinematic()
            .With<Spline>(track =>
            {
                (track.IsLinear, track.Points) = (true, [(-reach, 0f), (reach, 0f)]);
                track.Rebuild();
            });
        _facing.Circle(radius, y: radius).Collider(out CircleCollider shape);
        _facing.Child(Template.Named("middle").At(0f, radius).As(out var middle));
        _facing.With<SplineFollower>(follower =>
            (follower.Spline, follower.FollowSpeed, follower.Wrap) = (Root.Get<Spline>(), speed, SplineWrap.PingPong)
        );
        // Slowed, frozen and stunned like a walker, and still while the run is paused.
        Root.With<SplineFollowerSpeedModifier>(rider =>
            (rider.splineFollower, rider.movementSpeedScale) = (
                _facing.Get<SplineFollower>(),
                Root.Get<MovementSpeedScale>()
            )
        );
        Edit<TargetableComponent>(target =>
            (target._collider2D, target._targetPositionTransform) = (shape, middle.Transform)
        );

        var path = Template
            .Named("track")
            .OnLayer("EnemyReach")
            .Box(2f * reach + _size.X, 1.4f, y: 0.7f)
            .Trigger()
            .With<PlayerTriggerArea>();
        Root.Child(path);
        var touched = path.Get<PlayerTriggerArea>().onPlayerEnterTrigger;
        Alert(touched).Fires(Animator, "Rev").Sounds(Root, EnemySounds.SawRev);
        Hurts(impact: 9f);
        _afterMortal.Add(() =>
        {
            touched.Add(Root.Get<RollerZombieAI>(), static brain => brain.OnPlayerTouchedSplinePath());
            Root.Find(Touch).Transform.SetParent(_facing.Transform);
            // The bar, the numbers, the tell and the spots where fire, frost and stars show.
            foreach (string travelling in (string[])["overhead", "alert", "chest", "feet", "crown"])
                Root.Find(travelling).Transform.SetParent(_facing.Transform);
            Root.Get<HealthComponent>()._delayDestroy = 0.8f;
            OnDeath.Fires(Animator, "Die").Shows(path, false);
            Root.Shakeable(_facing);
        });
        return this;
    }
}
