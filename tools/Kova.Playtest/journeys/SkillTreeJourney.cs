/*
 * Plays three starts on one save. The first begins a run only to record the hero's health and
 * attack; the second buys two basic nodes and one multiplier and is refused the next of each; the
 * third checks that the levels were kept and that a new run beats the recorded figures. Learn
 * makes the purchases that succeed, while Tell clicks through the refusals itself, because they
 * end in a notice. SkillBoughtBeforeItsLesson uses Basic and Learn too.
 */
namespace Kova.Playtest;

/// <summary>Skills are bought with cash and multipliers with tokens, each refused when it costs too much, and the next run starts stronger.</summary>
internal static class SkillTreeJourney
{
    private static SkillTreeSystem Tree => Hub.SkillTree;
    private static SkillTreeUpgradePopup Popup => Hub.UI.SkillTree.SkillTreeUpgradePopup;
    private static SkillTreeAdapter List => Hub.UI.SkillTree.SkillTreeAdapterGO!.GetComponent<SkillTreeAdapter>()!;
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("skill-tree")]
    private static void Tell(Story story)
    {
        var health = story.Remember<float>();
        var attack = story.Remember<float>();

        // Enough cash for the first two nodes but not the third, and tokens for one multiplier but not two.
        story.StartFrom(save =>
        {
            save.Money(cash: 100);
            save.State.PlayerTokenSaveData.skillTokensEarnt = 3;
        });
        story.Play(player =>
        {
            (health.Value, attack.Value) = HeroInRun(player);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_skills");
            player.Wait(0.8f);
            player.ExpectEqual(Tree.BasicTierLevel, 0);

            Learn(player, Basic(0));
            Learn(player, Basic(1));
            // The cash falls from 100 to exactly 0, so any change to the price of either node
            // breaks this check or the purchases before it.
            player.ExpectEqual((Tree.BasicTierLevel, Hub.PlayerState.Cash.Value), (2, 0));
            // Row 0 holds nodes 0 to 2: segment 0 joins the first to the second, and segment 1 the
            // second to the third.
            var row = List.CellAt(0)!;
            player.Expect(
                row.basicSegments[0].unlocked.GameObject.ActiveInHierarchy,
                "the connector to the second node lit"
            );
            player.Expect(
                !row.basicSegments[1].unlocked.GameObject.ActiveInHierarchy,
                "the one to the third still dark"
            );

            // The third costs 140: the popup offers the shop, and nothing is bought.
            player.Click(Basic(2));
            player.Click("skilltree_upgrade");
            player.See("NOT ENOUGH CASH");
            player.Click("NOT NOW");
            player.ExpectEqual(Tree.BasicTierLevel, 2);
            player.Click(Basic(0));
            player.ExpectEqual(Popup.GetBasicPanelUpgradeStatus(0), SkillTreeUpgradePopup.UpgradeStatus.Upgraded);
            player.Expect(!player.Sees("skilltree_upgrade"), "a learnt skill offers nothing to buy");
            // Nothing was bought here, so the popup is closed by hand; after a purchase Learn
            // waits for it to close by itself.
            player.Click(nameof(ISkillTreeUpgradePopup.OnClosePressed));

            Learn(player, Premium(0));
            player.ExpectEqual(Tree.PremiumTierLevel, 1);
            player.Click(Premium(1));
            player.Click("skilltree_upgrade");
            player.See("NOT ENOUGH SKILL TOKENS");
            player.Wait(1f);
            player.Screenshot("too-few-tokens");
            player.Click("OK");
            player.ExpectEqual(Tree.PremiumTierLevel, 1);
            player.Wait(1f);
            player.Screenshot("bought");
        });

        // After a restart the tree is as it was left, and the run starts with the doubled attack and health.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.ExpectEqual((Tree.BasicTierLevel, Tree.PremiumTierLevel), (2, 1));
            var (healthNow, attackNow) = HeroInRun(player);
            var skills = SkillLooting.context.playerMetaStats.skillTreeStats;
            // The two basic nodes add 3 attack and 15 health between them, and the one multiplier
            // doubles both, giving 6 and 30. The health check below uses the same 30 as its least
            // gain.
            player.ExpectEqual((skills.attack, skills.health), (2 * 3, 2 * 15));
            player.Expect(healthNow >= health.Value + 30, $"health {healthNow} is up from {health.Value}");
            player.Expect(attackNow > attack.Value, $"attack {attackNow} is up from {attack.Value}");
        });
    }

    /// <summary>
    /// A row holds three basic nodes, so index 4 is item 1 of row 1. The list must have a cell for
    /// that row when this is called.
    /// </summary>
    internal static Button Basic(int index) => List.CellAt(index / 3)!.skillTreeBasicItems[index % 3].button;

    private static Button Premium(int row) => List.CellAt(row)!.skillTreePremiumItem.button;

    /// <summary>
    /// Meant for a node the player can afford: the popup must close within two seconds of the
    /// upgrade click. The last pause gives the tree time before the next click.
    /// </summary>
    internal static void Learn(Player player, Button node)
    {
        player.Click(node);
        player.Expect(Popup.Visible, "the popup opens beside the node");
        player.Click("skilltree_upgrade");
        player.Until(() => !Popup.Visible, seconds: 2);
        player.Wait(0.6f);
    }

    /// <summary>
    /// Takes the maximum health, not the current, so a blow landing in the second's wait does not
    /// alter the figure. The run is left going when this returns.
    /// </summary>
    private static (float Health, float Attack) HeroInRun(Player player)
    {
        player.StartRun();
        player.Until(() => Hero.IsValid, seconds: 60);
        player.Wait(1f);
        return (Hero.health.MaxHealthValue, Hero.level.MetaAttackValue);
    }
}
