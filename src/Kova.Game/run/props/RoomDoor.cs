namespace com.quorvane.KOVA;

/// <summary>The way out of a room.</summary>
public sealed class RoomDoor : Behaviour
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
    internal bool _doorOpened;
    internal bool _playerEntered;
    internal bool _playerEnterEventTriggered;
    public readonly Relay onPlayerEnterDoor = new();

    public bool DoorOpened => _doorOpened;

    public bool Highlighted
    {
        get => _tutorialHighlight.Exists() && _tutorialHighlight.ActiveSelf;
        set => _tutorialHighlight.OrNull()?.SetActive(value);
    }

    // TODO: open, close and let the hero through.
    public void OpenDoor() { }

    public void CloseDoor() { }
}
