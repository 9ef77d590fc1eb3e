namespace com.quorvane.KOVA.ui;

/// <summary>Decides what the player is shown on arriving in the menu.</summary>
// TODO: the sequence.
public sealed class EnterMenuSequence
{
    public EnterMenuSequence(GameManager gameManager) { }

    public EnterMenuProgressState StartSessionProgress { get; } = new();

    public EnterMenuProgressState EndSessionProgress { get; } = new();

    public bool SequenceInProgress => false;

    public void Initialise() { }

    public void TryStopActiveSequence() { }
}
