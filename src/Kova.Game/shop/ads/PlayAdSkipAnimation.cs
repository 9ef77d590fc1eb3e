namespace com.quorvane.KOVA.ui;

/// <summary>Tears off an ad-skip ticket. Its caller is always answered once, also when the animation is cut short.</summary>
public sealed class PlayAdSkipAnimation : Behaviour
{
    public const string ANIMATOR_TRIGGER_NAME = "Activate";

    [Authored]
    public Animator animator = null!;

    [Authored]
    public Text textQty = null!;
    public int ticketCount;
    public Action? onFinished;

    public void Play(int currentTickets, Action? onFinished)
    {
        this.onFinished = onFinished;
        ShowCount(currentTickets);
        animator.SetTrigger(ANIMATOR_TRIGGER_NAME);
    }

    public void DecreaseTicketCount() => ShowCount(ticketCount - 1);

    public void Finished()
    {
        Action? waiting = onFinished;
        onFinished = null;
        waiting?.Invoke();
    }

    protected override void OnEnable() => this.Fill(ref animator);

    protected override void OnDisable() => Finished();

    private void ShowCount(int tickets)
    {
        ticketCount = tickets;
        textQty.Value = tickets.ToString();
    }
}
