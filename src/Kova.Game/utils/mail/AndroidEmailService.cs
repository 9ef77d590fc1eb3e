namespace com.quorvane.KOVA;

/// <summary>Composes mail through the platform's mail service.</summary>
public sealed class AndroidEmailService : EmailService
{
    public void ComposeMail(string recipient, string subject, string body) =>
        Services.Mail.Compose(new MailDraft(recipient, subject, body));
}
