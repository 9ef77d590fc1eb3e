/*
 * Settles what happens when the hero dies: a coroutine shows the revive panel and waits for the
 * answer, and otherwise KillHero finishes the death through the damage system. The stored pause
 * state is cleared before either path, so a dead run is not left for TryResumeFromLastPauseState
 * to offer. ReviveConsumed, kept on SkillLooting, limits the run to one revive.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>The hero has lost its last life: offers the run's one revive, or lets the death stand.</summary>
    public void OnLootingPlayerDeath()
    {
        bool mayRevive = !SkillLooting!.ReviveConsumed && (!Tutorial.Enabled || TutorialData.firstGameFinished);
        PlayerState.LastPauseState.Clear();
        if (mayRevive && RunStats.gameMode != LootingGameMode.Survival)
            StartRoutine(ReviveOrFinish());
        else
            KillHero();
    }

    private IEnumerator ReviveOrFinish()
    {
        LootingRevive offer = UI.LootingRevive;
        offer.Show();
        while (offer.CurrentReviveState == LootingRevive.ReviveState.WaitingResponse)
        {
            // The run can end while the panel waits; the panel is then closed and nobody is
            // killed.
            if (!_inGame)
            {
                offer.OnCloseRevivePanelClicked();
                yield break;
            }
            yield return YieldConsts.waitEndOfFrame;
        }

        if (
            offer.CurrentReviveState != LootingRevive.ReviveState.DoNotRevive
            && PlayerComponent.TryGetInstance(out PlayerComponent? hero)
        )
        {
            hero.Revive(offer.CurrentReviveState == LootingRevive.ReviveState.ReviveFull ? 1f : 0.5f);
            // Marked as used after the hero has come back, so declining does not spend it.
            SkillLooting!.ReviveConsumed = true;
            hero.weaponSelector.SetupWeaponAnimator();
            yield break;
        }
        KillHero();
        PlayerState.LastPauseState.Clear();
    }

    private void KillHero()
    {
        if (PlayerComponent.TryGetInstance(out PlayerComponent? hero))
            SkillLooting!.DamageSystem.KillHealthComponent(hero.health, hero.health.Killer);
    }
}
