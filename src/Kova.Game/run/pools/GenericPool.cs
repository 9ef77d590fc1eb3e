namespace com.quorvane.KOVA;

/// <summary>Ready-made copies of one template, to be taken and handed back.</summary>
// TODO: make, hand out and take back the copies.
public sealed class GenericPool
{
    public void Put(Component poolItem) { }
}
