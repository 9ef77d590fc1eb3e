namespace com.quorvane.KOVA;

public sealed partial class Garage
{
    // Distances are in the interface's units, whatever the window's size. A swipe is a drag that is short and far.
    private const float ReferenceHeight = 640f;
    private const float LeastDrag = 10f;
    private const float LeastSwipe = 100f;
    private const float LongestSwipeTime = 0.25f;

    /// <summary>A wheel turns one car a notch, however fast it spins.</summary>
    private const float WheelPauseSeconds = 0.35f;

    // From: the car that stood in the middle when the finger went down, which a swipe turns on from.
    private (Vector2 Start, Vector2 Last, float Since, int From)? _draggingFinger;
    private float _nextWheelTime;

    /// <summary>Metres that the pointer has moved since the last physics step.</summary>
    private float _currentDragDelta;

    public bool DragEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                DropDrag();
        }
    }

    private void FollowPointer()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerWentDown)
            _draggingFinger = _inMoving ? null : (pointer, pointer, Time.RealNow, _currentCarIndex);
        if (_draggingFinger is not { } finger)
            return;

        _currentDragDelta += (pointer.X - finger.Last.X) / Screen.Width * _screenWidthTransformUnit;
        _draggingFinger = finger with { Last = pointer };
        if (Input.PointerHeld)
            return;

        DropDrag();
        var travel = (pointer - finger.Start) * ReferenceHeight / Screen.Height;
        if (travel.Length() >= LeastSwipe && Time.RealNow - finger.Since <= LongestSwipeTime)
            OnSwipe(travel, finger.From);
        else if (MathF.Abs(travel.X) > LeastDrag)
        {
            _currentCarIndex = GetCenterVehicleIndex();
            MoveAllGarageCars();
        }
    }

    /// <summary>Where the wheel does not turn the menu's pages, in the upgrade view, it turns the cars.</summary>
    private void FollowWheel()
    {
        float notches = Input.Wheel.Y != 0f ? Input.Wheel.Y : -Input.Wheel.X;
        if (notches == 0f || _gameManager.UI.ScrollEnabled || _inMoving || Time.RealNow < _nextWheelTime)
            return;
        _nextWheelTime = Time.RealNow + WheelPauseSeconds;
        if (notches < 0f && _currentCarIndex < GarageData.TotalCars - 1)
            _gameManager.UI.GarageContext.RightButtonPressed();
        else if (notches > 0f && _currentCarIndex > 0)
            _gameManager.UI.GarageContext.LeftButtonPressed();
    }

    private void OnSwipe(Vector2 travel, int from)
    {
        if (MathF.Abs(travel.X) <= MathF.Abs(travel.Y))
            return;
        _currentCarIndex = from;
        if (travel.X < 0f && _currentCarIndex < GarageData.TotalCars - 1)
            _gameManager.UI.GarageContext.RightButtonPressed();
        else if (travel.X > 0f && _currentCarIndex > 0)
            _gameManager.UI.GarageContext.LeftButtonPressed();
        else
            MoveAllGarageCars();
    }

    /// <summary>
    /// The car that the finger brings to the middle is the current one from then on, so that the page names the car
    /// that it shows, while the row is still held, and not the one that stood there before the drag.
    /// </summary>
    private void FollowDraggedRow()
    {
        if (_draggingFinger is null || _inMoving || GetCenterVehicleIndex() is var centre && centre == _currentCarIndex)
            return;
        _currentCarIndex = centre;
        onVehicleChanged?.Invoke();
    }

    private void DropDrag() => (_draggingFinger, _currentDragDelta) = (null, 0f);
}
