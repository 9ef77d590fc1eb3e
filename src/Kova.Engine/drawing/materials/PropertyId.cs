namespace Kova.Engine.Drawing;

/// <summary>A shader property, looked up once by name. A string converts to it.</summary>
public readonly record struct PropertyId
{
    private static readonly List<string> Names = [""];
    private static readonly Dictionary<string, int> Ids = [];

    private PropertyId(int value) => Value = value;

    public int Value { get; }
    public string Name => Names[Value];

    public static implicit operator PropertyId(string name) => Of(name);

    public static PropertyId Of(string name)
    {
        if (!Ids.TryGetValue(name, out int id))
        {
            Ids[name] = id = Names.Count;
            Names.Add(name);
        }
        return new(id);
    }
}
