/*
 * Defines the standard popups as data and hands them out as one library. Each entry in All goes
 * through Notice, which fills in a message with one button, or through Question, which starts from
 * a notice and turns it into a choice between two answers. Text keys are derived from the id, so
 * an entry needs little more than an id and a picture. Emblem lets that picture be either a
 * built-in icon type or a sprite of its own.
 */
using Mark = com.quorvane.KOVA.ui.PopupDefinition.Icon;

namespace Kova.Content;

/// <summary>The standard messages. One with the id x has the texts popup_x_title and popup_x.</summary>
public static class Popups
{
    /// <summary>
    /// Built on the first read and then reused. The spread copies the entries of All into the
    /// library at that moment, so later reads don't create the definitions again.
    /// </summary>
    public static PopupLibrary Library => field ??= new() { definitions = [.. All] };

    /// <summary>
    /// Runs the whole list anew on each read, giving fresh PopupDefinition objects; Library is the
    /// place to get the shared ones. An id here also fixes the names of its text keys, so renaming
    /// one means renaming popup_x and popup_x_title too, unless texts points elsewhere.
    /// </summary>
    private static IEnumerable<PopupDefinition> All =>
        [
            Notice("attachment_info", Icons.Wrench, "got_it"),
            Notice("challenge_token_info", Mark.MerchantToken, "got_it"),
            Question("choose_local_account_confirmation", Icons.Warning),
            Question("choose_remote_account_confirmation", Icons.Warning),
            Question("delete_account", Icons.Warning),
            Question("delete_account_confirmation", Icons.Skull, "delete", "keep"),
            Notice("earn_equipment_merge", Icons.Crate, "got_it"),
            Notice("feature_offline", Icons.Globe),
            Notice("find_looting_items", Icons.Backpack, "got_it"),
            Notice("highest_stage_completed", Icons.Trophy),
            Notice("ingame_mail_1", Icons.Gift, "open_gift"),
            Notice("ingame_mail_2", Icons.Calendar, "view"),
            Notice("ingame_mail_3", Icons.Calendar, "view"),
            Notice("ingame_mail_4", Icons.Food, "view"),
            Notice("ingame_mail_5", Icons.Sword, "view"),
            Notice("ingame_mail_6", Icons.Flag, "view"),
            Notice("ingame_mail_7", Icons.Car, "view"),
            Notice("ingame_mail_8", Icons.Star, "view"),
            Notice("ingame_mail_9", Icons.PiggyToken, "view"),
            Notice("ingame_mail_10", Icons.Refresh, "view"),
            Notice("ingame_mail_11", Icons.Poster, "view"),
            Notice("ingame_mail_12", Icons.Gear, "view"),
            Notice("ingame_mail_13", Mark.Gold, "view"),
            Notice("level_downloading", Icons.Download),
            Question("merge_confirmation", Icons.Warning),
            Notice("merge_highest_level", Icons.Star),
            Notice("merge_info", Mark.SGradeInfo, "got_it"),
            Notice("metal_pieces_info", Icons.Scrap, "got_it"),
            Notice("missions_locked", Icons.Lock),
            Notice("monthly_card_offline", Icons.Globe),
            Notice("no_ads", Icons.Video),
            Notice("no_equipment_to_merge", Icons.Backpack),
            Notice("no_techparts_to_merge", Icons.Wrench),
            Notice("not_enough_blueprints", Mark.Blueprints),
            Question("not_enough_cash", Mark.Cash, "shop", "later"),
            Notice("not_enough_food", Icons.Food),
            Question("not_enough_gold", Mark.Gold, "shop", "later"),
            Notice("not_enough_keys", Icons.Key),
            Notice("not_enough_merchant_tokens", Mark.MerchantToken),
            Notice("not_enough_skill_tree_tokens", Icons.SkillToken),
            Notice("not_enough_survival_tokens", Icons.SurvivalToken),
            Question("pause_resume", Icons.Backpack, "resume", "abandon"),
            Notice("purchase_gold_pack_failed", Icons.Warning),
            Question("rate_us_feedback", Icons.Mail),
            Notice("rations_info", Icons.Food, "got_it"),
            Notice("return_to_garage", Icons.Car, "leave"),
            Question("seasonal_event_final_chance", Icons.EventToken, "leave", "stay"),
            Notice("skill_tree_token_info", Icons.SkillToken, "got_it"),
            Notice("survival_beta", Icons.Wrench, "got_it"),
            Question("survival_event_final_chance", Icons.SurvivalToken, "leave", "stay"),
            Notice("survival_token_info", Icons.SurvivalToken, "got_it"),
            Notice("techparts_attachment_info", Icons.Wrench, "got_it"),
            Question("techparts_merge_confirmation", Icons.Warning),
            Notice("techparts_merge_info", Icons.Wrench, "got_it"),
            Notice("themeset_changed", Icons.Flag),
            Notice("title_purchase_gold_pack_failed", Icons.Warning, texts: "purchase_gold_pack_failed"),
        ];

    /// <summary>
    /// The texts argument lets one popup borrow another's words while keeping its own id. For
    /// title_purchase_gold_pack_failed it gives the title popup_purchase_gold_pack_failed_title and
    /// the message popup_purchase_gold_pack_failed, the same as the entry it borrows from. The
    /// button is a short name that gains a prefix: "got_it" becomes popup_button_got_it, and
    /// leaving it out gives popup_button_okay. The type isn't set here, so it keeps the default of
    /// PopupDefinition.
    /// </summary>
    private static PopupDefinition Notice(string id, Emblem emblem, string button = "okay", string? texts = null) =>
        new()
        {
            id = id,
            title = $"popup_{texts ?? id}_title",
            message = $"popup_{texts ?? id}",
            confirmButton = $"popup_button_{button}",
            visibleCloseButton = true,
            iconType = emblem.Type,
            customIcon = emblem.Custom,
        };

    /// <summary>Without words for its buttons it asks for a plain yes or no.</summary>
    private static PopupDefinition Question(string id, Emblem emblem, string? yes = null, string? no = null)
    {
        // Starting from a notice gives the id, texts and picture, and the lines below replace what
        // differs: the type, the close button and both button texts. The close button goes because
        // the question offers a "no" instead. Only yes is tested for null, so pass both words or
        // neither: "delete" and "keep" become popup_button_delete and popup_button_keep.
        var popup = Notice(id, emblem);
        (popup.type, popup.visibleCloseButton) = (PopupDefinition.PopupType.YesNo, false);
        (popup.confirmButton, popup.cancelButton) = yes is null
            ? ("", "")
            : ($"popup_button_{yes}", $"popup_button_{no}");
        return popup;
    }

    /// <summary>
    /// Carries the two picture fields of a definition together so that they can't disagree. The
    /// conversions below let the list name a Mark or a Sprite directly, without a second overload
    /// of Notice and Question.
    /// </summary>
    private readonly record struct Emblem(Mark Type, Sprite? Custom)
    {
        /// <summary>
        /// A built-in type needs no sprite, so Custom stays null and the message box shows the
        /// fixed picture for that type.
        /// </summary>
        public static implicit operator Emblem(Mark type) => new(type, null);

        /// <summary>
        /// A sprite is paired with Mark.Custom, the type for which the message box shows the bound
        /// CustomIcon. With another type the sprite would be stored but not shown.
        /// </summary>
        public static implicit operator Emblem(Sprite picture) => new(Mark.Custom, picture);
    }
}
