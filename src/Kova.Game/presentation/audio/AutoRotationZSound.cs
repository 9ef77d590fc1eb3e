namespace com.quorvane.KOVA;

/// <summary>A loop that hums along with a spinning object, its parameter following the speed of the spin.</summary>
public sealed class AutoRotationZSound : Behaviour
{
    [Authored]
    public AutoRotationZ autoRotationZ = null!;

    [Authored]
    public FMODEventCache rotateSoundPath;

    /// <summary>The loop's parameter that takes the spin in degrees a second; empty for none.</summary>
    [Authored]
    public string rotateSoundParamName = "";

    private SoundInstance rotateSoundInstance;

    protected override void OnEnable()
    {
        if (!rotateSoundPath.IsValid)
            return;
        rotateSoundInstance = AudioManager.Instance?.CreateLoop(rotateSoundPath.Guid, GameObject) ?? default;
        if (rotateSoundInstance.IsValid)
            rotateSoundInstance.Start();
    }

    protected override void OnDisable() => AudioManager.Instance?.StopLoop(rotateSoundInstance);

    protected override void Update()
    {
        if (rotateSoundParamName.Length > 0 && rotateSoundInstance.IsValid)
            rotateSoundInstance.SetParameter(rotateSoundParamName, MathF.Abs(autoRotationZ.RotationSpeed));
    }
}
