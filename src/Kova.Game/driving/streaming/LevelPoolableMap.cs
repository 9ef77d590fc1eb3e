namespace com.quorvane.KOVA;

/// <summary>A registry of the pool ids given to level pieces.</summary>
public sealed class LevelPoolableMap : Asset
{
    private const int Digits = 6;

    [Authored]
    public List<int> ids = [];

    [Authored]
    public List<string> names = [];

    public int AddNew(string name)
    {
        int id;
        do
        {
            id = IdGenerator.Generate(Digits);
        } while (ids.Contains(id));
        ids.Add(id);
        names.Add(name);
        return id;
    }
}
