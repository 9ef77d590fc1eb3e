namespace Kova.Playtest;

/// <summary>
/// The hero page's backpack bar, its heading and its sort button, shows whole at 4:3, 16:9, 5:4 and 21:9 in both
/// languages: with a fourth column in the backpack, and with a late save's backpack that scrolls on its own, at the
/// hero's end of the page and at the backpack's.
/// </summary>
internal static class LoadoutAtEverySize
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1024, 768),
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (1280, 1024),
        (2560, 1080),
    ];

    private static ScrollView Page => Sight.Matching("HeroScroll").Single().GetComponent<ScrollView>()!;

    // Four columns: one more than the room beside the hero holds on any screen up to 16:9.
    private const int Items = 11;

    [Journey("loadout-at-every-size", Seconds = 60)]
    private static void FourColumns(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 25_000, gold: 85).Hero(level: 4, weaponLevel: 3);
            save.State.TutorialData.heroLoadoutComplete = true;
            string[] guns = ["weapon_01", "weapon_03", "weapon_04", "weapon_05"];
            for (int item = 0; item < Items; item++)
            {
                save.State.PlayerEquipmentSaveData.RewardItem(
                    null,
                    guns[item % guns.Length],
                    EquipmentType.Weapon,
                    1,
                    (EquipmentRarity)(item % 5)
                );
            }
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            InBothLanguages(player);
        });
    }

    [Journey("loadout-at-every-size-late", Seconds = 60)]
    private static void LateSave(Story story)
    {
        story.StartFrom(CampaignSaves.Late);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.CloseOffers();
            InBothLanguages(player);
        });
    }

    private static void InBothLanguages(Player player)
    {
        player.Click("page_loadout");
        Look(player);
        player.Click("page_home");
        player.PickSpanish();
        player.Click("page_loadout");
        Look(player);
    }

    /// <summary>At each size, at the hero's end of the page and then at the backpack's; back at the first size.</summary>
    private static void Look(Player player) =>
        player.AtEachSize(
            Sizes,
            (width, height) =>
            {
                ExpectWholeBar(player, $"at {width}x{height} beside the hero");
                player.Drag("HeroScroll", -width, 0);
                player.Wait(1.5f);
                player.Expect(
                    Page.GetOffset(Axis.Horizontal) >= Page.ScrollLength(Axis.Horizontal) - 1,
                    $"the page to have scrolled to the backpack at {width}x{height}"
                );
                ExpectWholeBar(player, $"at {width}x{height} on the backpack");
                // Coming back to the page brings it back to the hero.
                player.Click("page_home");
                player.Click("page_loadout");
                player.Wait(1f);
            }
        );

    private static void ExpectWholeBar(Player player, string where)
    {
        player.ExpectTidyLayout();
        player.Expect(player.CanClick("Sort"), $"the sort button to take a click {where}");
        // The bar is the row that holds the heading and the sort button.
        var bar = Sight.Matching("Sort").Single().Parent!;
        foreach (var rect in bar.GetComponentsInChildren<RectTransform>())
        {
            var text = rect.GetComponent<Text>();
            var whole = text is null ? rect.ScreenRect : Sight.InkOf(text);
            if ((text is null && rect.GetComponent<Button>() is null) || whole.Width < 1)
                continue;
            var shown = Sight.ShownPart(rect);
            player.Expect(
                shown is { } part && part.Width >= whole.Width - 1 && part.Height >= whole.Height - 1,
                $"{rect.Path} to show whole {where}, not {shown?.ToString() ?? "nothing"} of {whole}"
            );
        }
    }
}
