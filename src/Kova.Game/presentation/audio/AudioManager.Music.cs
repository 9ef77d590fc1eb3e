namespace com.quorvane.KOVA;

public sealed partial class AudioManager
{
    [Authored]
    [AssetBundleID]
    public int remoteMusicBundleID;

    [Authored]
    public AssetReference<SoundBank>? remoteMusicAssetReference;

    private AssetHandle<SoundBank>? _remoteMusic;
    private SoundInstance _menuMusic;
    private SoundInstance _gameMusic;

    public void PlayGameMusic() =>
        PlayMusic(
            ref _gameMusic,
            _remoteMusic is { Succeeded: true } ? SoundLibrary.GameMusicRemote : SoundLibrary.GameMusic
        );

    /// <summary>
    /// The menu's music is kept however long a run lasts: made again on the way back, it would leave the menu silent
    /// for longer than its fade-in on a busy machine.
    /// </summary>
    public void PlayMenuMusic()
    {
        Sounds.Keep(SoundLibrary.GarageMusic);
        PlayMusic(ref _menuMusic, SoundLibrary.GarageMusic);
    }

    public void LoadRemoteMusicBank()
    {
        if (_remoteMusic is { Error: null } || remoteMusicAssetReference is null)
            return;
        _remoteMusic = remoteMusicAssetReference.Load();
        _remoteMusic.WhenDone(() =>
        {
            if (_remoteMusic.Result is { } bank)
                Sounds.Load(bank);
        });
    }

    private void PlayMusic(ref SoundInstance loop, SoundId track)
    {
        if (!Sounds.HasBanks)
            return;
        StopLoop(_gameMusic);
        StopLoop(_menuMusic);
        loop = CreateLoop(track);
        loop.Start();
    }
}
