using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>One shader value: up to four numbers, or a texture, or an array of vectors.</summary>
public readonly record struct PropertyValue(PropertyId Id, Vector4 Numbers, object? Reference = null);

/// <summary>Shader values by property: those of a material, or a renderer's overrides. An unset one reads as zero.</summary>
public sealed class PropertyBlock
{
    private readonly List<PropertyValue> _values = [];

    public bool IsEmpty => _values.Count == 0;
    public ReadOnlySpan<PropertyValue> Values => CollectionsMarshal.AsSpan(_values);

    public bool Has(PropertyId id) => IndexOf(id) >= 0;

    public void SetFloat(PropertyId id, float value) => Set(new(id, new Vector4(value, 0, 0, 0)));

    public void SetInt(PropertyId id, int value) => SetFloat(id, value);

    public void SetVector(PropertyId id, Vector4 value) => Set(new(id, value));

    public void SetColor(PropertyId id, Color value) => Set(new(id, value.ToVector4()));

    public void SetTexture(PropertyId id, Texture? value) => Set(new(id, default, value));

    /// <summary>The array is not copied: later changes to it show.</summary>
    public void SetVectorArray(PropertyId id, Vector4[] value) => Set(new(id, default, value));

    public float GetFloat(PropertyId id) => Get(id).Numbers.X;

    public int GetInt(PropertyId id) => (int)GetFloat(id);

    public Vector4 GetVector(PropertyId id) => Get(id).Numbers;

    public Color GetColor(PropertyId id) => Color.FromVector4(GetVector(id));

    public Texture? GetTexture(PropertyId id) => Get(id).Reference as Texture;

    public Vector4[]? GetVectorArray(PropertyId id) => Get(id).Reference as Vector4[];

    public void Clear() => _values.Clear();

    /// <summary>Replaces the contents with those of another block, or with nothing.</summary>
    public void CopyFrom(PropertyBlock? other)
    {
        if (other == this)
            return;
        _values.Clear();
        if (other is not null)
            _values.AddRange(other.Values);
    }

    private PropertyValue Get(PropertyId id) => IndexOf(id) is >= 0 and var index ? _values[index] : default;

    private void Set(PropertyValue value)
    {
        if (IndexOf(value.Id) is >= 0 and var index)
            _values[index] = value;
        else
            _values.Add(value);
    }

    private int IndexOf(PropertyId id)
    {
        var values = Values;
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i].Id == id)
                return i;
        }
        return -1;
    }
}
