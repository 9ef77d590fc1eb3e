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

    /// <summary>
    /// Tears a ticket off on the view's animation, blocking input meanwhile; once it is done the ticket is spent and
    /// <paramref name="onSpent"/> grants what it paid for. False when the view has no animation to play it on.
    /// </summary>
    public static bool TrySpendTicket(GameObject? animationObject, MetaSaveData meta, Action onSpent)
    {
        if (animationObject?.GetComponent<PlayAdSkipAnimation>() is not { } ticket)
            return false;
        var input = UIState.current;
        input.SkippingAd = true;
        ticket.Play(
            meta.adSkipTickets,
            () =>
            {
                meta.adSkipTickets--;
                input.SkippingAd = false;
                onSpent();
            }
        );
        return true;
    }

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
