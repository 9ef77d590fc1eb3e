/*
 * Runs the film as one routine: PlayIntroVideo clones a player into the canvas, silences music and
 * effects, waits for playback to start, then ticks subtitles and the skip button each frame. The
 * player's callbacks and SkipVideo only set flags or start playback, and the routine polls those
 * flags. A natural end, an error and a skip all leave through the same closing steps, which
 * restore the sound settings and hide the canvas.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Plays the opening film over the whole screen, with subtitles and a skip button.</summary>
public sealed class IntroVideo : Behaviour
{
    [Authored]
    internal GameObject _skipButton = null!;

    [Authored]
    internal float _skipButtonAppearTime = 2f;

    [Authored]
    internal GameObject _cutsceneDialogRoot = null!;

    [Authored]
    internal Text _cutsceneDialogText = null!;

    [Authored]
    internal GameObject _canvas = null!;

    private bool _videoSkipRequested;
    private int _cutsceneDialogIndex;
    private Routine? _dialogTextRoutine;
    private bool _hasStarted;
    private bool _hasFailed;

    /// <summary>
    /// Keeps its value after the film has closed, until OpenPlayer clears it for the next showing.
    /// </summary>
    public bool WasVideoSkipped => _videoSkipRequested;

    private static GameManager Hub => GameManager.Instance;

    public void StartVideo() => StartRoutine(PlayIntroVideo());

    public void SkipVideo() => _videoSkipRequested = true;

    public IEnumerator PlayIntroVideo()
    {
        var player = OpenPlayer();
        var audio = Hub.AudioManager!;
        // Remembered so that the end restores the player's own choice: music that was already off
        // stays off.
        var (musicWasOn, effectsWereOn) = (audio.MusicOn, audio.SFXOn);
        (audio.MusicOn, audio.SFXOn) = (false, false);

        // Needs both flags, because OnPrepared has to call Play before OnStarted can report. An
        // error also ends the wait, which would otherwise go on for ever. A skip is not looked at
        // until this wait is over.
        while (!_hasFailed && !(player.IsPrepared && _hasStarted))
            yield return null;
        if (!_hasFailed)
        {
            var picture = player.GetComponent<RawImage>()!;
            (picture.Texture, picture.Color) = (player.Texture, Color.White);
        }
        while (player.IsPlaying && !_hasFailed && !_videoSkipRequested)
        {
            Accompany(player.Time);
            yield return null;
        }

        player.GameObject.Destroy();
        StopRoutine(_dialogTextRoutine);
        (audio.MusicOn, audio.SFXOn) = (musicWasOn, effectsWereOn);
        // Set on each way out, so a skipped or failed film counts as watched too.
        Hub.MetaSaveData.watchedIntroVideo = true;
        _canvas.SetActive(false);
    }

    public IEnumerator ShowIntroCutsceneTextRoutine(CutsceneTextDefinition line)
    {
        // A line without a key ends here, before the dialog is touched.
        if (string.IsNullOrEmpty(line.localizationKey))
            yield break;
        _cutsceneDialogRoot.SetActive(true);
        _cutsceneDialogText.Value = Hub.LocalizationManager.GetUILocalizedText(line.localizationKey);
        // The line stays up for its own length, not until a video time: a start of 4 and an end of
        // 6.5 give 2.5 seconds.
        yield return Wait.RealSeconds(line.endTime - line.startTime);
        _cutsceneDialogRoot.SetActive(false);
    }

    private VideoPlayer OpenPlayer()
    {
        (_videoSkipRequested, _hasStarted, _hasFailed, _cutsceneDialogIndex) = (false, false, false, 0);
        _cutsceneDialogRoot.SetActive(false);
        _skipButton.SetActive(false);
        _canvas.SetActive(true);

        var screen = Hub.IntroVideoPlayer.Clone(_canvas.Transform);
        var rect = (RectTransform)screen.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Vector2.One / 2f);
        // Placed first among the canvas's children, so that its siblings are drawn over the
        // picture.
        rect.SetAsFirstSibling();

        var player = screen.GetComponent<VideoPlayer>()!;
        player.ErrorReceived += OnError;
        player.PrepareCompleted += OnPrepared;
        player.Started += OnStarted;
        return player;
    }

    private void Accompany(float videoTime)
    {
        if (videoTime > _skipButtonAppearTime)
            _skipButton.SetActive(true);
        var lines = Hub.UI.UISettings.dialogLibrary.introCutsceneDialogTimings;
        // Starts at most one line a frame, in array order, so the start times must ascend: a late
        // line holds back those behind it.
        if (_cutsceneDialogIndex >= lines.Length || videoTime <= lines[_cutsceneDialogIndex].startTime)
            return;
        // The previous line's routine has to stop first, or its ending would hide the dialog while
        // the new line is showing.
        StopRoutine(_dialogTextRoutine);
        _dialogTextRoutine = StartRoutine(ShowIntroCutsceneTextRoutine(lines[_cutsceneDialogIndex++]));
    }

    private void OnError(VideoPlayer player, string message)
    {
        Log.Warning($"video error {message}", this);
        _hasFailed = true;
    }

    private void OnPrepared(VideoPlayer player)
    {
        Log.Info("video prepare completed", this);
        player.Play();
    }

    private void OnStarted(VideoPlayer player)
    {
        Log.Info("video started", this);
        _hasStarted = true;
    }
}
