/*
 * Publishes the hero's poster icon once, at construction, and forwards a press with itself as the
 * argument to the popup, which reads heroDefinition to know whose posters to give.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One hero whose posters the exchange can give.</summary>
public sealed partial class HeroPostersExchangeItem : IContext, IHeroPostersExchangeItem
{
    private readonly ContextSetter<Sprite?> _PosterIcon = new();
    private readonly HeroPostersExchangePopup _popup;

    public readonly HeroDefinition heroDefinition;

    public HeroPostersExchangeItem(HeroPostersExchangePopup popup, HeroDefinition hero)
    {
        (_popup, heroDefinition) = (popup, hero);
        _PosterIcon.Value = hero.posterIcon;
    }

    public void OnPressed() => _popup.OnHeroItemPressed(this);
}
