/*
 * Lays out the vault's window and wires it to VaultPanel, which decides through its bound paths
 * what is visible and receives the button presses by handler name. Make puts the offer, the reel,
 * the won item's name and description, and a row of three buttons into one window. Reel builds the
 * slots and hands their components to a WorkStationSlotMachine, which a binding then ties to the
 * panel. Nothing here picks the prize or starts the spin.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using SlotType = com.quorvane.KOVA.ui.WorkstationSlot.WorkstationSlotType;

namespace Kova.Content;

/// <summary>The vault's offer: a reel of abilities that stops on the one won.</summary>
public static class VaultScreen
{
    /// <summary>
    /// The picture and the frame follow from this: 96 gives a picture of 76.8 and a frame of 108,
    /// which stands 6 clear of the slot on each side.
    /// </summary>
    private const float SlotSize = 96f;

    /// <summary>
    /// The window is given null for its own close handler, and the close button is laid over it
    /// instead, so that it can appear and vanish with its own flag. The ticket animation sits
    /// beside the modal, not in the window, and its object is exposed for the panel to reach.
    /// </summary>
    public static Widget Make() =>
        Box(
                Modal(
                    Window(
                            UI_Text.vault_title,
                            null,
                            Hue.Teal,
                            Paragraph(UI_Text.vault_offer).VisibleWhen(VaultPanel.Paths.VisibleSubHeading),
                            Reel(),
                            Column(
                                    Label(Bound(VaultPanel.Paths.ItemName), 26),
                                    Paragraph(Bound(VaultPanel.Paths.ItemDescription))
                                )
                                .Gap(4)
                                .VisibleWhen(VaultPanel.Paths.VisibleItemName),
                            Row(WatchButton(), TicketButton(), ContinueButton()).Gap(22)
                        )
                        .Width(620)
                        .Overlay(
                            Buttons
                                .Close(nameof(IVaultPanel.OnClosePressed))
                                .Anchor(Alignment.TopRight, 12, 12)
                                .VisibleWhen(VaultPanel.Paths.VisibleCloseButton)
                        )
                ),
                MerchantScreen.TicketAnimation().ExposeObject(VaultPanel.Paths.AdSkipAnimatorGO)
            )
            .ShownWhile(VaultPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.VaultPanel))
            .Named("Vault");

    /// <summary>A window onto the strip of slots; the middle one is framed, and glows when the reel stops.</summary>
    private static Widget Reel()
    {
        // The parts are kept in locals because the machine needs references to these very slots,
        // the strip and the glow, not just their place in the layout.
        var first = Slot(SlotType.First, Icons.Mystery).Named("FirstSlot");
        var dummy = Slot(SlotType.Dummy, Icons.Mystery).Named("DummySlot");
        var final = Slot(SlotType.Final, Icons.Mystery).Named("FinalSlot");
        var strip = Box(first, dummy, final).Size(0).Named("Strip");
        // It starts inactive and is handed to the machine as its completion effect. Being outside
        // the clipped box, it isn't cut off with the strip.
        var glow = Sunburst(220, Hue.Gold.Light.WithAlpha(0.55f)).Inactive().Named("Glow");
        // The machine is added before the binding, whose callback looks it up on the same object.
        return Box(glow, Box(strip).Clipped().Backed(Chrome.Well), Box().Size(SlotSize + 12).Backed(Chrome.Outline))
            .Size(560, 150)
            .With<WorkStationSlotMachine>(reel =>
            {
                reel.slotContainer = strip.RectTransform;
                (reel.firstSlot, reel.dummySlot, reel.finalSlot) = (
                    first.Get<WorkstationSlot>(),
                    dummy.Get<WorkstationSlot>(),
                    final.Get<WorkstationSlot>()
                );
                reel.completeVFX = glow.GameObject;
            })
            .Bind<UIWorkstationSlotMachineBinding>(
                VaultPanel.Paths.SlotMachine,
                binding => binding._slotMachine = binding.GetComponent<WorkStationSlotMachine>()!
            )
            .Named("Reel");
    }

    /// <summary>
    /// The slot component gets the picture's Image as well as its type; until that image is
    /// changed, the slot shows the look passed in.
    /// </summary>
    private static Widget Slot(SlotType type, Sprite look)
    {
        var picture = Image(look).Size(SlotSize * 0.8f);
        return Box(picture)
            .Size(SlotSize)
            .With<WorkstationSlot>(slot => (slot.type, slot.image) = (type, picture.Get<Image>()));
    }

    /// <summary>
    /// This flag is separate from the ticket button's, so the panel can offer either way, both or
    /// neither.
    /// </summary>
    private static Widget WatchButton() =>
        Buttons
            .Labelled(Hue.Purple, UI_Text.vault_watch, nameof(IVaultPanel.OnWatchAdPressed), Icons.Video)
            .PopsIn()
            .VisibleWhen(VaultPanel.Paths.VisibleWatchAdButton);

    private static Widget TicketButton() =>
        Buttons
            .Labelled(Hue.Purple, UI_Text.vault_ticket, nameof(IVaultPanel.OnSkipAdButtonPressed), Icons.Ticket)
            .PopsIn()
            .VisibleWhen(VaultPanel.Paths.VisibleAdSkipButton);

    /// <summary>
    /// Of the three buttons in the row, this one alone is given a key, Enter.
    /// </summary>
    private static Widget ContinueButton() =>
        Buttons
            .Primary(UI_Text.vault_continue, nameof(IVaultPanel.OnContinuePressed))
            .WithKey(Key.Enter)
            .PopsIn()
            .VisibleWhen(VaultPanel.Paths.VisibleContinueButton);
}
