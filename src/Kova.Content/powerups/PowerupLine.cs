using System.Text.Json;

namespace Kova.Content;

/// <summary>One powerup: its class, how it is offered, and what it needs. Its icon and texts go by the class's name.</summary>
internal abstract class PowerupLine(string id, PowerupCategory category, PowerupRarity rarity, int maxLevel)
{
    public const RewardContext Anywhere =
        RewardContext.LevelUp | RewardContext.Merchant | RewardContext.Equipment | RewardContext.LooterPerk;

    public RewardContext Offered { get; init; } = Anywhere;
    public PowerupConflictGroup Conflict { get; init; }

    /// <summary>Anything else about its definition, such as its heroes or its sound.</summary>
    public Action<PowerupLibrary.PowerupDefinition>? Define { get; init; }

    /// <summary>Adds the parts that it drives to a finished hero.</summary>
    public Action<Template>? Gear { get; init; }

    public ObjectPoolingEntry<PoolingComponent>[] Pools { get; init; } = [];

    protected int PowerupID => Crc32.Of(id);

    public abstract BasePowerup AddTo(Template holder);

    public PowerupLibrary.PowerupDefinition MakeDefinition()
    {
        BasePowerup kind = AddTo(Template.Named(id));
        string name = kind.GetType().Name;
        string key = $"pu_{JsonNamingPolicy.SnakeCaseLower.ConvertName(name)}";
        var definition = new PowerupLibrary.PowerupDefinition
        {
            id = id,
            icon = Art.Sprite($"powerups/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}"),
            name = new(key),
            baseDescription = new($"{key}_desc"),
            levelUpDescription = new($"{key}_more"),
            contextsAvailable = Offered,
            maxLevel = maxLevel,
            category = category,
            rarity = rarity,
            conflictGroup = Conflict,
            sortingCategory = PauseGroup(),
            colorTint = RarityTint(),
        };
        kind.UpdateDefinition(definition);
        Define?.Invoke(definition);
        return definition;
    }

    private PauseMenuSortingGroup PauseGroup()
    {
        if (category == PowerupCategory.GunPart)
            return PauseMenuSortingGroup.Parts;
        return (Offered & (RewardContext.Workbench | RewardContext.MechArm)) != 0
            ? PauseMenuSortingGroup.Workbench
            : PauseMenuSortingGroup.Powerup;
    }

    /// <summary>The colour of the card's halo and gem. A common card has neither.</summary>
    private Color RarityTint() =>
        rarity switch
        {
            PowerupRarity.Rare => Color.Hex("#5fd0ff"),
            PowerupRarity.Legendary => Paint.Gold,
            PowerupRarity.Ultra => Color.Hex("#ff6be0"),
            _ => Color.White,
        };
}
