/*
 * Holds back news of states entered, updated and left until an advance has mixed its clips, then
 * passes it to the states' behaviours. Layers report through Announce while they run, and Advance
 * drains the queue through CallBehaviours, so game code can't switch states midway through a
 * layer's work. Load and Rebind drop whatever is still queued.
 */
namespace Kova.Engine.Animation;

internal enum StateMoment
{
    Enter,
    Update,
    Exit,
}

public sealed partial class Animator
{
    private readonly Queue<Notice> _notices = [];
    private readonly Dictionary<GraphState, StateBehaviour[]> _behaviours = [];

    internal void Announce(GraphState? state, int layer, AnimatorStateInfo info, StateMoment moment)
    {
        if (state is { Behaviours.Count: > 0 })
            _notices.Enqueue(new Notice(state, layer, info, moment));
    }

    private void CallBehaviours()
    {
        // A behaviour may play another state; the notices that adds are handled in this same loop.
        while (_notices.TryDequeue(out var notice))
        {
            // Built at a state's first notice, then kept, even through Rebind.
            if (!_behaviours.TryGetValue(notice.State, out var behaviours))
                _behaviours[notice.State] = behaviours = [.. notice.State.Behaviours.Select(static make => make())];
            foreach (var behaviour in behaviours)
                Call(behaviour, notice);
        }
    }

    private void Call(StateBehaviour behaviour, Notice notice)
    {
        try
        {
            if (notice.Moment == StateMoment.Enter)
                behaviour.OnStateEnter(this, notice.Info, notice.Layer);
            else if (notice.Moment == StateMoment.Update)
                behaviour.OnStateUpdate(this, notice.Info, notice.Layer);
            else
                behaviour.OnStateExit(this, notice.Info, notice.Layer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private readonly record struct Notice(GraphState State, int Layer, AnimatorStateInfo Info, StateMoment Moment);
}
