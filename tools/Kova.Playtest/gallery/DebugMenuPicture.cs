/*
 * Lays the debug menu's tabs, categories and widgets out in two panels over the title scene and
 * pictures them. Tell adds this class as a component, and its OnGui then draws both panels from
 * the tables that Listed collected by reflection. The chosen tab and the hero level are kept in
 * fields between draws; the other widgets get constants.
 */
namespace Kova.Playtest;

/// <summary>The debug menu's tabs and categories, laid out with every developer widget. The game never opens it.</summary>
internal sealed class DebugMenuPicture : GuiBehaviour
{
    private const float PanelWidth = 520f;

    /// <summary>
    /// Read once by reflection when the class is first used, so a new public static field in either
    /// table shows up here without further changes.
    /// </summary>
    private static readonly DebugMenuTab[] Tabs = Listed<DebugMenuTab>(typeof(DebugMenuTabs));
    private static readonly DebugMenuCategory[] Categories = Listed<DebugMenuCategory>(typeof(DebugMenuCategories));

    private int _tab;
    /// <summary>
    /// Starts at 10, the upper limit that the selector below is given.
    /// </summary>
    private GUIUtils.IntState _level = new(10);

    [Picture("debug-menu")]
    private static void Tell(Story story) =>
        story.Play(
            TitleScene.Definition,
            player =>
            {
                new GameObject("debug menu").AddComponent<DebugMenuPicture>();
                player.Wait(2f);
                // The title draws with a camera of its own, not the main one.
                GizmosExtensions.DrawWireArc(
                    Camera.All[0].Transform.Position + new Vector3(0f, -4f, 0f),
                    20f,
                    160f,
                    2f,
                    16f
                );
                player.Screenshot();
            }
        );

    protected override void OnGui()
    {
        // The row stays open until the method returns, so both boxes are laid out inside it; each
        // box closes at the end of its own using. They are 520 and 390 wide.
        using var panels = Gui.Row();
        using (Gui.Box(GuiOption.Width(PanelWidth)))
            DescribeMenu();
        using (Gui.Box(GuiOption.Width(PanelWidth * 0.75f)))
            DescribeWidgets();
    }

    private void DescribeMenu()
    {
        // Passing the number of tabs as the column count puts them in one row. The result is an
        // index into Tabs and picks the categories drawn below.
        _tab = Gui.SelectionGrid(_tab, [.. Tabs.Select(tab => tab.name)], Tabs.Length);
        using var grid = new GUIUtils.ButtonGridScope(3, PanelWidth * 0.9f, 40f);
        foreach (var category in Categories.Where(category => category.tab == Tabs[_tab]))
            grid.DrawButton(category.name);
    }

    private void DescribeWidgets()
    {
        GUIUtils.BoolField("Invincible", true);
        // The returned state has to be stored, or a change would be lost at the next draw.
        _level = GUIUtils.IntSelector("Hero level", _level, 0, 10);
        GUIUtils.IndexSelector("Room", 4, 30, displayAsOneBased: true);
        GUIUtils.IndexSelector(23, 11, 10, displayAsOneBased: true);
        GUIUtils.Slider01("Time scale", 0.3f);
        GUIUtils.Popup("Difficulty", 1, ["Easy", "Normal", "Hard", "Heat"]);
        GUIUtils.TextField("Car", "car_00");
        GUIUtils.TextArea("Note", "Stuck behind the second crate.\nHappens on foot only.");
        // The mask is 2 + 4 + 16 + 256 = 278, so bits 1, 2, 4 and 8 of the nine are set.
        GUIUtils.IntBitField("Spawn kinds", 0b1_0001_0110, 9);
        GUIUtils.DrawAction("onDraw", new Action(DescribeMenu));
    }

    /// <summary>
    /// GetValue(null) reads static fields, so the table's public fields must be static. OfType
    /// drops nulls and fields of other types.
    /// </summary>
    private static T[] Listed<T>(Type table) =>
        [.. table.GetFields().Select(field => field.GetValue(null)).OfType<T>()];
}
