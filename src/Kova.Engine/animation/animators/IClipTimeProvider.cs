namespace Kova.Engine.Animation;

/// <summary>Chooses where an animator samples its clips, as when an aim clip is held at the angle of a target.</summary>
public interface IClipTimeProvider
{
    /// <summary>Both times count lengths of the clip; answer <paramref name="defaultTime"/> to leave it be.</summary>
    float GetOverrideTime(AnimationClip clip, float defaultTime);
}
