using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Plays a <see cref="VideoClip"/> into a texture, in real time. Preparing finishes on a later frame.</summary>
public sealed class VideoPlayer : AnimatedComponent
{
    // Stages are set up out of every level's sight, each in a place of its own.
    private static readonly Vector2 Backstage = new(-2000f, -2000f);
    private static int _stagesBuilt;

    private GameObject? _stage;
    private TimelinePlayer? _director;
    private bool _isPreparing;
    private bool _wantsToPlay;

    public VideoPlayer() => UnscaledTime = true;

    public event Action<VideoPlayer>? PrepareCompleted;
    public event Action<VideoPlayer>? Started;
    public event Action<VideoPlayer>? LoopPointReached;
    public event Action<VideoPlayer, string>? ErrorReceived;

    [Authored]
    public VideoClip? Clip { get; set; }

    /// <summary>When not empty, names the film in place of <see cref="Clip"/>.</summary>
    [Authored]
    public string Url { get; set; } = "";

    [Authored]
    public bool IsLooping { get; set; }

    public bool IsPrepared => _director.Exists();
    public bool IsPlaying => IsPrepared && _director!.IsPlaying;
    public float Time => IsPrepared ? _director!.Time : 0f;

    /// <summary>The picture, once prepared.</summary>
    public RenderTexture? Texture { get; private set; }

    private protected override AnimationStage Stage => AnimationStage.Followers;

    public void Prepare() => _isPreparing = !IsPrepared;

    /// <summary>Prepares first, if need be.</summary>
    public void Play()
    {
        _wantsToPlay = !IsPlaying;
        Prepare();
    }

    public void Pause()
    {
        _wantsToPlay = false;
        _director?.Pause();
    }

    /// <summary>Takes the stage down; playing again prepares again.</summary>
    public void Stop()
    {
        if (_stage.Exists())
            _stage.Destroy();
        _director?.Stopped -= OnEnded;
        (_stage, _director, _isPreparing, _wantsToPlay) = (null, null, false, false);
    }

    public override void Advance(float seconds)
    {
        if (_isPreparing)
            BuildStage();
        if (!_wantsToPlay || !IsPrepared)
            return;
        _wantsToPlay = false;
        _director!.Play();
        _director.Evaluate();
        Started?.Invoke(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    // The picture is the player's own: nothing shows it once the player has gone, and a target that is not destroyed
    // keeps its image on the device for as long as the game runs.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Texture?.Destroy();
        Texture = null;
    }

    private void BuildStage()
    {
        _isPreparing = false;
        if ((Url.Length > 0 ? VideoClip.Library?.Invoke(Url) : Clip) is not { } clip)
        {
            _wantsToPlay = false;
            ErrorReceived?.Invoke(this, $"There is no film '{Url}'.");
            return;
        }

        _stage = clip.Stage.Spawn();
        _stage.Transform.Position2D = Backstage + new Vector2(200f * (_stagesBuilt++ % 8), 0f);
        foreach (var part in _stage.GetComponentsInChildren<AnimatedComponent>(includeInactive: true))
            part.UnscaledTime = UnscaledTime;
        Texture ??= new RenderTexture(clip.Size.X, clip.Size.Y);
        _stage.GetComponentInChildren<Camera>()!.TargetTexture = Texture;
        _director = _stage.GetComponentInChildren<TimelinePlayer>()!;
        _director.Stopped += OnEnded;
        PrepareCompleted?.Invoke(this);
    }

    private void OnEnded()
    {
        if (IsLooping)
        {
            _director!.Play();
            _director.Evaluate();
        }
        LoopPointReached?.Invoke(this);
    }
}
