/*
 * Puts the shared views of a SamplerRoot through their states, for pictures and for a check of
 * their texts. The picture methods play a scene and pass each state to Shoot, which shows it,
 * waits, takes the screenshot and checks the layout. The journey instead walks the popup and
 * dialogue libraries in two languages, with one Read overload for each kind of definition.
 * Everything reaches the views through UI, so it has to run inside a playing scene.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Playtest;

/// <summary>The popup, the dialogue and the loading screen; and a check that each of their texts fits.</summary>
internal static class SharedViewPictures
{
    /// <summary>
    /// Read anew on each use, because every scene that is played creates its own root.
    /// </summary>
    private static SamplerRoot UI => SamplerRoot.Current;

    [Picture("popup")]
    private static void Popups(Story story) =>
        story.Play(
            KitSampler.Scene,
            player =>
            {
                Shoot(player, "notice", () => UI.Popup.ShowStandard("merge_info"));
                Shoot(player, "question", () => UI.Popup.ShowYesNo("not_enough_gold"));
                // Builds a definition by hand instead of naming one from the library. Its texts
                // are fetched from the localisation first, and alreadyLocalised marks them as
                // finished texts rather than IDs.
                Shoot(
                    player,
                    "plain",
                    () =>
                        UI.Popup.ShowStandard(
                            new PopupDefinition
                            {
                                alreadyLocalised = true,
                                message = UI.Texts.GetUILocalizedText("sync_synced"),
                                confirmButton = UI.Texts.GetUILocalizedText("ok"),
                            }
                        )
                );
            }
        );

    [Picture("dialogue")]
    private static void Dialogue(Story story) =>
        story.Play(
            KitSampler.Scene,
            player =>
            {
                Shoot(player, "greyson", () => UI.DialogPopup.ShowDialog("ftue_1"));
                Shoot(player, "sofia", () => UI.DialogPopup.ShowDialog("ftue_merge_intro"));
                Shoot(player, "merchant", () => UI.DialogPopup.ShowDialog("merchant_standard", autoClose: false));
            }
        );

    /// <summary>
    /// The faces are part of the scene itself, one bust for each value of the enum, so the action
    /// given to Shoot has nothing left to show.
    /// </summary>
    [Picture("portraits")]
    private static void Faces(Story story) =>
        story.Play(
            SamplerRoot.Scene(() =>
                Box(
                    Backdrop(),
                    Grid(
                            5,
                            194,
                            210,
                            Enum.GetValues<DialogDefinition.FacialExpression>()
                                .Select(face => Portraits.Bust(face, 210))
                        )
                        .At(0, 0)
                )
            ),
            player => Shoot(player, "faces", () => { })
        );

    [Picture("loading")]
    private static void Loading(Story story) =>
        story.Play(
            KitSampler.Scene,
            player =>
            {
                var screen = UI.LoadingScreen;
                screen.Setup();
                screen.FastForwardLoadProgress(62);
                // Comes after the progress has been set, so that the bar is drawn at the new value
                // in the first picture.
                screen.RefreshLoadingBar();
                Shoot(
                    player,
                    "tip",
                    () => (screen.TipsVisible, screen.TipsText) = (true, UI.Texts.GetUILocalizedText("tip_merchant"))
                );

                // The same screen carries over from the first picture, so what that one showed
                // must be switched off here: the tip and the percentage go, and the message, the
                // button and a full bar in the error colour take their place.
                screen.DownloadBarVisible = screen.VisibleDownloadBarMessage = screen.VisibleConfirmButton = true;
                screen.TipsVisible = screen.VisibleDownloadBarValue = false;
                (screen.DownloadBarColour, screen.DownloadBarFillAmount) = (UIColours.downloadBarError, 1);
                Shoot(
                    player,
                    "failed",
                    () => screen.DownloadBarMessage = UI.Texts.GetUILocalizedText("level_download_failed")
                );
            }
        );

    /// <summary>
    /// The screen is a bare backdrop, since SamplerRoot.Scene adds the popup and the dialogue over
    /// whatever screen it is given.
    /// </summary>
    [Journey("shared-texts")]
    private static void EveryTextFits(Story story) =>
        story.Play(
            SamplerRoot.Scene(() => Backdrop()),
            player =>
            {
                foreach (string language in new[] { "en", "es" })
                {
                    // Must come before the reads: the texts are looked up in the selected
                    // language, both when shown and when compared.
                    UI.Texts.SelectLocale(language);
                    foreach (var popup in HouseSettings.UI.popupLibrary.definitions)
                        Read(player, popup);
                    foreach (var dialogue in HouseSettings.UI.dialogLibrary.definitions)
                        Read(player, dialogue);
                }
            }
        );

    /// <summary>
    /// Opens the popup in the form its type asks for, checks its layout and closes it with Escape.
    /// It returns only once the popup is hidden, so the next definition starts from a closed one.
    /// </summary>
    private static void Read(Player player, PopupDefinition popup)
    {
        if (popup.type == PopupDefinition.PopupType.YesNo)
            UI.Popup.ShowYesNo(popup.id);
        else
            UI.Popup.ShowStandard(popup.id);
        player.Wait(0.3f);
        player.ExpectTidyLayout();
        player.Press(Key.Escape);
        player.Until(() => !UI.Popup.Visible, seconds: 1);
    }

    /// <summary>
    /// Opens the dialogue once and then follows its pages in order, pressing Space after each. With
    /// three pages there are three presses, and the last must close the dialogue within a second.
    /// </summary>
    private static void Read(Player player, DialogDefinition dialogue)
    {
        UI.DialogPopup.ShowDialog(dialogue.id);
        foreach (var page in dialogue.pages)
        {
            // Gives the page time to appear in full, because the next step compares the whole
            // message with the localised text.
            player.Wait(0.6f);
            player.ExpectEqual(UI.DialogPopup.Message, UI.Texts.GetUILocalizedText(page.localisationTextID));
            player.ExpectTidyLayout();
            player.Press(Key.Space);
        }
        player.Until(() => !UI.DialogPopup.Visible, seconds: 1);
    }

    /// <summary>
    /// Runs the action, then waits 0.7 seconds for the view to settle before the picture. The
    /// screenshot comes before the layout check, so a layout that fails has already been pictured.
    /// </summary>
    private static void Shoot(Player player, string name, Action show)
    {
        show();
        player.Wait(0.7f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
