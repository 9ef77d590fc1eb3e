/*
 * Checks that the settings screen reminds a player without a linked account to back it up after
 * enough runs.
 */
namespace Kova.Tests;

public sealed class SettingsAccountTests : MenuTest
{
    /// <summary>
    /// Runs are added up over the stages: 25 + 15 meets the mark of 40, and 39 falls one short.
    /// </summary>
    [Theory]
    [InlineData(39, 0, false)]
    [InlineData(40, 0, true)]
    [InlineData(25, 15, true)]
    public void ManyRunsWithoutALinkedAccountBringTheBackupReminder(int firstStage, int secondStage, bool reminded)
    {
        Reach(1).numberOfLootGamePlayed = firstStage;
        Reach(2).numberOfLootGamePlayed = secondStage;

        UI.Settings.Show();

        Assert.Equal(reminded, Shown<bool>(UI.Settings, "VisibleBackupReminderBubble"));
        Assert.True(Shown<bool>(UI.Settings, "VisibleCloudSignInSection"));
        Assert.Equal(
            Hub.LocalizationManager.GetUILocalizedText("backup_your_account"),
            Shown<string>(UI.Settings, "TextBackupSectionLabel")
        );
    }
}
