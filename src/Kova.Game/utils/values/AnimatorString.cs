namespace com.quorvane.KOVA;

/// <summary>An animator parameter's name with its hash, worked out on first use.</summary>
public struct AnimatorString(string name)
{
    private int _hash;
    public string name = name;

    public int hash => _hash != 0 ? _hash : _hash = Crc32.Of(name ?? "");

    public static implicit operator AnimatorString(string name) => new(name);
}
