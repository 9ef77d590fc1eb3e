/*
 * Checks sizes and positions computed by the layout: screen scaling, rows, columns, grids, wrapped
 * text and world positions. A test shows a tree, changes something, runs frames or asks the layout
 * directly, and compares rectangles on a screen measuring 1138 by 640 unless resized. One test
 * instead checks that a hidden row does not keep destroyed children alive.
 */
using System.Runtime.CompilerServices;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public class LayoutTests : UITest
{
    /// <summary>
    /// The smaller of the two ratios to 1138 by 640 sets the scale, and the other side gains units:
    /// 1024 / 1138 is about 0.9, and 768 / 0.9 gives about 853.5.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1138, 853.5f)]
    [InlineData(2560, 1080, 1517, 640)]
    public void TheReferenceAreaShowsAtEveryShapeAndAnchorsFollow(
        int width,
        int height,
        float unitsWide,
        float unitsHigh
    )
    {
        Show(Box().Size(50).Anchor(Alignment.TopRight).Named("Corner"));
        Screen.Resize(width, height);
        Frames();

        Assert.True(Vector2.Distance(Find("Screen").Size, new(unitsWide, unitsHigh)) < 0.1f);
        Assert.True(Vector2.Distance(Find("Corner").ScreenRect.Max, Screen.Size) < 0.1f);
    }

    [Fact]
    public void ARowSharesSpareRoomAndClosesUpOverHiddenChildren()
    {
        // Of 560, padding takes 40, gaps 20 and A 100. The spare 400 is shared 1 to 3, so B gets
        // 100 and C 300. With B hidden one gap goes too, leaving C 410.
        Show(
            Row(Box().Size(100, 20).Named("A"), Box().Fill().Named("B"), Box().Height(10).FillWidth(3).Named("C"))
                .Gap(10)
                .Padding(20)
                .Size(560, 100)
                .Anchor(Alignment.BottomLeft)
        );
        AssertAt("A", 20, 40, 100, 20);
        AssertAt("B", 130, 20, 100, 60);
        AssertAt("C", 240, 45, 300, 10);

        Find("B").GameObject.SetActive(false);
        Frames();
        AssertAt("C", 130, 45, 410, 10);
    }

    [Fact]
    public void APanelGrowsWithItsWrappedTextAlsoWhileHidden()
    {
        Show(Column(Text("One").Wrapped()).Padding(10).Width(200).Anchor(Alignment.Center).Named("Panel"));
        var (panel, text) = (Find("Panel"), The<Text>("Text"));
        Assert.Equal(45, panel.Size.Y, 0.01f);

        text.Value = "Enough words to need two lines";
        Frames();
        Assert.Equal(70, panel.Size.Y, 0.01f);

        panel.GameObject.SetActive(false);
        text.Value = "1\n2\n3";
        // Asks for the layout directly, since the panel is hidden at this point.
        Layout.Rebuild(panel);
        Assert.Equal(95, panel.Size.Y, 0.01f);
    }

    [Fact]
    public void AGridFitsItsColumnsAndPlacesANewCellOnRequest()
    {
        // Zero columns means as many as fit: 3 × 100 + 2 × 10 = 320. The fourth cell therefore
        // starts a second row, and the height is 50 + 10 + 50 = 110.
        Show(Grid(0, 100, 50, Box(), Box(), Box()).Gap(10).Width(320).Anchor(Alignment.TopLeft));
        Box().Named("New").Spawn(Find("Grid"));
        Layout.Flush();

        AssertAt("Grid", 0, 530, 320, 110);
        AssertAt("New", 0, 530, 100, 50);
    }

    [Fact]
    public void AHiddenRowKeepsNoneOfTheChildrenDestroyedSinceItsLastLayout()
    {
        // As a HUD's list of cards is emptied when its run goes, while the panel is hidden.
        Show(Row(Box().Size(10), Box().Size(10)).Named("Cards"));
        var cards = Find("Cards");
        cards.GameObject.SetActive(false);
        var gone = DestroyedChild(cards);
        Frames();
        AssertLetGo(gone);
    }

    /// <summary>
    /// Kept out of line so that no local in the calling test still refers to the card when its
    /// release is checked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameObject> DestroyedChild(RectTransform row)
    {
        var card = row.Children[0].GameObject;
        card.DestroyImmediate();
        return new(card);
    }

    [Fact]
    public void AWorldPositionSurvivesAnchorsAndPivots()
    {
        Show(Box(Box().Size(10).Anchor(Alignment.BottomRight).Named("Moved")).Margin(30).Scaled(2));
        Find("Moved").Position2D = new Vector2(300, 200);

        // The anchor also sets the pivot to the bottom right corner, so that corner lands on 300,
        // 200. Scaling by 2 makes the box 20 wide, which puts its left edge at 280.
        AssertAt("Moved", 280, 200, 20, 20);
    }
}
