namespace com.quorvane.KOVA;

/// <summary>The equipment service: equips, upgrades, merges and salvages the player's items.</summary>
public sealed partial class AttachmentUpgradeManager : Behaviour
{
    // TODO: the service itself; so far it only classifies.
}
