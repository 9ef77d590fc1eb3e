namespace Kova.Engine;

/// <summary>The frame's clocks, in seconds. They advance only by what the host passes to the loop.</summary>
public static class Time
{
    // A frame of exactly one step's length must give one step, whatever the rounding.
    private const double StepTolerance = 1e-6;

    private static double _frameNow;
    private static double _fixedNow;
    private static double _sceneLoadedAt;
    private static float _frameDelta;

    static Time() => Reset();

    /// <summary>Changes how often fixed steps happen, not their length. At 0 there are none.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0f, value);
    }

    public static float FixedDeltaTime
    {
        get;
        set => field = Math.Max(0.0001f, value);
    }

    /// <summary>The most that one frame can advance the game, so that a hitch does not cause a longer one.</summary>
    public static float MaximumDeltaTime { get; set; }

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>Scaled. Inside a fixed step it is the step's length.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled time since start. Inside a fixed step it is the step's time.</summary>
    public static float Now => (float)ExactNow;

    public static float FixedNow => (float)_fixedNow;

    public static float UnscaledNow => (float)ExactRealNow;

    public static float RealNow => (float)ExactRealNow;

    /// <summary>Scaled time since the boot scene opened; additive loads do not restart it.</summary>
    public static float SinceSceneLoad => (float)(ExactNow - _sceneLoadedAt);

    /// <summary>How far the frame has come from the last fixed step to the next, from 0 to 1.</summary>
    public static float FixedStepFraction => Maths.Clamp01((float)((_frameNow - _fixedNow) / FixedDeltaTime));

    public static double ExactNow => InFixedStep ? _fixedNow : _frameNow;

    public static double ExactRealNow { get; private set; }

    internal static void BeginFrame(double realSeconds)
    {
        double scaled = Math.Min(realSeconds, MaximumDeltaTime) * Scale;
        FrameCount++;
        ExactRealNow += realSeconds;
        UnscaledDeltaTime = (float)realSeconds;
        _frameNow += scaled;
        _frameDelta = (float)scaled;
    }

    internal static bool BeginFixedStep()
    {
        InFixedStep = Scale > 0f && _fixedNow + FixedDeltaTime <= _frameNow + StepTolerance;
        if (InFixedStep)
            _fixedNow = Math.Min(_fixedNow + FixedDeltaTime, _frameNow);
        return InFixedStep;
    }

    internal static void MarkSceneLoad() => _sceneLoadedAt = _frameNow;

    internal static void Reset()
    {
        Scale = 1f;
        FixedDeltaTime = 1f / 60f;
        MaximumDeltaTime = 0.1f;
        FrameCount = 0;
        InFixedStep = false;
        ExactRealNow = _frameNow = _fixedNow = _sceneLoadedAt = 0;
        UnscaledDeltaTime = _frameDelta = 0f;
    }
}
