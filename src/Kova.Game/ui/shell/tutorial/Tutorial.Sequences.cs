namespace com.quorvane.KOVA;

public sealed partial class Tutorial
{
    public IEnumerator EnterMenuTutorialSequence()
    {
        if (IsUpdateRequired)
        {
            _gameManager.UI.ForcedUpdatePopup.Show();
            UIState.enterSequenceItemsShown++;
            yield break;
        }
        InSequence = true;
        // TODO: the other blocks of the menu-entry tutorial.
        if (CanGiveHeroHistoryAward)
            yield return HeroHistoryAward();
        InSequence = false;
    }

    // TODO: start the merge tutorial on arrival at the hero page.
    private void OnScrollTransitionEnd(MainMenuScrollPosition page) { }

    // TODO: the tutorial that shows the first tech part on the hero page; until then it ends at once.
    public IEnumerator TechPartsItemFTUESequence()
    {
        yield break;
    }

    // TODO: the hero select screen's tutorials; until then it has none to start.
    public void TriggerAnyHeroSelectScreenTutorialsIfAvailable() { }

    // TODO: ask the platform for its review prompt.
    public IEnumerator RequestStoreReview()
    {
        yield break;
    }
}
