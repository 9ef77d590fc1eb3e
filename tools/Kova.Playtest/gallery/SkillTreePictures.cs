namespace Kova.Playtest;

/// <summary>The skill tree partly bought, its popup on a node that is next, learnt or gated, and on a multiplier.</summary>
internal static class SkillTreePictures
{
    private static SkillTreeAdapter List =>
        GameManager.Instance.UI.SkillTree.SkillTreeAdapterGO!.GetComponent<SkillTreeAdapter>()!;

    [Picture("skill-tree")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Money(cash: 3000);
            save.State.MetaSaveData.skillTreeBasicTierLevel = 4;
            save.State.MetaSaveData.skillTreePremiumTierLevel = 1;
            save.State.PlayerTokenSaveData.skillTokensEarnt = 3;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_skills");
            Shoot(player, "page");
            ExpectHintClearOfTheSides();
            player.Click(List.CellAt(1)!.skillTreeBasicItems[1].button);
            Shoot(player, "ready");
            player.Click(List.CellAt(1)!.skillTreeBasicItems[0].button);
            Shoot(player, "learnt");
            player.Click(List.CellAt(1)!.skillTreePremiumItem.button);
            Shoot(player, "premium");
            player.Click(List.CellAt(2)!.skillTreeBasicItems[0].button);
            Shoot(player, "gated");
        });
    }

    // The hint beside the title wraps rather than run to the window's edge, in every language and window shape.
    private static void ExpectHintClearOfTheSides()
    {
        var ink = Sight.InkOf(GameObject.Find("Hint")!.GetComponent<Text>()!);
        float margin = Screen.Width * 0.05f;
        if (ink.Min.X < margin || ink.Max.X > Screen.Width - margin)
            throw new StepFailedException(
                $"The hint runs from {ink.Min.X:0} to {ink.Max.X:0} of {Screen.Width} pixels"
            );
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
