/*
 * Each write of the index applies the one authored action to the chosen player, initialising that
 * player first if needed.
 */
namespace com.quorvane.ui;

/// <summary>Plays, stops or resets the feedback player that a bound index chooses.</summary>
public sealed class UIMMFeedbackBinding : UIBaseBinding
{
    public enum Action
    {
        Play,
        Stop,
        Reset,
        ResetAndPlay,
    }

    [Authored]
    internal Action _action;

    [Authored]
    internal FeedbackPlayer[] _mmf_player = [];

    /// <summary>
    /// Parallel to the player array; Setup marks the players that initialise themselves, so the
    /// setter leaves them alone.
    /// </summary>
    private bool[] _initialised = [];

    public FeedbackPlayer[] Players => _mmf_player;

    [UIBindableProperty]
    public int MMFPlayerIndex
    {
        set
        {
            if (!TryPick(_mmf_player, value, out var player, "MMF Player index {0} is out of bounds"))
                return;
            if (!_initialised[value])
                player.Initialise();
            _initialised[value] = true;

            if (_action == Action.Stop)
                player.StopFeedbacks();
            // Reset comes before play, because ResetAndPlay passes through both branches and must
            // start from the reset state.
            if (_action is Action.Reset or Action.ResetAndPlay)
                player.ResetFeedbacks();
            if (_action is Action.Play or Action.ResetAndPlay)
                player.PlayFeedbacks();
        }
    }

    protected override void Setup() => _initialised = Array.ConvertAll(_mmf_player, player => player.AutoInitialise);
}
