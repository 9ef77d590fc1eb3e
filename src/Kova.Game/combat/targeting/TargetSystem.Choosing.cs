/*
 * Chooses, stores and announces the targets. ChooseTargets handles single components as it meets
 * them but collects dual pairs in a set first, so a pair met through both halves is searched once.
 * Assign stores a search's result when a check is due; Refresh runs on each pass, due or not, to
 * mark the target and raise events. While a dummy stands, single components on the enemy team may
 * target only that.
 */
namespace com.quorvane.KOVA;

public sealed partial class TargetSystem
{
    private const float IndicatorSpeed = 10f;

    private static TargetableComponent? StandingDummy =>
        TargetDummyBehaviour.instance.OrNull() is { } dummy
        && dummy.GetComponent<HealthComponent>() is { Killed: false }
            ? dummy.GetComponent<TargetableComponent>()
            : null;

    private void ChooseTargets()
    {
        var dummy = StandingDummy;
        var all = TargetingComponent.instances;
        for (int index = 0; index < all.Count; index++)
        {
            // Most are bullets', which never target: this is asked first, so that theirs is the only part read.
            if (all[index] is not { CanTarget: true, Enabled: true } targeting)
                continue;
            if (targeting.DualTargeting is { } pair)
                _dualTargetingComponents.Add(pair);
            else
                Choose(targeting, targeting.TeamComponent.team == Team.Enemy ? dummy : null);
        }

        foreach (var pair in _dualTargetingComponents)
            Choose(pair.primary, pair.secondary);
        _dualTargetingComponents.Clear();
    }

    private static void Choose(TargetingComponent targeting, TargetableComponent? only)
    {
        // Drops any other target at once; the dummy itself is taken only when the next check is
        // due.
        if (only != null && targeting.Target != only)
            targeting.Target = null;

        // A kept target that becomes disabled no longer counts, so the next due check replaces it.
        bool keeps =
            only is null
            && targeting.KeepTargetingUntilTargetDisabled
            && targeting.Target.OrNull() is { Enabled: true };
        if (!keeps && IsDue(targeting))
        {
            var data = TargetFinder.TargetingData.CreateFromTargetingComponent(targeting);
            Assign(targeting, TargetFinder.FindTarget(data, Opponents(targeting) with { exclusiveTarget = only }));
        }
        Refresh(targeting);
    }

    private static void Choose(TargetingComponent primary, TargetingComponent secondary)
    {
        // Only the primary's clock is asked, and its position, range and team serve both halves.
        if (IsDue(primary))
        {
            var data = TargetFinder.TargetingData.CreateFromTargetingComponent(primary);
            TargetFinder.FindDualTargets(data, Opponents(primary), out var first, out var second);
            Assign(primary, first);
            Assign(secondary, second);
        }
        Refresh(primary);
        Refresh(secondary);
    }

    private static bool IsDue(TargetingComponent targeting) =>
        Time.Now - targeting.LastCheckTargetTime > targeting.CheckTargetInterval;

    private static TargetFinder.Filters Opponents(TargetingComponent targeting) =>
        new() { ignoreTeam = true, team = targeting.TeamComponent.team };

    private static void Assign(TargetingComponent targeting, TargetableComponent? target)
    {
        targeting.Target = target;
        targeting.LastCheckTargetTime = Time.Now;
        if (targeting.AimingIndicator.OrNull() is not { } indicator)
            return;

        indicator.SetActive(target != null && targeting.Stats is { VisibleAimIndicator: true });
        if (target is null)
            return;
        var muzzle = (targeting.ShootingTransform ?? targeting.Transform).Position;
        // After a change of target the indicator starts from the muzzle instead of gliding over
        // from its old place.
        var from = targeting.NeedSnapAimIndicator ? muzzle : indicator.Transform.Position;
        targeting.NeedSnapAimIndicator = false;
        indicator.Transform.Position = Vector3.MoveTowards(from, muzzle, IndicatorSpeed * Time.DeltaTime);
        // Set after the move, because the direction depends on the new position.
        indicator.Transform.Right = target.TargetPosition - indicator.Transform.Position;
    }

    private static void Refresh(TargetingComponent targeting)
    {
        var (target, previous) = (targeting.Target, targeting.PreviousTarget);
        if (target.OrNull() is { Enabled: true } live)
        {
            // Holds one component only: if several aim at the same target, the last one refreshed
            // stays.
            live.BeingTargettedBy = targeting;
            live.IsBeingTargeted = true;
        }
        // LetGoUnheard makes a null previous target count as held. If the target is null too,
        // onReleaseTarget is still raised; if there is a new one, onTargetChange is raised instead
        // of onAcquireTarget.
        bool held = previous is not null || targeting.LetGoUnheard;
        if (target == previous && !(held && target is null))
            return;

        targeting.LetGoUnheard = false;
        // From null to A is an acquisition, from A to B a change, from A to null a release.
        if (!held)
            targeting.onAcquireTarget.Invoke();
        else
            (target is null ? targeting.onReleaseTarget : targeting.onTargetChange).Invoke();
        targeting.NeedSnapAimIndicator = true;
        // Written after the events, so their listeners still read the old target here.
        targeting.PreviousTarget = target;
    }
}
