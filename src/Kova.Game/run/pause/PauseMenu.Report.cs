/*
 * Composes a support mail about the current run. OnReportButtonPressed has DescribeRun write one
 * fact to a line, wraps that in the UI's mail body and passes it to the mail service. Hero, room,
 * level config and player may each be absent, and a missing one leaves a blank or a default in its
 * line instead of stopping the report.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class PauseMenu
{
    public void OnReportButtonPressed() =>
        gameManager.EmailService.ComposeMail(
            gameManager.GameSettings.SupportEmailAddress,
            "In-Level Issue Report",
            gameManager.UI.PopulateSupportEmailBody("Pause Menu", DescribeRun())
        );

    private static string DescribeEquipment(SkillLootingContext context)
    {
        var items = context.equippedEquipment.Select(item => $"{item.config.typeID} {Word(item.rarity)} {item.level}");
        var parts = context.equippedTechParts.Select(part => $"{part.config.TypeID} {Word(part.rarity)}");
        return string.Join(", ", items.Concat(parts));

        static string Word(EquipmentRarity rarity) => rarity.ToString().ToLowerInvariant();
    }

    private string DescribeRun()
    {
        // The results of both lookups go unread, because a null hero prints as nothing and a null
        // save as 0 stars.
        gameManager.HeroManager.TryGetCurrentHeroDefinition(out var hero);
        gameManager.HeroManager.TryGetCurrentHeroSaveData(out var heroSave);
        Room? room = Run.CurrentRoomInstance;
        var powerups = Run.PlayerPowerup.EnabledPowerups.Select(powerup => $"{powerup.definition.id} {powerup.Level}");
        Vector3 position = PlayerComponents.instance.IsValid ? PlayerComponents.instance.transform.Position : default;
        // Stages are reported from 1, so a level index of 4 reads 5; without a level config the
        // sum is null and prints as nothing. The candidate is read only for a room that has waves.
        return string.Join(
            '\n',
            $"Survivor: {hero?.typeID}",
            $"Survivor Stars: {heroSave?.StarRating ?? 0}",
            $"Stage: {gameManager.SceneLoader.CurrentLootingLevelConfig?.stageData.levelIndex + 1}",
            $"Room: {room?.GameObject.Name.Replace("(Clone)", "")}",
            $"Candidate: {(room is { TotalWaves: > 0 } ? room.CurrentEnemySpawnConfigCandidate.databaseID : "")}",
            $"Equipment: {DescribeEquipment(SkillLooting.context)}",
            $"Powerups: {string.Join(", ", powerups)}",
            $"Pos: X:{position.X:0.##},Y:{position.Y:0.##}"
        );
    }
}
