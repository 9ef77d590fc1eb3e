namespace com.quorvane.KOVA.ui;

public sealed partial class LoadingScreen
{
    private readonly ContextSetterGetter<float> _Alpha = new();
    private readonly ContextSetter<float> _ContentAlpha = new();
    private float _shown;
    private readonly ContextSetterGetter<bool> _DownloadBarVisible = new(false);
    private readonly ContextSetter<float> _DownloadBarFillAmount = new();
    private readonly ContextSetter<Color> _DownloadBarColour = new();
    private readonly ContextSetter<string> _DownloadBarDownloadedValue = new();
    private readonly ContextSetter<string> _DownloadBarTotalValue = new();
    private readonly ContextSetter<string> _DownloadBarMessage = new();
    private readonly ContextSetter<bool> _VisibleAudioLogo = new();
    private readonly ContextSetter<bool> _VisibleConfirmButton = new(false);
    private readonly ContextSetter<bool> _VisibleDownloadBarValue = new();
    private readonly ContextSetter<bool> _VisibleDownloadBarMessage = new();
    private readonly ContextSetter<bool> _VisibleClickDebug = new();
    private readonly ContextSetter<bool> _VisibleLoadedAmount = new();
    private readonly ContextSetterGetter<string> _TextAmountLoaded = new();
    private readonly ContextSetterGetter<TweenBind<float>> _LoadingBarFill = new();
    private readonly ContextSetterGetter<bool> _TipsVisible = new(false);
    private readonly ContextSetter<string> _TipsText = new();

    /// <summary>
    /// How far the screen has come up, from 0 to 1. It comes up in two halves, so that it never lays its logo and bar
    /// over what lies beneath: over the first half the whole screen's opacity, <see cref="Alpha"/>, rises over the
    /// game; over the second its logo, pickup and bar come up on its opaque backdrop. It goes in the reverse order.
    /// </summary>
    public float Shown
    {
        get => _shown;
        set
        {
            _shown = value;
            _Alpha.Value = Math.Clamp(2 * value, 0, 1);
            _ContentAlpha.Value = Math.Clamp(2 * value - 1, 0, 1);
        }
    }

    /// <summary>The opacity of the whole screen; setting it shows the screen that far, and its logo and bar with it.</summary>
    public float Alpha
    {
        get => _Alpha.Value;
        set => Shown = value;
    }
}
