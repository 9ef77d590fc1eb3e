/*
 * Lays out the roster page as three columns built by Roster, Picked and Perks, which Make puts in
 * a row under the HeroSelect scope. The code only describes widgets: paths supply the values and
 * flags, and nameof strings name the handlers for presses. Small builders such as HeroItem,
 * Figure, PerkRow and Card are reused with different paths or sizes. The animator graphs are made
 * once and shared, and their clips find children by name, so renaming a widget can silently detach
 * its animation. Tutorial cards are laid over the sections they explain and are chosen by one
 * bound number.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The roster: the heroes down the left, the one picked in the middle, his perks and what he costs on the right.</summary>
internal static class HeroSelectScreen
{
    /// <summary>
    /// The columns take 230, 360 (PortraitSize plus 60) and 430, and Make adds two gaps of 22, so
    /// the row needs 1064 units across. Widening one column has to be paid for in another or in the
    /// page.
    /// </summary>
    private const float RosterWidth = 230;
    /// <summary>
    /// Also sets the middle column at 360 wide, the portrait box at 300 by 240 and the portrait's
    /// tutorial card at 276 wide.
    /// </summary>
    private const float PortraitSize = 300;
    /// <summary>
    /// Fixed, so the perk column keeps its width whichever tab is open and however long the
    /// descriptions are.
    /// </summary>
    private const float PerksWidth = 430;

    /// <summary>The tutorial's arrow bobs this far over the top of what it points at.</summary>
    private const float ClearOfArrow = 80;

    // csharpier-ignore
    private static AnimatorGraph ScreenGraph => field ??= AnimatorGraph.Named("hero select")
        .State("rest")
        .State(Clip.Once("change", 0.3f).Scale("Picture", 0.9f, 1.04f, 1).Fade("Picture", 0.3f, 1, 1))
        .On("HeroChange").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph PulseGraph => field ??= AnimatorGraph.Named("stat pulse")
        .State("rest")
        .State(Clip.Once("pulse", 0.45f).Scale("", 1, 1.3f, 1).Tint("Column/Value", Paint.Cream, Paint.Gold, Paint.Cream))
        .On("Pulse").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph LevelUpGraph => field ??= AnimatorGraph.Named("level up")
        .State(Clip.Once("rest", 0.1f).Fade("", 0))
        .State(Clip.Once("pulse", 0.9f).Scale("", 0.3f, 1.3f, 1).MoveY("", 0, 40, 90).Fade("", 0, 1, 0))
        .On("Pulse").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph BurstGraph => field ??= AnimatorGraph.Named("level up burst")
        .State(Clip.Once("hidden", 0.1f).Fade("", 0))
        .State(Clip.Once("burst", 0.8f).Scale("", 0.4f, 1.2f, 1.5f).Fade("", 0, 0.9f, 0)).On("Burst").Then("hidden");

    // csharpier-ignore
    internal static AnimatorGraph RowGraph => field ??= AnimatorGraph.Named("perk row")
        .State("rest")
        .State(Clip.Once("activate", 0.6f).Scale("", 1, 1.06f, 1).Tint("Flash", Color.White.WithAlpha(0), Paint.Gold.WithAlpha(0.6f), Color.White.WithAlpha(0)))
        .On("Activate").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph ItemGraph => field ??= AnimatorGraph.Named("hero item")
        .State("rest")
        .State(Clip.Once("swap", 0.68f).Scale("Tile", 1, 0, 0, 1.1f, 1)).On("Trigger").Then("rest");

    /// <summary>
    /// The scope on the page makes HeroSelect the starting point for the paths in the three
    /// columns. Items inside the bound lists, and the active hero's button, move on from there to
    /// their own item.
    /// </summary>
    public static Widget Make() =>
        Page(
                UI_Text.heroes_title,
                nameof(IHeroSelect.OnBackButtonPressed),
                Row(Roster(), Picked(), Perks()).Gap(22).Fill()
            )
            .ShownWhile(HeroSelect.Paths.Visible)
            .Scope(nameof(MainUIBinding.HeroSelect))
            .Named("HeroSelect");

    /// <summary>
    /// The picked hero's button is the same template as the list's, only larger, and is pointed at
    /// ActiveHeroItem by a scope. The list makes a smaller one for each entry of HeroList. Fill
    /// gives the scrolling part the height left under the button and the caption.
    /// </summary>
    private static Widget Roster() =>
        Column(
                HeroItem(large: true).Scope(nameof(HeroSelect.ActiveHeroItem)),
                Caption(UI_Text.heroes_all_heroes),
                Scrolling(Column().Gap(10).BindList(nameof(HeroSelect.HeroList), HeroItem(large: false))).Fill()
            )
            .Gap(10)
            .Width(RosterWidth)
            .FillHeight();

    /// <summary>A hero's button: his face, his name and, while he is locked, the posters he still needs.</summary>
    private static Widget HeroItem(bool large)
    {
        // The padlock follows the face at 0.42 of its size: about 35 on the large button and 27 on
        // the small one.
        float size = large ? 84 : 64;
        var face = Tile(HeroSelectItem.Paths.Icon, Hue.Teal, size: size)
            .Overlay(
                Padlock(size * 0.42f).Anchor(Alignment.BottomRight, 4, 4).VisibleWhen(HeroSelectItem.Paths.Locked)
            );
        // Tests the same flag as the padlock on the face, so the two appear and vanish together
        // and an unlocked hero's button shows only his name beside his face.
        var posters = Amount(HeroSelectItem.Paths.PosterIcon, Bound(HeroSelectItem.Paths.PosterBalance), 17)
            .VisibleWhen(HeroSelectItem.Paths.Locked);
        // ItemGraph's swap clip scales the child called "Tile", looked up from this row, so the
        // face must stay a direct child under that name. The graph goes on the row and not on the
        // face, and the row's animator is what gets exposed.
        return Row(
                face,
                Column(Label(Bound(HeroSelectItem.Paths.Name), large ? 22 : 19), posters).Gap(2).Align(Alignment.Left)
            )
            .Gap(12)
            .Padding(8)
            .FillWidth()
            .Backed(Chrome.Panel)
            .Overlay(Highlight().VisibleWhen(HeroSelectItem.Paths.Selected))
            .WithAlert(HeroSelectItem.Paths.VisibleAlert)
            .Pressable(nameof(IHeroSelectItem.OnPressed))
            .Animating(ItemGraph)
            .ExposeAnimator(HeroSelectItem.Paths.Animator)
            .ExposeRect(HeroSelectItem.Paths.TutorialFocus)
            .Named(large ? "ActiveHero" : "HeroItem");
    }

    /// <summary>The hero who is picked: his picture, level, stars, figures, and what can be done with him.</summary>
    private static Widget Picked() =>
        Column(
                Headline(Bound(HeroSelect.Paths.CurrentHeroName)),
                Row(
                        Label(BoundIn(UI_Text.heroes_level_of, HeroSelect.Paths.CurrentHeroLevel), 20).Tint(Paint.Gold),
                        Stars(nameof(HeroSelect.StarRating), 24)
                    )
                    .Gap(14)
                    .ExposeRect(HeroSelect.Paths.LevelAndStarsSectionTutorialFocus),
                Portrait(),
                Row(
                        Figure(
                            Icons.Sword,
                            UI_Text.heroes_attack,
                            HeroSelect.Paths.CurrentHeroAttackValue,
                            HeroSelect.Paths.AttkUpAnim
                        ),
                        Figure(
                            Icons.Heart,
                            UI_Text.heroes_health,
                            HeroSelect.Paths.CurrentHeroHealthValue,
                            HeroSelect.Paths.HPUpAnim
                        )
                    )
                    .Gap(18)
                    .ExposeRect(HeroSelect.Paths.HPAndAttackSectionTutorialFocus)
                    .Overlay(Card(3)),
                Actions()
            )
            .Gap(10)
            .Width(PortraitSize + 60)
            .FillHeight();

    /// <summary>
    /// Stacks the layers in drawing order: the well, the burst, the picture, the poster icon, the
    /// lock and the level-up arrow. ScreenGraph runs on the whole box but moves only the child
    /// named "Picture", so the lock and the icons stay still when the hero changes.
    /// </summary>
    private static Widget Portrait()
    {
        // Lies before the picture in the box and so bursts out from behind it. It rests in a state
        // faded to 0 and returns there after 0.8 seconds, which keeps it out of sight between
        // bursts.
        var burst = Sunburst(PortraitSize, Paint.Gold.WithAlpha(0.5f))
            .Animating(BurstGraph)
            .BindAnimator(HeroSelect.Paths.LevelUpVFX, "Burst")
            .Named("LevelUpBurst");
        // The name is what the "change" clip looks for. The picture is 300 square in a clipped box
        // 240 high, so 60 units of its height are not seen.
        var picture = Box()
            .With<RawImage>()
            .BindTexture(HeroSelect.Paths.CurrentHeroPortrait)
            .Size(PortraitSize)
            .Named("Picture");
        // Uses the flag that also switches the button groups in Actions, so the lock over the
        // picture agrees with the buttons offered below.
        var locked = Column(Icon(Icons.Lock, 56), Label(UI_Text.heroes_locked, 18))
            .Gap(6)
            .Anchor(Alignment.Bottom, 0, 18)
            .VisibleWhen(HeroSelect.Paths.CurrentHeroLocked);
        // Invisible at rest, because the resting clip holds its fade at 0. A pulse raises it by 90
        // units while it fades in and out again, and it ends unseen.
        var levelUp = Icon(Icons.Upgrade, 90)
            .Animating(LevelUpGraph)
            .BindAnimator(HeroSelect.Paths.LevelUpAnim, "Rest", "Pulse");
        // Order matters here, since later children cover earlier ones: moving the picture to the
        // end would hide the lock and the level-up arrow behind it.
        return Box(
                Image(Chrome.Well).Margin(-6),
                burst,
                picture,
                Icon(HeroSelect.Paths.CurrentHeroPosterIcon, 52).Anchor(Alignment.TopRight, -6, -6),
                locked,
                levelUp
            )
            .Size(PortraitSize, PortraitSize * 0.8f)
            .Clipped()
            // Over the picture, which lies over anything hung below the level and stars.
            .Overlay(Card(2, Alignment.Top, width: PortraitSize - 24))
            .Animating(ScreenGraph)
            .ExposeAnimator(HeroSelect.Paths.HeroSelectAnimator)
            .Named("Portrait");
    }

    /// <summary>
    /// PulseGraph tints "Column/Value", a path that starts at this row, so the label must keep the
    /// name Value and stay directly inside the column. Attack and health share the graph but pass
    /// different pulse paths, so one can pulse without the other.
    /// </summary>
    private static Widget Figure(
        Sprite icon,
        [LocaliseKey] string name,
        [ContextPath] string value,
        [ContextPath] string pulse
    ) =>
        Row(Icon(icon, 30), Column(Caption(name), Label(Bound(value), 24).Named("Value")).Gap(0))
            .Gap(8)
            .Animating(PulseGraph)
            .BindAnimator(pulse, "Rest", "Pulse");

    /// <summary>One group for an owned hero and one for a locked one; the layout switches them.</summary>
    private static Widget Actions()
    {
        // Both costs sit inside the button, so they are hidden along with it. Its own flag is
        // tested in addition to the one on the owned group, and both must allow it to be seen.
        var levelUp = Buttons
            .Of(
                Hue.Gold,
                nameof(IHeroSelect.OnLevelUpPressed),
                Column(
                    Buttons.Wording(UI_Text.heroes_level_up),
                    Row(
                            Amount(Icons.Food, Bound(HeroSelect.Paths.LevelUpFoodValue), 17),
                            Amount(Icons.Cash, Bound(HeroSelect.Paths.LevelUpCashValue), 17)
                        )
                        .Gap(10)
                )
            )
            .WithAlert(HeroSelect.Paths.VisibleLevelUpButtonAlert)
            .ExposeRect(nameof(HeroSelect.RationsSectionTutorialFocus))
            .VisibleWhen(HeroSelect.Paths.VisibleLevelUpButton)
            .Named("LevelUp");
        // Has a flag apart from the level-up button's, so an owned hero can show either button,
        // both or neither.
        var select = Buttons
            .Of(
                Hue.Green,
                nameof(IHeroSelect.OnSelectButtonPressed),
                Row(Icon(HeroSelect.Paths.SelectButtonHeroPortrait, 34), Buttons.Wording(UI_Text.heroes_select)).Gap(8)
            )
            .VisibleWhen(HeroSelect.Paths.VisibleSelectButton)
            .Named("Select");
        // This row hides on the very flag that shows the locked row, so exactly one group is
        // available at a time. With the flag set, neither Level up nor Select can be seen,
        // whatever their own flags say.
        var owned = Row(levelUp, select).Gap(12).HiddenWhen(HeroSelect.Paths.CurrentHeroLocked);
        // The price is shown with the current hero's own poster icon, so the picture on the button
        // changes with the hero who is picked.
        var unlock = Buttons
            .Price(
                HeroSelect.Paths.CurrentHeroPosterIcon,
                Bound(HeroSelect.Paths.UnlockPosterBalance),
                nameof(IHeroSelect.OnUnlockButtonPressed),
                UI_Text.heroes_unlock
            )
            .WithAlert(HeroSelect.Paths.VisibleUnlockButtonAlert)
            .ExposeRect(HeroSelect.Paths.UnlockButtonTutorialFocus)
            .VisibleWhen(HeroSelect.Paths.VisibleUnlockButton)
            .Named("Unlock");
        // The other way to get a locked hero, priced with the gold icon and not with posters. It
        // has its own flag, so it can be offered beside Unlock or left out.
        var buy = Buttons
            .Price(
                Icons.Gold,
                Bound(HeroSelect.Paths.PurchasePrice),
                nameof(IHeroSelect.OnPurchaseButtonPressed),
                UI_Text.heroes_buy,
                Hue.Purple
            )
            .VisibleWhen(HeroSelect.Paths.VisiblePurchaseButton)
            .Named("Buy");
        // The counterpart of the owned row: the same flag, tested the other way round.
        var locked = Row(unlock, buy).Gap(12).VisibleWhen(HeroSelect.Paths.CurrentHeroLocked);
        // Both groups lie in one box of fixed height, so switching between them doesn't move the
        // figures above. Card 1 hangs on the box and not on a group, so it can show for owned and
        // locked heroes alike.
        return Box(owned, locked).Height(74).FillWidth().Overlay(Card(1));
    }

    /// <summary>The two tabs of perks, and below them what the stars cost.</summary>
    private static Widget Perks()
    {
        // The tutorial frames what can be seen of the list, which runs on past the bottom of its view.
        var levels = Scrolling(Column().Gap(8).BindList(nameof(HeroSelect.LevelsList), LevelPerkRow()))
            .ExposeRect(HeroSelect.Paths.LevelPerksTutorialFocus)
            .Fill()
            .VisibleWhen(HeroSelect.Paths.CurrentTab, 0);
        // Unlike the level list, this one exposes the column inside the scrolling view, so the
        // rectangle is that of the whole list, including rows scrolled out of sight. The same
        // column is exposed under two paths.
        var ratings = Scrolling(
                Column()
                    .Gap(8)
                    .BindList(nameof(HeroSelect.RatingsList), StarPerkRow())
                    .ExposeRect(HeroSelect.Paths.RatingsListContainer)
                    .ExposeRect(HeroSelect.Paths.StarRatingsListTutorialFocus)
            )
            .Fill()
            .VisibleWhen(HeroSelect.Paths.CurrentTab, 1);
        // Paid in the current hero's posters, and shown or hidden separately from the exchange
        // button beside it.
        var starUp = Buttons
            .Price(
                HeroSelect.Paths.CurrentHeroPosterIcon,
                Bound(HeroSelect.Paths.UpgradeStarRatingPosters),
                nameof(IHeroSelect.OnUpgradeStarRatingPressed),
                UI_Text.heroes_star_up
            )
            .WithAlert(HeroSelect.Paths.VisibleUpgradeStarRatingAlert)
            // The tutorial's level-up is a hero's next star: it waits for this button's press.
            .ExposeRect(nameof(HeroSelect.LevelUpButtonTutorialFocus))
            .VisibleWhen(HeroSelect.Paths.VisibleUpgradeStarRating)
            .Named("StarUp");
        // The price here is bound as a ready text, and the icon is again the current hero's
        // poster. The window it belongs with, HeroPopups.PostersExchange, is shown by a flag of
        // its own.
        var exchange = Buttons
            .Price(
                HeroSelect.Paths.CurrentHeroPosterIcon,
                Bound(HeroSelect.Paths.ExchangePostersButtonText),
                nameof(IHeroSelect.OnExchangePostersButtonPressed),
                UI_Text.heroes_exchange,
                Hue.Blue
            )
            .VisibleWhen(HeroSelect.Paths.VisibleExchangePostersButton)
            .Named("Exchange");
        // The numbers given to the tabs must match those tested by the lists: 0 for levels and 1
        // for stars. Both lists fill the same box, so those tests are all that keeps them from
        // being drawn over each other. Cards 4 and 6 share that box too and are told apart only by
        // their number.
        return Column(
                Tabs(
                    Tab(UI_Text.heroes_levels, nameof(IHeroSelect.OnLevelTabPressed), HeroSelect.Paths.CurrentTab, 0),
                    Tab(UI_Text.heroes_stars, nameof(IHeroSelect.OnRatingTabPressed), HeroSelect.Paths.CurrentTab, 1)
                        .ExposeRect(HeroSelect.Paths.StarRatingTabTutorialFocus)
                ),
                Box(levels, ratings).Fill().Overlay(Card(4, Alignment.Bottom)).Overlay(Card(6, Alignment.Bottom)),
                Row(starUp, exchange).Gap(12).Height(70).Overlay(Card(5)),
                Paragraph(Bound(HeroSelect.Paths.CurrentHeroDescription), 16).Tint(Paint.Muted).FillWidth()
            )
            .Gap(10)
            .Width(PerksWidth)
            .FillHeight();
    }

    /// <summary>
    /// The tutorial's card <paramref name="number"/> about a section: high enough over it to clear the keyhole's arrow,
    /// or along the top of a picture or the bottom of a list that it lies in. Hidden until the tutorial asks for it.
    /// </summary>
    private static Widget Card(int number, Alignment place = Alignment.Center, float width = 320)
    {
        // The text key is put together from the number, so Card(3) reads heroes_hint_3 and a
        // search for the full key won't lead here. A new number needs a matching text.
        var card = TutorialHint($"heroes_hint_{number}", width, pointsUp: place != Alignment.Center);
        // The pivot decides which edge of the card the offset moves. By default the card's lower
        // edge stands 80 above the section's top. With Top its upper edge hangs 10 below that top,
        // and with Bottom its lower edge stands 12 above the section's bottom. Center is only the
        // marker for the default case: it doesn't centre the card.
        card = place switch
        {
            Alignment.Top => card.Anchor(Alignment.Top, 0, -10).Pivot(Alignment.Top),
            Alignment.Bottom => card.Anchor(Alignment.Bottom, 0, 12).Pivot(Alignment.Bottom),
            _ => card.Anchor(Alignment.Top, 0, ClearOfArrow).Pivot(Alignment.Bottom),
        };
        // The cards compare their number with one shared value, so only cards of a single number
        // can show at once. Inactive keeps the card hidden from the start, before the binding has
        // had its say.
        return card.Inactive().VisibleWhen(nameof(HeroSelect.VisibleTutorialText), number).Named($"Hint{number}");
    }

    /// <summary>A level perk: the level it comes at, what it does, and whether every hero gets it.</summary>
    internal static Widget LevelPerkRow() =>
        PerkRow(Medal(Bound(PerkItem.Paths.LevelText), Hue.Blue, 46), PerkItem.Paths.Description);

    /// <summary>
    /// The left cell has a fixed width of 96, so the descriptions start at the same place in each
    /// row however many stars are shown or however long the name is.
    /// </summary>
    private static Widget StarPerkRow() =>
        PerkRow(
            Column(
                    Stars(nameof(HeroStarRatingItem.StarRating), 15),
                    Label(Bound(HeroStarRatingItem.Paths.Name), 16).BindTextColor(HeroStarRatingItem.Paths.TextColour)
                )
                .Gap(2)
                .Width(96),
            HeroStarRatingItem.Paths.Description
        );

    /// <summary>
    /// Serves two item types, PerkItem and HeroStarRatingItem, so the members it binds must exist
    /// on both, and SharedPath.Of names each through both types. The description comes in as an
    /// argument. RowGraph tints the child called "Flash", which starts fully transparent so that it
    /// shows only while the activate clip runs.
    /// </summary>
    private static Widget PerkRow(Widget left, [ContextPath] string description) =>
        Row(
                left,
                Paragraph(Bound(description), 16)
                    .BindTextColor(SharedPath.Of(HeroStarRatingItem.Paths.TextColour, PerkItem.Paths.TextColour))
                    .Fill(),
                Badge(UI_Text.heroes_all_heroes, Hue.Purple)
                    .VisibleWhen(
                        SharedPath.Of(HeroStarRatingItem.Paths.VisibleAllHeroes, PerkItem.Paths.VisibleAllHeroes)
                    )
            )
            .Gap(10)
            .Padding(8)
            .FillWidth()
            .Backed(Chrome.Panel)
            .Overlay(Image(Chrome.Flat).Tint(Color.White.WithAlpha(0)).Named("Flash"))
            .Overlay(
                Padlock(22)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .VisibleWhen(SharedPath.Of(HeroStarRatingItem.Paths.IsLocked, PerkItem.Paths.IsLocked))
            )
            .Animating(RowGraph)
            .ExposeAnimator(SharedPath.Of(HeroStarRatingItem.Paths.PanelAnimator, PerkItem.Paths.PanelAnimator));

    /// <summary>Runs an animator graph in real time, for a widget whose chain goes on.</summary>
    internal static Widget Animating(this Widget widget, AnimatorGraph graph)
    {
        // The result of Animated is dropped and the widget itself returned, so a caller can go on
        // with calls such as ExposeAnimator on the same object. Unscaled time keeps the clips
        // running while the game's time scale is 0.
        widget.Animated(graph, unscaled: true);
        return widget;
    }
}
