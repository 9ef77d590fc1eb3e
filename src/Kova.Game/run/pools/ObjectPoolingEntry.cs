namespace com.quorvane.KOVA;

/// <summary>One pool of a library.</summary>
public class ObjectPoolingEntry<T>
{
    public string name = "";
    public T objectPrefab = default!;
    public int defaultSize;
    public int maxSize; // 0: no limit
    public bool loadOnStart = true;
    public int? fixedKey; // for the pools that code asks for by a constant

    public int Key => fixedKey ?? name.GetHashCodeEquivalent();
}
