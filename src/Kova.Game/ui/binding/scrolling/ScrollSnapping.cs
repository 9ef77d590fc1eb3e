namespace com.quorvane.ui;

/// <summary>Finding and reaching the item nearest a scroll view's reference point, the pivot of its viewport.</summary>
internal static class ScrollSnapping
{
    extension(ScrollView view)
    {
        public Vector2 PositionOf(Transform item) => view.Viewport.InverseTransformPoint(item.Position).XY;

        /// <summary>The item that would be nearest after so many seconds at the present speed; of equals, the first.</summary>
        public Transform? Nearest(IEnumerable<Transform> items, float seconds) =>
            items
                .Where(item => item.GameObject.ActiveSelf)
                .MinBy(item => (view.PositionOf(item) + view.Velocity * seconds).Length());

        /// <summary>Moves the content back by a distance. An axis with nothing to scroll stays as it is.</summary>
        public void Shift(Axis axis, float distance, bool clamp = true)
        {
            view.StopMovement();
            if (view.ScrollLength(axis) <= 0)
                return;
            float position = view.NormalizedPosition.Along(axis) + distance / view.ScrollLength(axis);
            view.NormalizedPosition = view.NormalizedPosition.With(axis, clamp ? Maths.Clamp01(position) : position);
        }

        public void SnapTo(Transform item)
        {
            var distance = view.PositionOf(item);
            view.Shift(Axis.Horizontal, distance.X);
            view.Shift(Axis.Vertical, distance.Y);
        }
    }
}
