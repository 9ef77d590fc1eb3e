/*
 * Holds the bound values of one hero button and reports presses to the callback given at
 * construction. The owning screen assigns the definition and fills in name, icon and lock, while
 * RefreshAlert works out the badge from the manager and save data.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One hero's button on the hero select screen.</summary>
public sealed partial class HeroSelectItem(GameManager gameManager, Action<HeroSelectItem>? onPressed)
    : IContext,
        IHeroSelectItem
{
    private readonly ContextSetter<string> _Name = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<bool> _Selected = new();
    private readonly ContextSetter<bool> _Locked = new();
    private readonly ContextSetter<Sprite?> _PosterIcon = new();
    private readonly ContextSetter<string> _PosterBalance = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextGetter<RectTransform> _TutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleAlert = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly Action<HeroSelectItem>? _onPressed = onPressed;

    /// <summary>
    /// A plain field: assigning it updates nothing on the button, so the owner must refresh the
    /// shown values and call RefreshAlert afterwards.
    /// </summary>
    public HeroDefinition? definition;

    public void OnPressed() => _onPressed?.Invoke(this);

    /// <summary>Only an owned hero gets the badge, for a level or a star that he can afford.</summary>
    public void RefreshAlert()
    {
        var heroes = _gameManager.HeroManager;
        string? typeID = definition?.typeID;
        // Ownership is tested first, so a locked hero never reaches the two affordability checks.
        _VisibleAlert.Value =
            _gameManager.PlayerHeroSaveData.IsHeroUnlocked(typeID)
            && (heroes.CanHeroBeLeveledUp(typeID) || heroes.CanHeroBeUpgraded(typeID));
    }
}
