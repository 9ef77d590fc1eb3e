namespace Kova.Content;

/// <summary>What the merchant offers after a miniboss, each for a fifth of the hero's maximum health.</summary>
internal static class MinibossOffers
{
    // Runs store offers by their place here: add at the end only.
    public static MerchantMinibossRewardDefinition[] All =>
        [
            new DrawPowerupMerchantMinibossReward { rarity = PowerupRarity.Rare, powerupLevel = 2 },
            new LevelUpPowerupsMerchantMinibossReward { powerupCount = 3, levelIncrease = 1 },
            new ArmourMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#armour"), armourAdd = 40 },
            new AttackMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#attack") },
            new CriticalChanceMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#crit") },
            new GainMaxHpMinibossReward { customIcon = Art.Sprite("perks/offers#max-hp") },
            new EnemyHealthMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#enemy-health") },
            new EnemyDamageMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#enemy-damage") },
            new EnemyAttackSpeedMerchantMinibossReward { customIcon = Art.Sprite("perks/offers#enemy-speed") },
        ];

    public static Template WithMinibossOffers(this Template root, SkillLooting run)
    {
        var offers = run._merchantMinibossRewardsSystem;
        (offers._skillLooting, offers._rewards) = (run, All);
        return root;
    }
}
