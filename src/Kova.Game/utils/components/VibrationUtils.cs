namespace com.quorvane.KOVA;

/// <summary>Vibrates when the hero is hurt, unless the player has turned that off.</summary>
public static class VibrationUtils
{
    private static PlayerPersistentState? _playerState;

    static VibrationUtils() => GameLoop.OnReset += () => _playerState = null;

    public static void Initialise(PlayerPersistentState playerState) => _playerState = playerState;

    public static void VibrateDamage()
    {
        if (_playerState?.UserSettingsSaveData.vibrationsOn != false)
            Services.Haptics.Play("LightImpact");
    }
}
