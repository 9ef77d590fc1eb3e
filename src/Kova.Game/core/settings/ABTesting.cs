namespace com.quorvane.KOVA;

/// <summary>Tells which variant of a test the player is in, and keeps them in it for good.</summary>
public sealed class ABTesting : Behaviour
{
    [Authored]
    internal TestingItem[] _testingItems = [];

    [Authored]
    internal GameManager _gameManager = null!;

    /// <summary>The default, with nothing stored, until the backend has assigned a variant that the game knows.</summary>
    public string GetUserTestingValue(string key, string defaultValue, bool clear = false)
    {
        ABTestingSaveData selections = _gameManager.PlayerState.ABTestingSaveData;
        if (selections.TryToGetSelection(key, out string stored))
            return stored;
        if (FindAssignedVariant(key) is not { } variant)
            return defaultValue;

        Log.Warning($"ABTesting {key}:{variant.value}");
        selections.SaveSelection(key, variant.value);
        _gameManager.PlayerState.Save(SavingSlot.ABTesting);
        _gameManager.Analytics.SetUserProperty();
        return variant.value;
    }

    private TestingVariant? FindAssignedVariant(string key)
    {
        if (_gameManager.PlayFabService?.TreatmentAssignment?.GetValueOrDefault(key) is not { } assigned)
            return null;
        return _testingItems
            .Where(item => item.key.FastCompare(key))
            .SelectMany(item => item.testingVariants)
            .FirstOrDefault(variant => variant.value.FastCompare(assigned));
    }

    public sealed class TestingItem
    {
        public string key = "";
        public bool resetProgressOnDebug;
        public TestingVariant[] testingVariants = [];
    }

    public sealed class TestingVariant
    {
        public string value = "";
    }
}
