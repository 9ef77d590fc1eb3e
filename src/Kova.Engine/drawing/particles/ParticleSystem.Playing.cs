using Kova.Engine.Animation;

namespace Kova.Engine.Drawing;

// A room holds hundreds of systems, and nearly all of them wait with nothing alive and nothing to emit. Only the playing
// ones are on the list that the animation phase walks, in the order in which they were enabled, as every other
// animated thing is: systems that share dice must draw in the same order whichever of them sleep.
public sealed partial class ParticleSystem
{
    private static readonly List<ParticleSystem> Playing = [];
    private static readonly List<ParticleSystem> Woken = [];
    private static long _enables;
    private static bool _advancing;

    private long _enabledAt; // 0 while disabled
    private bool _listed;

    static ParticleSystem()
    {
        GameLoop.OnReset += ForgetPlaying;
        // The animation phase advances the systems, and joins the frame when it is first used: a scene whose only
        // animated things are particles would otherwise never move them.
        AnimationLoop.Join();
    }

    /// <summary>The systems that the animation phase walks, in order, for tests.</summary>
    internal static IReadOnlyList<ParticleSystem> Listed => Playing;

    /// <summary>Advances every playing system once, and lets those that have stopped playing off the list.</summary>
    internal static void AdvancePlaying()
    {
        _advancing = true;
        var kept = 0;
        for (var i = 0; i < Playing.Count; i++)
        {
            // Each system is asked for a few places ahead, as the animated components are.
            if (i + 4 < Playing.Count)
                Prefetch.Object(Playing[i + 4], lines: 2);
            var system = Playing[i];
            if (system._enabledAt == 0 || !system.IsPlaying)
            {
                system._listed = false;
                continue;
            }
            try
            {
                system.Advance(AnimationLoop.Delta(system.UnscaledTime));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            Playing[kept++] = system;
        }
        Playing.RemoveRange(kept, Playing.Count - kept);
        _advancing = false;
        foreach (var system in Woken)
            system.List();
        Woken.Clear();
    }

    private protected override void Join()
    {
        _enabledAt = ++_enables;
        Wake();
    }

    private protected override void Leave()
    {
        _enabledAt = 0;
        if (_listed && !_advancing)
            Unlist();
    }

    // Called wherever a system may start playing again.
    private void Wake()
    {
        if (_listed || _enabledAt == 0 || !IsPlaying)
            return;
        _listed = true;
        if (_advancing)
            Woken.Add(this); // newcomers wait for the next frame
        else
            List();
    }

    private void List()
    {
        int low = 0,
            high = Playing.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Playing[middle]._enabledAt < _enabledAt)
                low = middle + 1;
            else
                high = middle;
        }
        Playing.Insert(low, this);
    }

    private void Unlist()
    {
        var at = Playing.LastIndexOfSame(this);
        if (at >= 0)
            Playing.RemoveAt(at);
        _listed = false;
    }

    private static void ForgetPlaying()
    {
        foreach (var system in Playing.Concat(Woken))
            system._listed = false;
        Playing.Clear();
        Woken.Clear();
        _advancing = false;
    }
}
