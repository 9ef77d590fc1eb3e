using System.Runtime.CompilerServices;

namespace Kova.Playtest;

/// <summary>Someone at the game: waits, watches, and uses keys and pointer. Frames run only while they do.</summary>
public sealed partial class Player
{
    public const int FramesPerSecond = 60;

    private readonly LifeProcess _life;

    internal Player(LifeProcess life) => _life = life;

    /// <summary>Draws every so many frames through the real renderer, as a window would; 0 draws only for pictures.</summary>
    public int DrawsEvery { get; set; }

    public void WaitFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            LifeProcess.HoldIfStuck();
            if (Host.QuitRequested)
                throw new StepFailedException("The game has quit.");
            Watchdog.Doing(null);
            GameLoop.Frame(1.0 / FramesPerSecond);
            // A frame that the watchdog declared stuck, and that has finished while its report is made, is the last.
            LifeProcess.HoldIfStuck();
            if (DrawsEvery > 0 && Time.FrameCount % DrawsEvery == 0)
            {
                Watchdog.Drawing("drawing it");
                Offscreen.DrawAndKeep();
            }
            Watchdog.Doing("in the script");
            _life.Errors.ThrowIfUnforeseen();
        }
    }

    public void Wait(float seconds, IBot? bot = null) => PlayUntil(static () => false, seconds, bot);

    /// <summary>Waits for something, and fails if it has not come within <paramref name="seconds"/>.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 10f,
        IBot? bot = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!PlayUntil(condition, seconds, bot))
            throw new StepFailedException($"Waited {seconds} s in vain for: {Plain(what)}");
    }

    /// <summary>Waits, and fails if something stops being true in any frame meanwhile.</summary>
    public void Throughout(
        Func<bool> condition,
        float seconds,
        IBot? bot = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (PlayUntil(() => !condition(), seconds, bot))
            throw new StepFailedException($"No longer true: {Plain(what)}");
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new StepFailedException($"Expected: {what}");
    }

    public void ExpectEqual<T>(T actual, T expected, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(actual, expected), $"{what} to be {expected}, but it is {actual}");

    /// <summary>An error with this text in it must be logged before this start of the game ends.</summary>
    public void ExpectError(string text) => _life.Errors.Await(text);

    /// <summary>Errors with this text in them may be logged from now on.</summary>
    public void AllowError(string text) => _life.Errors.Allow(text);

    /// <summary>Saves STORY-NAME.png, or STORY.png, if screenshots were asked for. It does not change the play.</summary>
    public void Screenshot(string? name = null)
    {
        if (_life.Options.Shots is not { } folder)
            return;
        Watchdog.Drawing("saving a screenshot");
        Offscreen.SavePng(Path.Combine(folder, name is null ? $"{_life.Name}.png" : $"{_life.Name}-{name}.png"));
        Watchdog.Doing("in the script");
    }

    internal bool PlayUntil(Func<bool> condition, float seconds, IBot? bot)
    {
        var heldBefore = _held.ToArray();
        var end = Time.FrameCount + Maths.RoundToInt(seconds * FramesPerSecond);
        bool met;
        while (!(met = condition()) && Time.FrameCount < end)
        {
            bot?.Act(this);
            WaitFrames();
        }
        Release([.. _held.Except(heldBefore)]);
        return met;
    }

    private static string Plain(string code) => code.StartsWith("() =>") ? code[5..].Trim() : code;
}
