/*
 * Keeps one variant for each test key in a saved list, which ABTesting asks before it looks at the
 * backend's assignment, so a stored variant wins over a later one.
 */
namespace com.quorvane.KOVA;

/// <summary>The variants that this player has been given.</summary>
public sealed class ABTestingSaveData : CloudSavingObject
{
    [Saved]
    private List<ABTestingSelection> _abTestingSelections = [];

    public List<ABTestingSelection> ABTestingSelections => _abTestingSelections;

    public bool TryToGetSelection(string key, out string value)
    {
        ABTestingSelection? selection = Find(key);
        value = selection?.value ?? "";
        return selection != null;
    }

    public bool HasSelection(string key) => Find(key) != null;

    public void SaveSelection(string key, string value)
    {
        // Changing the entry in place keeps one entry to a key; Find returns the first match, so a
        // second entry would go unseen.
        if (Find(key) is { } selection)
            selection.value = value;
        else
            _abTestingSelections.Add(new ABTestingSelection { key = key, value = value });
    }

    private ABTestingSelection? Find(string key) =>
        _abTestingSelections.Find(selection => selection.key.FastCompare(key));
}
