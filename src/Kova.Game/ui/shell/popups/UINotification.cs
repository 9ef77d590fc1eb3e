/*
 * Queues messages and plays them in order of arrival: AddMessage starts the chain when it is idle,
 * and each finished sequence calls ShowNext until the queue is empty.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One-line messages that show one after another, and fade.</summary>
public sealed partial class UINotification : IContext
{
    private readonly ContextSetter<bool> _VisibleTick = new(false);
    private readonly ContextSetterGetter<string> _Text = new("");
    private readonly ContextSetterGetter<float> _MessageAlpha = new(0);

    private readonly Queue<Message> messageQueue = new(16);
    private bool inShowingMessage;

    public void AddMessage(string text, bool visibleTick, float fadeTime, float delay)
    {
        messageQueue.Enqueue(new Message(text, visibleTick, fadeTime, delay));
        if (!inShowingMessage)
            ShowNext();
    }

    private void ShowNext()
    {
        // An empty queue turns the flag off, which lets the next AddMessage start the chain again.
        inShowingMessage = messageQueue.TryDequeue(out var message);
        if (!inShowingMessage)
            return;
        (Text, VisibleTick, MessageAlpha) = (message.text, message.visibleTick, 1);
        // With a delay of 1 and a fadeTime of 0.5, the text holds for 1, fades over 0.5 and stays
        // faded for 1.5, so the next starts at 3.
        Tween
            .Sequence()
            .AppendInterval(message.delay)
            .Append(Tween.Value(1, 0, message.fadeTime, alpha => MessageAlpha = alpha))
            .AppendInterval(message.fadeTime + message.delay)
            .OnComplete(() =>
            {
                VisibleTick = false;
                ShowNext();
            });
    }

    private readonly record struct Message(string text, bool visibleTick, float fadeTime, float delay);
}
