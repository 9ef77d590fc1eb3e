using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Opens the first drive: the film, a rumble from below, a few words, and then the controls.</summary>
public sealed class DrivingIntro : Behaviour
{
    [Authored]
    internal FeedbackPlayer _cameraShakePlayer = null!;

    private IntroVideo _introVideo = null!;
    private GameManager _gameManager = null!;
    private Wiggle? _wiggle;
    private CameraShaker? _cameraShaker;
    private DrivingIntoState _drivingIntroState;

    /// <summary>How far the opening has come.</summary>
    public enum DrivingIntoState
    {
        Idle = 0,
        IntroShake = 1,
        WaitingDriving = 2,
        WormAttack = 3,
    }

    public DrivingIntoState State => _drivingIntroState;

    private GameDriving Hud => _gameManager.UI.GameDriving;

    public void OnDialogFinish()
    {
        Hud.ShowDrivingCinematic(false);
        _gameManager.CarCamera.Enabled = true;
        _drivingIntroState = DrivingIntoState.WaitingDriving;
        _gameManager.Analytics.LogEvent("FTUE_DrivingStart");
        PlayerInput.ControlsEnabled = true;
    }

    // The film's sound track is made while the road loads, so that it starts with the film's first frame.
    protected override void OnCreate()
    {
        var hub = GameManager.Instance;
        if (hub.Exists() && !hub.MetaSaveData.watchedIntroVideo)
            FMODVideoPlayer.PrepareSoundTrack(hub.IntroVideoPlayer);
    }

    protected override void Start()
    {
        _gameManager = GameManager.Instance;
        _introVideo = _gameManager.IntroVideo.Clone(Transform);
    }

    protected override void Update()
    {
        if (_drivingIntroState == DrivingIntoState.Idle && DrivingLevelState.currentLevel is { InDriving: true })
            StartRoutine(PlayIntro());
    }

    protected override void OnDestroy()
    {
        _cameraShaker.OrNull()?.Destroy();
        _wiggle.OrNull()?.Destroy();
        if (_drivingIntroState == DrivingIntoState.IntroShake)
            PlayerInput.ControlsEnabled = true;
    }

    private IEnumerator PlayIntro()
    {
        PlayerInput.ControlsEnabled = false;
        _drivingIntroState = DrivingIntoState.IntroShake;
        yield return Wait.EndOfFrame;

        _gameManager.CarCamera.Enabled = false;
        Hud.VisibleControls = false;
        if (!_gameManager.MetaSaveData.watchedIntroVideo)
            yield return PlayFilm();
        _introVideo.GameObject.Destroy();
        yield return YieldConsts.waitHalfSecond;

        Hud.ShowDrivingCinematic(true);
        yield return YieldConsts.waitHalfSecond;
        Rumble();
        yield return Wait.Seconds(3f);
        Talk();
    }

    private IEnumerator PlayFilm()
    {
        Hud.Visible = false;
        _gameManager.Analytics.TrackFTUE_IntroVideoStart();
        float began = Time.RealNow;
        yield return _introVideo.PlayIntroVideo();
        _gameManager.Analytics.TrackFTUE_IntroVideoFinished(
            TimeSpan.FromSeconds(Time.RealNow - began),
            _introVideo.WasVideoSkipped
        );
        AudioManager.Instance?.PlayGameMusic();
        Hud.Visible = true;
    }

    private void Rumble()
    {
        // The wiggle is for the station, which restarts it as the worm comes and goes.
        var camera = _gameManager.CarCamera.GameObject;
        if (camera.GetComponent<Wiggle>() is null)
            _wiggle = camera.AddComponent<Wiggle>(static wiggle => (wiggle.Duration, wiggle.Range) = (1f, 0.2f));
        if (camera.GetComponent<CameraShaker>() is null)
            _cameraShaker = camera.AddComponent<CameraShaker>();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.DrivingWormIntroRumble);
        _cameraShakePlayer.PlayFeedbacks();
    }

    private void Talk()
    {
        if (_gameManager.MetaSaveData.firstFTUEDialogShown)
        {
            OnDialogFinish();
            return;
        }
        _gameManager.UI.DialogPopup.ShowDialog("ftue_1", OnDialogFinish, autoClose: true);
        _gameManager.MetaSaveData.firstFTUEDialogShown = true;
    }
}
