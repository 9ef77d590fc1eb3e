namespace Kova.Platform;

/// <summary>What only a phone can do, written down in the profile instead.</summary>
public sealed class LocalPhone(Journal activity) : IPrompts, IMail, IHaptics
{
    public ServiceLine Line { get; } = new();

    public void RequestReview(Action<bool> onDone) => Line.Tell(() => activity.Record("review", "request"), onDone);

    public void Share(string text, Action<bool> onDone) =>
        Line.Tell(() => activity.Record("share", "text", ("text", text)), onDone);

    // Nobody is asked, so nobody has agreed.
    public void RequestTracking(Action<Permission> onDone) =>
        Line.Tell(() => activity.Record("tracking", "request"), _ => onDone(Permission.Denied));

    public void Compose(MailDraft draft) =>
        activity.Record("mail", "compose", ("to", draft.To), ("subject", draft.Subject), ("body", draft.Body));

    public void Play(string preset) => activity.Record("haptics", preset);
}
