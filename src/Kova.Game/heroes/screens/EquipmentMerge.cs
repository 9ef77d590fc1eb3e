namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which equipment is merged.</summary>
// TODO: the screen.
public sealed class EquipmentMerge : IContext
{
    public EquipmentMerge(GameManager gameManager) { }

    public bool Visible { get; set; }

    public bool InMergeAnimation => false;

    public void OnCandidateEquipmentClick(HeroAttachmentItemModel model) { }

    public void OnSelectedCandidateEquipmentClick(HeroAttachmentItem item) { }
}
