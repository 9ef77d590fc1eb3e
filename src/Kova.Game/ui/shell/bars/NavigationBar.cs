/*
 * Turns button presses into page changes of the main menu. The press methods go through TurnTo,
 * which plays the click, stores the page and then tells the listeners of onButtonPressed; a locked
 * loadout pulses a prompt instead. The background fade is separate: it creeps towards a target
 * that has to be written again each frame.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The buttons that turn the main menu's pages, with badges where something can be done.</summary>
public sealed partial class NavigationBar : IContext, INavigationBar
{
    /// <summary>
    /// A fade across the whole range from 0 to 1 takes 1 / 5 = 0.2 seconds.
    /// </summary>
    private const float FadePerSecond = 5;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _MainMenuCurrentPage = new();
    private readonly ContextSetterGetter<float> _BackgroundFade = new();
    private readonly ContextSetter<string> _PromptText = new();
    private readonly ContextSetterGetter<bool> _VisibleLoadoutLockedPrompt = new();
    private readonly ContextSetter<bool> _VisibleGarageButton = new();
    private readonly ContextGetter<RectTransform?> _LoadoutButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _SkillTreeButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _ShopButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _GarageButtonTutorialFocus = new();
    private readonly GameManager _gameManager;

    public NavigationBar(GameManager gameManager)
    {
        _gameManager = gameManager;
        // The upgrade manager must exist by the time the bar is constructed.
        gameManager.CarUpgradeManager.onUpgrade += OnCarUpgrade;
    }

    public event Action<MainMenuScrollPosition>? onButtonPressed;

    /// <summary>Set every frame: each write moves the background one frame's worth towards it.</summary>
    public float TargetBackgroundFade
    {
        set
        {
            float step = FadePerSecond * Time.DeltaTime;
            // With a frame of 0.02 s the step is 0.1, so a fade of 0.5 with a target of 1 moves to
            // 0.6. A target nearer than one step is reached exactly, without overshooting.
            _BackgroundFade.Value = Math.Clamp(value, BackgroundFade - step, BackgroundFade + step);
        }
    }

    public void OnHomePressed() => TurnTo(MainMenuScrollPosition.Home);

    public void OnSkillTreePressed() => TurnTo(MainMenuScrollPosition.SkillTree);

    public void OnGaragePressed() => TurnTo(MainMenuScrollPosition.Garage);

    public void OnShopPressed()
    {
        TurnTo(MainMenuScrollPosition.Shop);
        // Cleared after the turn, so listeners of onButtonPressed still see the earlier source
        // while they run.
        Shop.LastSource = null;
    }

    public void OnLoadOutPressed()
    {
        if (_gameManager.Tutorial.LoadoutUnlocked)
        {
            TurnTo(MainMenuScrollPosition.Hero);
            return;
        }
        // The numbers are fixed text, while the unlock itself is decided by the tutorial, so a
        // change to that condition has to be repeated here.
        _PromptText.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.reach_stage_room_to_unlock,
            "1",
            "10"
        );
        // The pulse plays the prompt again.
        VisibleLoadoutLockedPrompt = false;
        VisibleLoadoutLockedPrompt = true;
    }

    /// <summary>
    /// The page is stored before the event is raised, so a listener that reads it back gets the new
    /// one. Without an audio manager the press is silent but still works.
    /// </summary>
    private void TurnTo(MainMenuScrollPosition page)
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        _gameManager.UI.MainMenuScrollPosition = page;
        onButtonPressed?.Invoke(page);
    }
}
