/*
 * Walks through the shop and garage pages on prepared saves and takes a picture at each stop. Each
 * method first shapes the save with StartFrom, then plays from the menu, and the clicks depend on
 * the page or panel that the previous click left open. Shoot is the shared last step: it waits,
 * takes the picture and checks the layout.
 */
namespace Kova.Playtest;

/// <summary>The garage page, its upgrade view and the upgrade panel.</summary>
internal static class GaragePictures
{
    [Picture("garage")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 1240, gold: 85);
            // Tokens for car 1 go in beside the cash and gold, before play starts, so that the
            // upgrade bought later in the script has something to be paid with.
            save.State.PlayerTokenSaveData.AddCarToken(Ids.Car(1), 30, isFromMissionSystem: false);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_shop");
            Shoot(player, "shop-page");
            player.Click("page_garage");
            Shoot(player, "page");
            player.Click("garage_upgrade");
            Shoot(player, "upgrades");
            player.Click("UpgradePart");
            Shoot(player, "panel");
            player.Click("Buy");
            Shoot(player, "bought");
            // The upgrade panel is still open after the purchase. Escape comes first, then Back
            // leaves the upgrade view, and only then does Right move along the cars.
            player.Press(Key.Escape);
            player.Click("Back");
            player.Press(Key.Right);
            Shoot(player, "locked");
        });
    }

    /// <summary>Each car after the first three, owned, in the garage; and the last, locked, with its first pieces found.</summary>
    [Picture("garage-cars")]
    private static void Cars(Story story)
    {
        const int FirstNew = 3;
        int last = Ids.CarCount - 1;
        story.StartFrom(save =>
        {
            save.State.PlayerCarSaveData.AddCarPiece(Ids.Car(last), 4);
            // Stops short of the last car, which stays unowned with just its 4 pieces. With 6
            // cars, last is 5 and cars 4 and 3 are given. Counting down makes car 3 the final one
            // given, and the picture loop below starts its names at car 3 without moving to it
            // first.
            for (int car = last - 1; car >= FirstNew; car--)
                save.Car(car);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_garage");
            for (int car = FirstNew; car <= last; car++)
            {
                // The picture comes before the key press, so the number in the name must match the
                // car that the garage opens on.
                Shoot(player, $"car-{car}");
                player.Press(Key.Right);
            }
        });
    }

    /// <summary>
    /// The wait lets the page settle. The picture is taken before the layout check, so there is an
    /// image to look at even when the check fails.
    /// </summary>
    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
