/*
 * Writing a bound value starts a clip on the player: a name goes straight to it, an index first
 * picks from the clip list.
 */
namespace com.quorvane.ui;

/// <summary>Plays a clip by its bound name or index.</summary>
public sealed class UIAnimationBinding : UIBaseBinding
{
    [Authored]
    internal ClipPlayer? _animation;

    [Authored]
    internal AnimationClip?[] _clips = [];

    [UIBindableProperty]
    public string Animation
    {
        set => _animation?.Play(value);
    }

    [UIBindableProperty]
    public int AnimationIndex
    {
        set
        {
            if (!TryPick(_clips, value, out var clip, "Animation index is out of bounds"))
                return;
            if (clip is null)
            {
                Log.Error($"clip at index {value} is null", this);
                return;
            }
            _animation?.Clip = clip;
            _animation?.Play();
        }
    }

    protected override void Setup()
    {
        // An assigned player wins over one found among the children. PlayOnEnable is switched off
        // so that enabling the object starts no clip by itself.
        _animation ??= GetComponentInChildren<ClipPlayer>();
        _animation?.PlayOnEnable = false;
    }
}
