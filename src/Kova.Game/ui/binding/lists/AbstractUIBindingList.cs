namespace com.quorvane.ui;

/// <summary>Shows one row of widgets for each child context of a list.</summary>
public abstract partial class AbstractUIBindingList
{
    /// <summary>The change codes. An insertion arrives as <see cref="Insert"/> plus its index.</summary>
    public enum State
    {
        Add = 0,
        Remove = 1,
        PushToTop = 2,
        Clear = 3,
        Insert = 100,
    }
}
