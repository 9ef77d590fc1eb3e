/*
 * The authored type decides which of the two targets the bool drives, so only that target has to
 * be assigned.
 */
namespace com.quorvane.ui;

/// <summary>Plays a feedback player or a shaker while a bound bool is true.</summary>
public sealed class UIMMFeedbackPlayBinding : UIBaseBinding
{
    public enum FeedbackType
    {
        Player,
        Shaker,
    }

    [Authored]
    internal FeedbackType _feedbackType;

    [Authored]
    internal FeedbackPlayer? _mmfPlayer;

    [Authored]
    internal Shaker? _shaker;

    private bool _initialised;

    [UIBindableProperty]
    public bool IsPlaying
    {
        set
        {
            if (_feedbackType == FeedbackType.Player)
                Drive(_mmfPlayer!, value);
            else if (value)
                _shaker!.Play();
            else
                _shaker!.Stop();
        }
    }

    private void Drive(FeedbackPlayer player, bool playing)
    {
        // Initialises on the first write, even a false one, unless the player does so itself.
        if (!_initialised && !player.AutoInitialise)
            player.Initialise();
        _initialised = true;
        if (playing)
        {
            player.PlayFeedbacks();
            return;
        }
        // Going false stops the feedbacks and then resets them, whereas a shaker is only stopped.
        player.StopFeedbacks();
        player.ResetFeedbacks();
    }
}
