/*
 * Tests SharedPath.Of, which reduces the paths of one member in several views to their common name
 * and throws an ArgumentException when they differ.
 */
using Kova.Content;

namespace Kova.Tests;

public sealed class SharedPathTests
{
    [Fact]
    public void ASharedPathIsOneMemberInEachViewAndAMemberRenamedInOneOfThemIsRefused()
    {
        Assert.Equal("Visible", SharedPath.Of(EquipmentItem.Paths.Visible, HeroAttachmentItem.Paths.Visible));
        Assert.Equal(
            "PanelAnimator",
            SharedPath.Of(
                CandidatePowerupItem.Paths.PanelAnimator,
                CandidateMerchantRewardItem.Paths.PanelAnimator,
                CandidateMerchantMinibossRewardItem.Paths.PanelAnimator
            )
        );
        Assert.Throws<ArgumentException>(() => SharedPath.Of(EquipmentItem.Paths.Visible, EquipmentItem.Paths.Icon));
        // The odd path comes last, so comparing just the first two would not be enough.
        Assert.Throws<ArgumentException>(() =>
            SharedPath.Of(PerkItem.Paths.IsLocked, PerkItem.Paths.IsLocked, PerkItem.Paths.PanelAnimator)
        );
    }
}
