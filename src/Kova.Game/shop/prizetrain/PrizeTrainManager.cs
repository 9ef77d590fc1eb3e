using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Runs the prize train.</summary>
// TODO: find the active event and announce it.
public sealed class PrizeTrainManager : Behaviour
{
    public bool IsFeatureUnlocked => false;

    /// <summary>Every product id of every paid tier, for the store to ask the purchase service about.</summary>
    public IEnumerable<string> GetAllIapIds() => [];

    public bool IsEventActive => false;

    public TimeSpan TimeRemaining => TimeSpan.Zero;

    public bool TryGetActiveEventSaveData([NotNullWhen(true)] out PrizeTrainEventSaveData? saveData)
    {
        saveData = null;
        return false;
    }

    public IEnumerator ShowPopupRoutine()
    {
        yield break;
    }
}
