using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Runs the prize train: finds the event of the moment, makes the player's prizes for it the first time they are
/// asked for, and shows its popup once from the menu.
/// </summary>
public sealed class PrizeTrainManager : Behaviour
{
    /// <summary>The train opens after this stage, or on beating more than <see cref="UnlockRooms"/> rooms of it.</summary>
    public const int UnlockStage = 2;
    public const int UnlockRooms = 9;

    private static readonly Wait Tick = Wait.Seconds(1f);

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal PrizeTrainLibrary _prizeTrainLibrary = new();

    private int _activeEventId;

    public PrizeTrainLibrary Library => _prizeTrainLibrary;

    public bool IsFeatureUnlocked =>
        _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(
            _gameManager.SceneLoader.SceneCollection,
            UnlockStage,
            UnlockRooms + 1
        );

    public bool IsEventActive => _activeEventId != 0;

    /// <summary>The running event's time left; zero without one and once it is past its end.</summary>
    public TimeSpan TimeRemaining
    {
        get
        {
            if (!IsEventActive || !TryGetEvent(_activeEventId, out var running))
                return TimeSpan.Zero;
            var left = running.EndDate - UnbiasedTime.Instance.UtcNow;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public bool TryGetEvent(int id, out PrizeTrainEvent found)
    {
        foreach (var entry in _prizeTrainLibrary.events)
        {
            if (entry.id == id)
            {
                found = entry;
                return true;
            }
        }
        found = default;
        return false;
    }

    /// <summary>The running event's record, made with its prizes the first time it is asked for.</summary>
    public bool TryGetActiveEventSaveData([NotNullWhen(true)] out PrizeTrainEventSaveData? saveData)
    {
        saveData = null;
        if (!IsEventActive)
            return false;
        var saved = _gameManager.PlayerState.PrizeTrainSaveData;
        if (saved.TryGetEventSaveData(_activeEventId, out saveData))
            return true;
        saveData = PrizeTrainEventSaveData.New(_gameManager, _activeEventId, _prizeTrainLibrary.prizeTiers);
        (saved.events ??= []).Add(saveData);
        return true;
    }

    /// <summary>For the menu's entry, after the seasonal offer's: the popup, once an event.</summary>
    public IEnumerator ShowPopupRoutine()
    {
        if (!IsFeatureUnlocked || !IsEventActive || !TryGetActiveEventSaveData(out var saved) || saved.popupSeen)
            yield break;
        var popup = _gameManager.UI.PrizeTrainPopup;
        popup.Show();
        while (popup.Visible)
            yield return null;
    }

    public List<string> GetAllIapIds()
    {
        List<string> ids = [];
        foreach (var tier in _prizeTrainLibrary.prizeTiers)
        {
            if (!string.IsNullOrEmpty(tier.iapIdentifier))
                ids.Add(tier.iapIdentifier);
        }
        return ids;
    }

    protected override void OnEnable() => StartRoutine(Timer());

    /// <summary>While the popup is open the event it shows stays chosen.</summary>
    private IEnumerator Timer()
    {
        while (true)
        {
            if ((_gameManager ??= GameManager.Instance) is { } hub && hub.UI?.PrizeTrainPopup is not { Visible: true })
                CheckForActiveEvent();
            yield return Tick;
        }
    }

    /// <summary>The first event of the library whose window holds the present.</summary>
    public void CheckForActiveEvent()
    {
        _activeEventId = 0;
        var now = UnbiasedTime.Instance.UtcNow;
        foreach (var entry in _prizeTrainLibrary.events)
        {
            if (entry.StartDate <= now && now < entry.EndDate)
            {
                _activeEventId = entry.id;
                return;
            }
        }
    }
}
