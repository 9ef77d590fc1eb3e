/*
 * Reports once that the hero has walked into an open door. The triggers latch _playerEntered, and
 * Update dispatches onPlayerEnterDoor when no powerup selection or car part unlock is on screen.
 * CloseDoor clears all three flags, so a door that has reported must be closed and opened again
 * before it reports anew.
 */
namespace com.quorvane.KOVA;

/// <summary>The way out of a room.</summary>
public sealed class RoomDoor : Behaviour, ITriggerEnter, ITriggerStay
{
    [Authored]
    internal GameObject? _tutorialHighlight;

    [Authored]
    internal FMODEventCache _onOpenSound;

    [Authored]
    internal FMODEventCache _onCloseSound;

    [Authored]
    internal AuthoredEvent _onDoorClosed = new();

    [Authored]
    internal AuthoredEvent _onDoorOpen = new();

    [Authored]
    internal AuthoredEvent _onRoomCompleted = new();
    private bool _doorOpened;
    private bool _playerEntered;
    private bool _playerEnterEventTriggered;
    public readonly Relay onPlayerEnterDoor = new();

    public bool DoorOpened => _doorOpened;

    public bool Highlighted
    {
        get => _tutorialHighlight.Exists() && _tutorialHighlight.ActiveSelf;
        set => _tutorialHighlight.OrNull()?.SetActive(value);
    }

    public void OpenDoor()
    {
        _doorOpened = true;
        _onDoorOpen.Invoke();
        AudioManager.Instance?.PlayOneShot(_onOpenSound);
    }

    public void CloseDoor()
    {
        _doorOpened = _playerEntered = _playerEnterEventTriggered = false;
        _onDoorClosed.Invoke();
        AudioManager.Instance?.PlayOneShot(_onCloseSound);
    }

    public void OnTriggerEnter(Collider other) => CheckPlayerEnter(other);

    /// <summary>
    /// Entering while the door is shut is ignored, so a hero already standing there when it opens
    /// is caught here.
    /// </summary>
    public void OnTriggerStay(Collider other) => CheckPlayerEnter(other);

    protected override void OnEnable() => SkillLooting.Instance.OrNull()?.CurrentRoomInstance.OrNull()?.RoomDoor = this;

    protected override void Start()
    {
        Room.onRoomCleared.AddListener(OnRoomCleared);
        // Starts from a known state; this also raises the closed event and plays the closing
        // sound.
        CloseDoor();
    }

    protected override void Update()
    {
        // While held, the entry is kept and reported in the first free frame.
        bool isHeld = LootingPauseState.isInPowerupSelection || LootingPauseState.showingCarPartUnlock;
        if (!_playerEntered || !_doorOpened || _playerEnterEventTriggered || isHeld)
            return;
        _playerEnterEventTriggered = true;
        onPlayerEnterDoor.Dispatch();
    }

    protected override void OnDisable() => CloseDoor();

    /// <summary>
    /// Room.onRoomCleared is static and would otherwise keep calling a destroyed door.
    /// </summary>
    protected override void OnDestroy() => Room.onRoomCleared.RemoveListener(OnRoomCleared);

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (!forceCleared)
            _onRoomCompleted.Invoke();
    }

    private void CheckPlayerEnter(Collider other)
    {
        var hero = PlayerComponents.instance;
        // The entry is only ever added, so a collider that is not part of the hero cannot undo it.
        if (_doorOpened && hero.IsValid && other.GameObject.Layer == LayerConsts.Character)
            _playerEntered |= other.Transform.IsChildOf(hero.transform);
    }
}
