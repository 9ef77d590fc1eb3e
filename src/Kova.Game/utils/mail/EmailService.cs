namespace com.quorvane.KOVA;

/// <summary>Hands a mail to the player's own mail program.</summary>
public interface EmailService
{
    static EmailService Create() => new AndroidEmailService();

    void ComposeMail(string recipient, string subject, string body);
}
