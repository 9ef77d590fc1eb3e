namespace com.quorvane.KOVA.ui;

/// <summary>One daily crate of the missions bar, which opens once a day after enough missions.</summary>
public sealed partial class MissionBarCrate(int index, int missionCount, Action<MissionBarCrate> onPressed)
    : IContext,
        IMissionBarCrate
{
    public readonly int index = index;
    public readonly int missionCount = missionCount;
    private readonly ContextSetterGetter<int> _VisibleState = new(State.locked);
    private readonly Tooltip _tooltip = new();

    /// <summary>The crate's looks.</summary>
    public static class State
    {
        public const int opened = 1;
        public const int locked = 2;
        public const int readyToOpen = 3;
    }

    public Tooltip Tooltip => _tooltip;

    public void OnPressed() => onPressed(this);
}
