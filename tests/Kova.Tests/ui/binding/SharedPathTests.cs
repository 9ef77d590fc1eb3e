using Kova.Content;

namespace Kova.Tests;

public sealed class SharedPathTests
{
    [Fact]
    public void A_shared_path_is_one_member_in_each_view_and_a_member_renamed_in_one_of_them_is_refused()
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
        Assert.Throws<ArgumentException>(() =>
            SharedPath.Of(PerkItem.Paths.IsLocked, PerkItem.Paths.IsLocked, PerkItem.Paths.PanelAnimator)
        );
    }
}
