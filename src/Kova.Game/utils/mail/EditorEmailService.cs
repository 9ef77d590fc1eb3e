namespace com.quorvane.KOVA;

/// <summary>Logs a mail instead of sending it.</summary>
public sealed class EditorEmailService : EmailService
{
    public void ComposeMail(string recipient, string subject, string body) =>
        Log.Info($"recipient: {recipient}\nsubject: {subject}\nbody:\n{body}");
}
