/*
 * Binds visibility as a number, 1 for shown and 0 for hidden, to the skeleton slot of that name or
 * else to the object's own active flag; any value above 0 shows it.
 */
namespace Kova.Engine.Animation;

/// <summary>Whether a slot is drawn, or an object is active.</summary>
internal sealed record ShowChannel(string Target) : Channel(Target)
{
    public override bool IsStepped => true;

    public override ChannelBinding? Bind(GameObject root, Skeleton? skeleton)
    {
        if (skeleton?.FindSlot(Target) is { } slot)
            return Number(null, slot.Visible ? 1f : 0f, shown => slot.Visible = shown > 0f);
        return FindObject(root)?.GameObject is { } target
            ? Number(target, target.ActiveSelf ? 1f : 0f, shown => target.SetActive(shown > 0f))
            : null;
    }
}
