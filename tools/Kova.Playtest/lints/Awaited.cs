namespace Kova.Playtest;

/// <summary>Content that the checks know to be missing still. An entry that is no longer needed fails the check.</summary>
internal static class Awaited
{
    /// <summary>Required fields that may be unset, as patterns over <c>Type.field</c>.</summary>
    public static readonly string[] Fields = [];

    /// <summary>Ids that tables may name although no catalogue has them.</summary>
    public static readonly string[] Ids = [];

    /// <summary>Cars whose pieces come from stages that are not built yet.</summary>
    public static readonly string[] Cars = [];

    /// <summary>Bindable members that a screen should show and does not yet, as patterns over <c>View._Member</c>.</summary>
    public static readonly string[] UnboundMembers = [];
}
