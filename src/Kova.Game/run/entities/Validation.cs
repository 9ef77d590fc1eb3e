namespace com.quorvane.KOVA;

/// <summary>Finds what a template left unset on the component's own object.</summary>
public static class Validation
{
    public static void Fill<T>(this Component owner, ref T reference)
        where T : Component?
    {
        if (!reference.Exists())
            reference = owner.Find<T>();
    }

    private static T Find<T>(this Component owner)
        where T : Component? => owner.GameObject.Components.OfType<T>().FirstOrDefault()!;
}
