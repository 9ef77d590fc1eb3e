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

    /// <summary>Asks the platform for its review prompt; the rating popup closes however that ends.</summary>
    public IEnumerator RequestStoreReview()
    {
        bool? shown = null;
        Services.Prompts.RequestReview(answer => shown = answer);
        while (shown is null)
            yield return null;
        if (shown == false)
            Log.Info("Request Review Error: NotAvailable");
        _gameManager.UI.RateUsPopup.OnClose();
    }
}
