namespace Kova.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(string preset);
}
