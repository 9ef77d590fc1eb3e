/*
 * Slides the garage row when the choice changes, a drag goes on or the window is resized, and
 * makes cars smaller and darker away from the middle. Update reads the input and sets step stones
 * and shading, while FixedUpdate spends the gathered _currentDragDelta on the cars. A new
 * CurrentCarIndex starts a slide, and _inMoving holds off other moves until OnMoveEnded reads the
 * index back from where the cars stand and raises onVehicleChanged.
 */
namespace com.quorvane.KOVA;

public sealed partial class Garage
{
    private const float MoveTime = 0.5f;
    /// <summary>
    /// Longer than MoveTime, so that the cars have time to reach their slots before OnMoveEnded
    /// looks for the one in the middle.
    /// </summary>
    private const float SettleTime = 0.6f;

    // A car a whole slot from the middle is this much smaller and darker, and its step stone this tall.
    private const float DepthShrink = 0.3f;
    private const float DepthDarkening = 0.5f;
    private const float HighestStep = 2f;
    private const float LowestStep = 0.0001f;
    private const float FocusModeShrinkDistance = 0.75f;

    private bool _inMoving;

    /// <summary>The row is only kept up while its page is shown.</summary>
    public bool EnableVehicleMovement { get; set; }

    public int CurrentCarIndex
    {
        get => _currentCarIndex;
        set
        {
            if (value == _currentCarIndex)
                return;
            // Set before the move, because GetVehicleLocalPosition counts slots from this index.
            _currentCarIndex = value;
            MoveAllGarageCars();
        }
    }

    /// <summary>
    /// At the last car the clamped value equals the current one, so the setter starts no slide.
    /// </summary>
    public void NextCar() => CurrentCarIndex = Math.Min(_currentCarIndex + 1, GarageData.TotalCars - 1);

    public void PreviousCar() => CurrentCarIndex = Math.Max(_currentCarIndex - 1, 0);

    public void MoveAllGarageCars()
    {
        if (_inMoving || _garageCars.Count == 0)
            return;
        foreach (var (index, car) in _garageCars.Index())
            car.MoveToPosition(GetVehicleLocalPosition(index, car.GroundOffset), MoveTime);
        Tween.DelayedCall(SettleTime, OnMoveEnded).SetTarget(this);
        _inMoving = true;
    }

    public void SnapToCarIndex(int index)
    {
        if (_inMoving || index < 0 || index == _currentCarIndex || index >= _garageCars.Count)
            return;
        _currentCarIndex = index;
        SnapToSlots();
        onVehicleChanged?.Invoke();
    }

    public int GetCenterVehicleIndex() =>
        _garageCars.Count == 0
            ? 0
            : _garageCars.Index().MinBy(entry => MathF.Abs(entry.Item.Transform.LocalPosition.X)).Index;

    protected override void FixedUpdate()
    {
        if (!EnableVehicleMovement)
            return;
        bool dragged = _currentDragDelta != 0f;
        foreach (var car in _garageCars)
        {
            if (dragged)
                car.MovePosition(new Vector2(_currentDragDelta, 0f));
            // During a slide the car's own routine sets the wheel speed. Otherwise it is distance
            // over time: 0.1 units dragged in a step of 0.02 s give 5, and no drag gives 0.
            if (!_inMoving)
                car.WheelSpeed = _currentDragDelta / Time.FixedDeltaTime;
            ScaleByDepth(car);
        }
        _currentDragDelta = 0f;
        if (dragged)
            FollowDraggedRow();
    }

    protected override void Update()
    {
        if (DragEnabled)
        {
            FollowPointer();
            FollowWheel();
        }
        if (!EnableVehicleMovement)
            return;
        FollowWindowSize();
        for (int index = 0; index < _garageCars.Count; index++)
        {
            var (car, stone) = (_garageCars[index], _stepStoneInstances[index]);
            float remoteness = Remoteness(car, SlotWidth);
            stone.Transform.Position = stone.Transform.Position.WithX(car.Transform.Position.X);
            stone.Size = stone.Size.WithY(Maths.Lerp(LowestStep, HighestStep, remoteness));
            // A locked car keeps the dark tint from RefreshLockStatus. An owned one half a slot
            // away gets 1 - 0.5 * 0.5 = 0.75.
            if (_gameManager.IsVehicleUnlocked(index))
                car.Shade(1f - DepthDarkening * remoteness);
        }
    }

    /// <summary>The farther from the middle, the smaller.</summary>
    private void ScaleByDepth(GarageCar car)
    {
        // In focus mode, with slots 0.6 of the screen apart, a neighbour's remoteness is 0.6 /
        // 0.75 = 0.8, so it shrinks by 0.3 * 0.8 = 0.24.
        float shrinkDistance = _screenWidthTransformUnit * (_inFocusMode ? FocusModeShrinkDistance : 1f);
        car.Transform.LocalScale = new Vector3(car.GarageScale * (1f - DepthShrink * Remoteness(car, shrinkDistance)));
    }

    private float Remoteness(GarageCar car, float farthest) =>
        Maths.Clamp01(MathF.Abs(car.Transform.Position.X - _garageCarPositionTransform.Position.X) / farthest);

    private void OnMoveEnded()
    {
        _inMoving = false;

        // With the menu left meanwhile there is no row to ask, and the choice stands.
        if (_garageCars.Count > 0)
            _currentCarIndex = GetCenterVehicleIndex();
        onVehicleChanged?.Invoke();
    }

    private void SnapToSlots()
    {
        foreach (var (index, car) in _garageCars.Index())
            car.SnapToPosition(GetVehicleLocalPosition(index, car.GroundOffset));
    }

    private void FollowWindowSize()
    {
        float before = _screenWidthTransformUnit;
        // Not measured during a slide, whose targets came from the old width. The change is
        // noticed once the slide has ended.
        if (!_inMoving)
            MeasureScreen();
        if (MathF.Abs(before - _screenWidthTransformUnit) > 0.01f)
            SnapToSlots();
    }
}
