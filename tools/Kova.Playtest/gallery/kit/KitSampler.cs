/*
 * Lays the kit's widgets out on four tabs of one page and photographs each tab in turn. Screen
 * builds all four tabs at once and shows the one whose number matches the bound Tab value, so
 * clicking a tab only changes that value. Widgets reach their data and handlers by name: Plain
 * marks literal text, while bare strings such as Yes, No and Progress name bound values.
 * SamplerRoot and SamplerView supply those, so a name used here must exist there.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Playtest;

/// <summary>Every part of the kit, on the tabs of a page.</summary>
internal static class KitSampler
{
    /// <summary>
    /// Shared by the buttons that need some handler but have nothing particular to do. Using nameof
    /// lets the compiler catch a renamed method.
    /// </summary>
    private const string Click = nameof(SamplerView.OnClick);

    /// <summary>
    /// The order matters: a name's index is the Tab value that Screen tests, so Items at index 1
    /// must match the content shown for 1. The names also serve as click targets and, in lower
    /// case, as picture names.
    /// </summary>
    private static readonly string[] TabNames = ["Buttons", "Items", "Controls", "Bag"];

    public static SceneDefinition Scene => SamplerRoot.Scene(Screen);

    [Picture("kit")]
    private static void Show(Story story) =>
        story.Play(
            Scene,
            player =>
            {
                foreach (string tab in TabNames)
                {
                    player.Click(tab);
                    // The hint is opened by its info button, which is only on this tab, so it is
                    // clicked before the picture is taken.
                    if (tab == "Buttons")
                        player.Click(nameof(SamplerView.OnHint));
                    player.Wait(0.6f);
                    player.Screenshot(tab.ToLowerInvariant());
                    player.ExpectTidyLayout();
                }
            }
        );

    /// <summary>
    /// The four tab bodies share one box and are told apart by the Tab value, so a new tab needs
    /// both a name in TabNames and a body here with the same index.
    /// </summary>
    private static Widget Screen() =>
        Page(
            Plain("Workshop"),
            Click,
            Column(
                    Tabs(
                            TabNames.Select(
                                (name, index) => NumberedTab(Plain(name), nameof(SamplerView.OnTab), "Tab", index)
                            )
                        )
                        .Width(520),
                    Box(
                            ButtonsTab().VisibleWhen("Tab", 0),
                            ItemsTab().VisibleWhen("Tab", 1),
                            ControlsTab().VisibleWhen("Tab", 2),
                            BagTab().VisibleWhen("Tab", 3)
                        )
                        .Fill()
                )
                .Gap(12),
            Pill(Icons.Cash, Plain("128,400"), width: 150),
            Pill(Icons.Gold, Bound("Clicks"), Click)
        );

    /// <summary>
    /// Holds the button variants, with the states that are hard to reach by playing: one disabled
    /// through the No value, one locked, one carrying an alert through Yes. Both bars read the same
    /// Progress value; the fixed words 65 / 100 are only a label and don't follow it.
    /// </summary>
    private static Widget ButtonsTab() =>
        Column(
                Banner(Plain("Stage cleared")),
                Line(
                    Buttons.Primary(Plain("Play"), Click).WithKey(Key.P),
                    Buttons.Gold(Plain("Upgrade"), Click).WithAlert("Yes"),
                    Buttons.Neutral(Plain("Ask"), nameof(SamplerView.OnAsk)),
                    Buttons.Danger(Plain("Salvage"), Click),
                    Buttons.Primary(Plain("Disabled"), Click).InteractableWhen("No"),
                    Buttons.Locked(Plain("Locked"), Click)
                ),
                Line(
                    Buttons.Price(Icons.Gold, Plain("300"), Click),
                    Buttons.Price(Icons.Cash, Plain("12,500"), Click, Plain("Level up"), Hue.Green),
                    Buttons.Video(Plain("Free"), Click).WithBadge(Badge(Plain("x2"), Hue.Orange)),
                    Buttons.Small(Hue.Green, Plain("Claim"), Click),
                    Buttons.Icon(Icons.Gear, Click),
                    Buttons.Icon(Icons.Pause, Click),
                    Stack(Buttons.Info(nameof(SamplerView.OnHint))).Overlay(Hint("Hint"))
                ),
                Line(
                    Buttons.Hold(Hue.Blue, Icon(Icons.Left, 40), nameof(SamplerView.OnHold), Key.Left),
                    Buttons.Hold(Hue.Orange, Title(Plain("Boost")), nameof(SamplerView.OnHold), Key.Space),
                    Panel(
                            StatRow(Icons.Sword, Plain("Attack"), Plain("1,240")),
                            StatRow(Icons.Heart, Plain("Health"), Plain("8,900"))
                        )
                        .Width(280),
                    Column(
                            Row(Medal(Plain("7")), Bar("Progress", Hue.Blue, Plain("65 / 100")).Width(220)).Gap(4),
                            Bar("Progress", height: 16).Width(270),
                            Stars("Stars", 34)
                        )
                        .Gap(8)
                )
            )
            .Gap(22);

    /// <summary>
    /// Tiles run through the rarities from Common to Immortal, then show the locked, empty and
    /// plain-hue forms. Rare appears twice, once highlighted and once under a padlock, so the
    /// overlays can be compared on one colour.
    /// </summary>
    private static Widget ItemsTab() =>
        Column(
                Line(
                    Choice("Hot Rounds", Icons.Flame, Hue.Green, "Shots set enemies alight"),
                    Choice("Live Wire", Icons.Bolt, Hue.Blue, "Hits arc to a neighbour").Overlay(Highlight()),
                    Choice("Second Wind", Icons.Heart, Hue.Purple, "Heal 30% at once").WithBadge(Badge(Plain("NEW"))),
                    Panel(
                            Section(Plain("Reward")),
                            Showcase(Icons.Gift),
                            Paragraph(Plain("Costs 25 <sprite name=gold> or a <sprite name=key_premium>")),
                            Caption(Plain("Ends in 3h 20m"))
                        )
                        .Size(280, 290)
                ),
                Row(
                        Tile(Icons.Crate, EquipmentRarity.Common, Plain("x3")),
                        Tile(Icons.Blueprint, EquipmentRarity.Uncommon, Plain("x12")),
                        Tile(Icons.Shield, EquipmentRarity.Rare, Plain("Lv.8")).Overlay(Highlight()),
                        Tile(Icons.Sword, EquipmentRarity.Epic).WithAlert("Yes"),
                        Tile(Icons.KeyPremium, EquipmentRarity.Legendary),
                        Tile(Icons.Skull, EquipmentRarity.Mythic),
                        Tile(Icons.Trophy, EquipmentRarity.Immortal),
                        Tile(Icons.Food, EquipmentRarity.Rare).Overlay(Padlock()),
                        EmptyTile(Icons.Backpack),
                        Tile(Icons.Cash, Hue.Slate, Plain("500"), 56)
                    )
                    .Gap(14)
            )
            .Gap(26);

    /// <summary>
    /// The language button's handler is on SamplerRoot, not on SamplerView like the others, which
    /// is why it is marked Unscoped. The page arrows use the Left key, as does a hold button on the
    /// first tab; the two tabs are not shown together, since each needs a different Tab value.
    /// </summary>
    private static Widget ControlsTab() =>
        Row(
                Panel(
                        SettingRow(Icons.Music, "settings_music", Switch("No", nameof(SamplerView.OnSwitch))),
                        SettingRow(Icons.Bolt, "settings_vibrations", SwitchButton("Yes", Click)),
                        SettingRow(Icons.Mail, "settings_notifications", Checkbox("Yes", nameof(SamplerView.OnSwitch))),
                        SettingRow(
                            Icons.Sound,
                            "settings_sound",
                            SliderBar("Progress", nameof(SamplerView.OnVolume), 200)
                        ),
                        SettingRow(
                            Icons.Hero,
                            Plain("Name"),
                            TextField(Plain("Type here"), nameof(SamplerView.OnName), width: 220)
                        ),
                        SettingRow(
                            Icons.Globe,
                            "settings_language",
                            Buttons.Small(Hue.Blue, Plain("Español"), nameof(SamplerRoot.OnSpanish)).Unscoped()
                        )
                    )
                    .Width(440),
                Panel(
                        Pager(
                                Axis.Horizontal,
                                PagerPage("Missions", Scrolling(Column(Enumerable.Range(1, 8).Select(Mission)).Gap(8))),
                                PagerPage("Ranking", Ranking())
                            )
                            .ExposeObject("PagerGO")
                            .Fill()
                    )
                    .Size(580, 420)
                    .Overlay(
                        PageArrow(Key.Left, nameof(SamplerView.OnPreviousPage)).Anchor(Alignment.TopLeft, 14, -8),
                        PageArrow(Key.Right, nameof(SamplerView.OnNextPage)).Anchor(Alignment.TopRight, -14, -8)
                    )
            )
            .Gap(20);

    /// <summary>
    /// The grid's tile is a template: Icon, Colour and Level are read from each bag entry, and a
    /// level of 8 is written as Lv.8. The tile in the window beside it is fixed.
    /// </summary>
    private static Widget BagTab() =>
        Row(
                Window(
                        Plain("Rusty Blade"),
                        null,
                        Hue.Purple,
                        Tile(Icons.Sword, EquipmentRarity.Epic, size: 96),
                        StatRow(Icons.Sword, Plain("Attack"), Plain("240")),
                        Buttons.Primary(Plain("Equip"), Click)
                    )
                    .Width(340),
                ScrollGrid("Bag", Tile("Icon", "Colour", Bound("Level", "Lv.{0}"))).Named("Tiles")
            )
            .Gap(20);

    /// <summary>
    /// Takes either separate widgets or a ready sequence, and gives the rows of the first two tabs
    /// the same spacing.
    /// </summary>
    private static Widget Line(params IEnumerable<Widget> parts) => Row(parts).Gap(16);

    /// <summary>
    /// Wraps the name and effect in Plain itself, so callers pass ordinary text. The fixed
    /// paragraph height and card size keep pips and edges level between cards, whether the effect
    /// takes one line or two.
    /// </summary>
    private static Widget Choice(string name, Sprite icon, Hue hue, string effect) =>
        Card(
                Plain(name),
                hue,
                Tile(icon, hue, size: 104),
                Paragraph(Plain(effect), 15).Height(48),
                Row(Pip("Yes"), Pip("Yes"), Pip("No"), Pip("No")).Gap(5)
            )
            .Size(204, 290)
            .Pressable(Click);

    /// <summary>
    /// Any key but Left gets the right-pointing icon. The handler's name doubles as the widget's
    /// name, which keeps the two arrows distinct.
    /// </summary>
    private static Widget PageArrow(Key key, string onClick) =>
        Buttons.Round(key == Key.Left ? Icons.Left : Icons.Right, onClick, size: 40).Keys(key).Named(onClick);

    private static Widget PagerPage(string title, Widget list) => Column(Section(Plain(title)), list).Gap(8);

    /// <summary>
    /// Figures grow with the number so that rows differ in width: mission 3 shows 15 scrap and 60
    /// zombies. The bars don't differ, as each reads the same Progress value.
    /// </summary>
    private static Widget Mission(int number) =>
        ListRow(
            Tile(Icons.Scrap, Hue.Orange, Plain($"{number * 5}"), 56),
            Column(
                    Label(Plain($"Flatten {number * 20} zombies"), 17),
                    Bar("Progress", Hue.Green, height: 18).FillWidth()
                )
                .Gap(4)
                .Align(Alignment.Left)
                .FillWidth(),
            Buttons.Small(Hue.Green, Plain("Claim"), Click)
        );

    /// <summary>
    /// The row's label is empty because Ranks writes it for each item. At 48 high with gaps of 6, a
    /// thousand rows make 1000 × 48 + 999 × 6 = 53,994 units of scrolling, a fair trial for the
    /// scroll bar.
    /// </summary>
    private static Widget Ranking() =>
        WithScrollBar(VirtualList<Ranks>(Axis.Vertical, ListRow(Label(Plain(""))), new Vector2(0, 48), gap: 6));

    private sealed class Ranks : VirtualList<ViewsHolder>
    {
        protected override void Start() => ResetItems(1000);

        /// <summary>
        /// Rows are reused while scrolling, so the whole text is set on each update. Adding 1 turns
        /// indexes 0 to 999 into Rank 1 to Rank 1000. The row template must keep a Text among its
        /// children, or this lookup fails.
        /// </summary>
        protected override void UpdateViewsHolder(ViewsHolder holder) =>
            holder.Root.GetComponentInChildren<Text>()!.Value = $"Rank {holder.ItemIndex + 1}";
    }
}
