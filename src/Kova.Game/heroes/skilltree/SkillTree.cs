namespace com.quorvane.KOVA.ui;

/// <summary>The skill tree page.</summary>
// TODO: the screen.
public sealed class SkillTree : IContext
{
    public SkillTree(GameManager gameManager) { }

    public float ScrollPosition => 0f;

    public void Refresh() { }

    public void FullRefresh() { }
}
