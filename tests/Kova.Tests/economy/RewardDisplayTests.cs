/*
 * Checks that each kind of reward line has a readable name in English and Spanish, and that a
 * locked kind says which stage opens it. The locales are set up first, then LocalizationManager
 * loads and the language is selected, because names are looked up in the current language.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Tests;

public sealed class RewardDisplayTests : HubTest
{
    // A key without a row, or a row with the wrong arguments, logs an error and so fails the test.
    [Theory]
    [InlineData("en", "Boots Blueprints", "Beat stage 6 to unlock", "Random Epic +1 S-Grade Equipment")]
    [InlineData("es", "Planos de Botas", "Supera la fase 6 para desbloquear", "Equipo al azar (Épico +1 Grado S)")]
    public void EveryKindOfRewardHasItsWords(string language, string blueprints, string locked, string random)
    {
        Locales.Initialise([new("en"), new("es")]);
        Routines.Start(Hub.LocalizationManager.Init());
        Hub.LocalizationManager.SelectLocale(language);
        Hub.EquipmentCollectionData._bootTokenInfo = new() { localisation = "boot" };
        // These kinds take their name from an item, which a bare definition lacks, so they are
        // left out of the sweep.
        LineType[] namedByTheirItem =
        [
            LineType.Equipment,
            LineType.TechPart,
            LineType.EventCurrency,
            LineType.HeroPosters,
        ];
        LineType[] nameless = [LineType.CarPiece, LineType.EquipmentSGradePlayersChoice];

        // The list comes from the enum itself, so a newly added kind is tested without a change
        // here.
        var names = Enum.GetValues<LineType>()
            .Except([.. namedByTheirItem, .. nameless])
            .Select(type => new RewardItemDefinition { rewardType = type }.Name)
            .ToList();

        Assert.Distinct(names);
        // A brace would be an unfilled placeholder and an underscore a raw key; an empty name
        // fails too.
        Assert.All(names, name => Assert.Matches(@"^[^{_]+$", name));
        Assert.Equal(
            blueprints,
            new RewardItemDefinition { rewardType = LineType.Blueprint, blueprintType = TokenType.Boot }.Name
        );
        Assert.Equal(
            random,
            new RewardItemDefinition
            {
                rewardType = LineType.RandomEquipmentSGrade,
                equipmentRarity = EquipmentRarity.EpicPlusOne,
            }.Name
        );
        // HeroFood is still locked on the test's initial save, and the text names the stage to
        // beat, not the one reached afterwards.
        Assert.True(RewardUtils.IsRewardTypeLocked(LineType.HeroFood, Hub, out var lockedText));
        Assert.Equal(locked, lockedText);
    }
}
