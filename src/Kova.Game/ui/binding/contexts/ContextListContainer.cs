/*
 * Wraps a ContextList as a bindable member, so views attach through the common delegate interface
 * while code changes the inner list.
 */
namespace com.quorvane.ui;

/// <summary>The member through which a context shows a list of child contexts.</summary>
public sealed class ContextListContainer<T> : ContextProperty, IEnumerable<T>
    where T : IContext
{
    public ContextList<T> List { get; } = [];

    public override void AddDelegate(Delegate? del)
    {
        // Views must pass exactly this callback type, taking a change code and an item; anything
        // else, null included, is logged and ignored.
        if (del is not Action<int, IContext?> view)
        {
            Log.Error("ContextListContainer<T>:AddDelegate passed an invalid delegate type!");
            return;
        }
        List.AddDelegate(view);
        Bound = true;
    }

    public override void ClearDelegates(object context) => List.ClearDelegates(context);

    public List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
