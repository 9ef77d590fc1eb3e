/*
 * Setting the path stops whatever is under way, gives the player the new address and starts a
 * routine that shows the loading pane, waits some frames, prepares the video and plays it once
 * ready. Disabling the component stops both the routine and the player.
 */
namespace com.quorvane.ui;

/// <summary>Prepares and plays the video at a bound address.</summary>
public sealed class UIVideoBinding : UIBaseBinding
{
    private const int FramesBeforePreparing = 10;

    [Authored]
    internal VideoPlayer? _player;

    [Authored]
    internal GameObject? _loadingPane;

    private Routine? _playVideo;

    [UIBindableProperty]
    public string VideoPath
    {
        get => _player?.Url ?? "";
        set
        {
            if (_player is null)
            {
                Log.Warning("No videoPlayer assigned", this);
                return;
            }
            // Stops first, or an earlier routine still waiting would drive the same player
            // alongside the new one.
            Stop();
            _player.Url = value;
            _playVideo = StartRoutine(Play(_player));
        }
    }

    protected override void Setup()
    {
        _player?.PrepareCompleted += static player => Log.Info("UIVideoBinding:OnPrepareCompleted " + player.Url);
        _player?.Started += static player => Log.Info("UIVideoBinding:Started " + player.Url);
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// The field keeps its routine after that has finished, so this also stops a video that is
    /// already playing. It does nothing before the first path is set.
    /// </summary>
    private void Stop()
    {
        if (_playVideo is null)
            return;
        StopRoutine(_playVideo);
        _player?.Stop();
    }

    private IEnumerator Play(VideoPlayer player)
    {
        _loadingPane?.SetActive(true);
        for (int frame = 0; frame < FramesBeforePreparing; frame++)
            yield return Wait.EndOfFrame;
        player.Prepare();
        while (!player.IsPrepared)
            yield return Wait.EndOfFrame;
        _loadingPane?.SetActive(false);
        player.Play();
    }
}
