/*
 * Builds two separate popups: the list of mails and the details of one mail. Make fills its list
 * from ListItems, with one MailRow for each item, and a row's click goes to that item's OnClicked.
 * Details is not a child of the list; it has its own Visible flag and a scope reaching through
 * Mailbox to MailItemDetails, so the view model opens it by changing that state. Both read their
 * texts and flags through bound paths and hold nothing themselves.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The mailbox: news and the game's own mails in one list, and a news item opened with its gold to claim.</summary>
internal static class MailboxScreen
{
    /// <summary>
    /// The height of the list area, which the empty message shares, so the dialog does not shrink
    /// when there is no mail.
    /// </summary>
    private const float ListHeight = 380;
    private const float TextHeight = 250;

    /// <summary>
    /// HasMail switches between the list and the empty message, so one of them is shown. In a row,
    /// IconType picks the envelope: 1 adds gold at its corner, 2 swaps it for a faded one with a
    /// tick, and other values leave it plain.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.mailbox_title,
                nameof(IMailbox.OnCloseButtonPressed),
                720,
                Box(
                        Scroll(Axis.Vertical, Column().Gap(8).Padding(4).BindList(nameof(Mailbox.ListItems), MailRow()))
                            .Fill()
                            .VisibleWhen(Mailbox.Paths.HasMail),
                        Column(Icon(Icons.Mail, 96).Alpha(0.4f), Paragraph(UI_Text.mailbox_empty).Width(420))
                            .Gap(10)
                            .HiddenWhen(Mailbox.Paths.HasMail)
                    )
                    .FillWidth()
                    .Height(ListHeight)
            )
            .ShownWhile(Mailbox.Paths.Visible)
            .Scope(nameof(MainUIBinding.Mailbox))
            .Named("Mailbox");

    /// <summary>A row: unread rows carry a red mark, and news with gold shows the gold on its envelope.</summary>
    private static Widget MailRow() =>
        ListRow(
                Box(
                        Icon(Icons.Mail, 52).HiddenWhen(MailItem.Paths.IconType, 2),
                        Icon(Icons.Gold, 32)
                            .Anchor(Alignment.BottomRight, 4, -4)
                            .VisibleWhen(MailItem.Paths.IconType, 1),
                        Icon(Icons.Mail, 52).Alpha(0.45f).VisibleWhen(MailItem.Paths.IconType, 2),
                        Icon(Icons.Tick, 26)
                            .Anchor(Alignment.BottomRight, 2, -2)
                            .VisibleWhen(MailItem.Paths.IconType, 2)
                    )
                    .Size(60)
                    .WithAlert(MailItem.Paths.VisibleAlert),
                Label(Bound(MailItem.Paths.TextTitle), 20).Align(Alignment.Left).Width(0).FillWidth(),
                Caption(Bound(MailItem.Paths.TextPostedDate))
            )
            .Height(84)
            .FillWidth()
            .Pressable(nameof(IMailItem.OnClicked))
            .Named("Mail");

    /// <summary>
    /// Assembles the text, the reward strip and the window in turn, then wraps them in a modal with
    /// its own scope.
    /// </summary>
    public static Widget Details()
    {
        const string Close = nameof(IMailItemDetails.OnPressedClose);
        // The paragraph is 20 narrower than the view around it. Long mails scroll inside the fixed
        // height, so the buttons below stay where they are; the view is exposed as ScrollRectGO
        // for the view model to reach.
        var text = Scroll(Axis.Vertical, Paragraph(Bound(MailItemDetails.Paths.Text)).Width(560))
            .Size(580, TextHeight)
            .ExposeObject(MailItemDetails.Paths.ScrollRectGO);
        // VisibleReward decides whether the strip appears at all. Within it RewardClaimed swaps
        // the claim button for the "claimed" label, so the amount stays readable after the claim.
        var reward = Row(
                Label(UI_Text.mail_reward, 18).Tint(Paint.Muted),
                Amount(Icons.Gold, Bound(MailItemDetails.Paths.TextRewardValue), 26),
                Buttons
                    .Gold(UI_Text.mail_claim, nameof(IMailItemDetails.OnPressedClaim))
                    .HiddenWhen(MailItemDetails.Paths.RewardClaimed),
                Label(UI_Text.mail_claimed, 20).Tint(Paint.Good).VisibleWhen(MailItemDetails.Paths.RewardClaimed)
            )
            .Gap(14)
            .Padding(10)
            .Backed(Chrome.Well)
            .VisibleWhen(MailItemDetails.Paths.VisibleReward);
        // The window gets null in place of a close handler, and a close button is overlaid by hand
        // instead. That lets VisibleClose hide it for a mail that must be answered by its buttons.
        // Enter belongs to the confirm button, whose wording is bound and may differ from mail to
        // mail.
        var window = Window(
                Bound(MailItemDetails.Paths.TextTitle),
                null,
                Hue.Blue,
                text,
                reward,
                Buttons
                    .Primary(Bound(MailItemDetails.Paths.TextButton), nameof(IMailItemDetails.OnPressedConfirm))
                    .WithKey(Key.Enter)
                    .VisibleWhen(MailItemDetails.Paths.VisibleOkButton)
                    .Named("Ok"),
                Buttons
                    .Neutral(UI_Text.mail_chat, nameof(IMailItemDetails.OnDiscordButtonPressed))
                    .VisibleWhen(MailItemDetails.Paths.VisibleDiscordButton)
            )
            .Width(660)
            .Overlay(
                Buttons.Close(Close).Anchor(Alignment.TopRight, 12, 12).VisibleWhen(MailItemDetails.Paths.VisibleClose)
            );
        return Modal(window)
            .ShownWhile(MailItemDetails.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.Mailbox)}.{nameof(Mailbox.MailItemDetails)}")
            .Named("MailDetails");
    }
}
