namespace Kova.Content;

/// <summary>The line of the powerup that the class <typeparamref name="TKind"/> implements. The id is saved: never change it.</summary>
internal sealed class Powerup<TKind>(string id, PowerupCategory category, PowerupRarity rarity, int maxLevel)
    : PowerupLine(id, category, rarity, maxLevel)
    where TKind : BasePowerup, new()
{
    /// <summary>Sets the authored fields whose defaults will not do.</summary>
    public Action<TKind>? Tune { get; init; }

    public override BasePowerup AddTo(Template holder)
    {
        holder.With(out TKind kind, Tune);
        kind._powerupID = PowerupID;
        return kind;
    }
}
