namespace Kova.Engine.Drawing;

/// <summary>
/// Marks a part of a scene that is shown only at times, such as the menu's world behind the game: what is under it is
/// baked ahead only while it is switched on. Switched off, the art that only it showed gives way at the next loading
/// screen, as that of a scene that went does, and it is baked again behind the loading screen that shows it again.
/// </summary>
public sealed class BakedWhileShown : Component
{
    // Those switched off since the art last gave way, with the frame in which each went.
    private static readonly Dictionary<BakedWhileShown, int> Hidden = [];

    /// <summary>
    /// The last frame in which one that is still switched off went, if one has since the art last gave way: what they
    /// showed was drawn until then, as a loading screen came over it, and what has been drawn since is in use.
    /// </summary>
    internal static int? LastHidden => Hidden.Count == 0 ? null : Hidden.Values.Max();

    /// <summary>The art gave way: what went before now is no longer waiting for it.</summary>
    internal static void Released() => Hidden.Clear();

    /// <summary>Whether this renderer lies under one of these that is switched off.</summary>
    internal static bool Hides(IReadOnlyList<BakedWhileShown> switchedOff, Renderer renderer)
    {
        foreach (var marker in switchedOff)
        {
            if (renderer.Transform.IsChildOf(marker.Transform))
                return true;
        }
        return false;
    }

    protected override void OnEnable() => Hidden.Remove(this);

    // One destroyed while shown is switched off first: its art has gone too.
    protected override void OnDisable() => Hidden.TryAdd(this, Atlas.Frame);
}
