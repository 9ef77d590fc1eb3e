namespace Kova.Platform;

/// <summary>A mail for the player to send.</summary>
public sealed record MailDraft(string To, string Subject, string Body);

/// <summary>The platform's mail composer.</summary>
public interface IMail
{
    void Compose(MailDraft draft);
}
