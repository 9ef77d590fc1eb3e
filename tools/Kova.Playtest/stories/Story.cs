namespace Kova.Playtest;

/// <summary>
/// Declares, in order, each start of the game and what happens between them. Every block runs in a process of its
/// own, on the same profile and a continuing clock, so blocks share nothing but those and <see cref="Memo{T}"/>s.
/// Code outside the blocks runs in every process and must not touch the game.
/// </summary>
public sealed class Story(int seed)
{
    private readonly Dictionary<string, string> _settings = new() { ["device.language"] = "en" };
    private Func<DateTime, DateTime> _launchTime = lastEnd => lastEnd;
    private TimeZoneInfo _timeZone = TimeZoneInfo.Utc;
    private string _device = "phone";
    private int _memoCount;

    public int Seed => seed;

    /// <summary>How long the monkey was asked to play.</summary>
    public int Minutes { get; init; }

    /// <summary>How many stages and cars a balance was asked to play; 0 for all of them.</summary>
    public int Reach { get; init; }

    /// <summary>Where a story that makes files was asked to keep them.</summary>
    public string? Output { get; init; }

    /// <summary>The device's language, which the game starts in until a story picks another.</summary>
    public string Language
    {
        get => _settings["device.language"];
        init => _settings["device.language"] = value;
    }

    /// <summary>Which part of an entry played in parts this story is, from 0.</summary>
    public int Part { get; init; }

    /// <summary>How many parts its entry is played in; 1 for one played whole.</summary>
    public int Parts { get; init; } = 1;

    /// <summary>
    /// This part's share of what the whole entry plays: every so-manyth, from its own, so that the long and the short
    /// are dealt out evenly when they come in order.
    /// </summary>
    public IEnumerable<T> Share<T>(IEnumerable<T> all) => all.Where((_, index) => index % Parts == Part);

    internal List<Life> Lives { get; } = [];

    /// <summary>The remembered values as JSON, by number.</summary>
    internal Dictionary<string, string> Memos { get; set; } = [];

    /// <summary>Starts the game, plays, and closes the window, unless the player kills the game first.</summary>
    public void Play(Action<Player> script) => Play(KovaGame.Start, script);

    /// <summary>
    /// Starts the game drawn through the real renderer, offscreen, as a window would draw it, one frame in
    /// <paramref name="drawEvery"/>, and plays. <paramref name="heard"/> gives it a sound card that plays to nowhere,
    /// so that its sounds are made and mixed as in a window.
    /// </summary>
    public void PlayDrawn(int drawEvery, Action<Player> script, bool heard = false) =>
        Play(
            () =>
            {
                Offscreen.Open();
                if (heard)
                    SilentSpeaker.Open();
                KovaGame.Start();
            },
            player =>
            {
                player.DrawsEvery = drawEvery;
                script(player);
            }
        );

    /// <summary>Plays one scene in place of the whole game.</summary>
    public void Play(SceneDefinition scene, Action<Player> script) => Play(() => KovaGame.Start(scene), script);

    /// <summary>Plays whatever <paramref name="start"/> sets up. No frame has run yet when the script begins.</summary>
    public void Play(Action start, Action<Player> script)
    {
        Lives.Add(
            new Life(start, script)
            {
                Device = _device,
                Settings = new Dictionary<string, string>(_settings),
                TimeZone = _timeZone,
                LaunchTime = _launchTime,
            }
        );
        _launchTime = lastEnd => lastEnd;
    }

    /// <summary>Works on the profile while the game is not running: to write a save, or to inspect one.</summary>
    public void Prepare(Action work) => Play(work, _ => { });

    /// <summary>
    /// Works on the story's folder, with the time, while no profile is open: to copy whole profiles in or out. The
    /// folder holds the backend's file, and a folder of each device's profile.
    /// </summary>
    public void Arrange(Action<string, DateTime> work)
    {
        Play(() => { }, _ => { });
        Lives[^1] = Lives[^1] with { Arrange = work };
    }

    /// <summary>Lets time go by while the game is closed.</summary>
    public void Pass(TimeSpan time)
    {
        var earlier = _launchTime;
        _launchTime = lastEnd => earlier(lastEnd) + time;
    }

    public void SetDate(DateTime utc) => _launchTime = _ => DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    public void SetTimeZone(TimeSpan offset) =>
        _timeZone = TimeZoneInfo.CreateCustomTimeZone("Story", offset, null, null);

    /// <summary>Overrides a platform setting, such as "features.interstitialsEnabled", from the next start on.</summary>
    public void Set(string setting, string value) => _settings[setting] = value;

    /// <summary>Goes on with another profile. All share one backend; the first is called "phone".</summary>
    public void SwitchDevice(string name) => _device = name;

    /// <summary>A value that one block sets and later ones read.</summary>
    public Memo<T> Remember<T>(T initial = default!) => new(this, $"{_memoCount++}", initial);
}
