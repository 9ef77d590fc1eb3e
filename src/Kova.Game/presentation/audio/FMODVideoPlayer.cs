namespace com.quorvane.KOVA;

/// <summary>
/// Starts the film on its object and plays the film's sound track with it. Picture and sound both run on the frame's
/// clock, so there is no drift to correct.
/// </summary>
public sealed class FMODVideoPlayer : Behaviour
{
    private SoundInstance mSound;
    private bool wasCleaned;

    protected override void Start()
    {
        if (!TryGetComponent(out VideoPlayer? video))
        {
            Log.Warning("A video player is required to play a video's sound", this);
            return;
        }
        video.PrepareCompleted += Prepared;
        video.LoopPointReached += VideoEnded;
        video.Prepare();
    }

    protected override void OnDisable()
    {
        if (wasCleaned)
            return;
        wasCleaned = true;
        AudioManager.Instance?.StopLoop(mSound);
    }

    private void Prepared(VideoPlayer video)
    {
        if (wasCleaned)
            return;
        AudioManager.Instance?.StopLoop(mSound);
        mSound = Sounds.Create(SoundTrackOf(video));
        mSound.Start();
        video.Play();
    }

    /// <summary>
    /// Makes the sound track of the film that a player object shows in the background, so that it is ready when the
    /// film starts: done as the film's scene loads.
    /// </summary>
    public static void PrepareSoundTrack(GameObject player)
    {
        if (player.GetComponent<VideoPlayer>() is { } video)
            Sounds.Prepare(SoundTrackOf(video));
    }

    private static SoundId SoundTrackOf(VideoPlayer video) =>
        new((video.Url.Length > 0 ? VideoClip.Library?.Invoke(video.Url) : video.Clip)?.SoundTrack);

    private void VideoEnded(VideoPlayer video)
    {
        if (video.IsLooping)
            mSound.Start();
        else
            mSound.SetPaused(true);
    }
}
