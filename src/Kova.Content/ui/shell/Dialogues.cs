/*
 * Holds the dialogues as a table: which face speaks each page, and whether an icon floats beside
 * it. A row of All is made by Talk from pages that come from Says or Showing, and Talk then gives
 * the pages their text keys; the words themselves are not kept here. Library gathers the rows,
 * with the intro film's subtitle timings, into the object that HouseSettings passes on. A new row
 * or page therefore needs new texts under the matching keys, and a new icon needs a place in
 * FloatingIcons.
 */
using static com.quorvane.KOVA.ui.DialogDefinition;
using static com.quorvane.KOVA.ui.DialogDefinition.FacialExpression;

namespace Kova.Content;

/// <summary>What the characters say. Page n of the dialogue x has the text say_x_n.</summary>
public static class Dialogues
{
    /// <summary>
    /// Built at the first read and kept, so later readers share one object. All makes its rows
    /// afresh at each read, and the spread here runs through them once.
    /// </summary>
    public static DialogLibrary Library =>
        field ??= new() { definitions = [.. All], introCutsceneDialogTimings = IntroFilm.Subtitles };

    /// <summary>What a page can show beside its words; the first is icon type 1.</summary>
    public static Sprite[] FloatingIcons =>
        field ??= [
            Icons.Wrench,
            Icons.Gift,
            Icons.Missions,
            Icons.Scrap,
            Icons.MerchantToken,
            Icons.Lock,
            Icons.SurvivalToken,
            Icons.KeyTech,
            Icons.Hero,
            Icons.Food,
            Icons.Poster,
            Icons.Star,
            Icons.Backpack,
            Icons.Upgrade,
            Icons.Shop,
            Icons.Crate,
        ];

    /// <summary>
    /// The id in a row is also the middle of its text keys, so renaming a dialogue means renaming
    /// its texts. Adding a page in the middle of a row shifts the keys of the pages after it.
    /// </summary>
    private static IEnumerable<DialogDefinition> All =>
        [
            Talk("ftue_1", Says(GreysonSerious), Says(GreysonIntense)),
            Talk("ftue_2", Says(GreysonIntense), Says(GreysonSerious)),
            Talk("ftue_3", Says(GreysonNetural), Says(GreysonRelaxed)),
            Talk("ftue_inventor", Says(SofiaWorried), Showing(Icons.Wrench, SofiaCapTalking), Says(SofiaThumbsup)),
            Talk("ftue_merchant_1", Says(MerchantSmiling), Showing(Icons.Gift, MerchantNeutral)),
            Talk("ftue_merchant_2", Says(MerchantSmilingSmall)),
            Talk("merchant_standard", Says(MerchantNeutralSmall)),
            Talk("merchant_duke_extra_powerup", Says(MerchantSmilingSmall)),
            Talk("merchant_select_another_powerup", Says(MerchantSmilingSmall)),
            Talk("missions_intro", Showing(Icons.Missions, MerchantNeutral), Showing(Icons.Scrap, MerchantSmiling)),
            Talk("ftue_workshop_exchange", Showing(Icons.MerchantToken, MerchantSmiling), Says(MerchantNeutral)),
            Talk("free_gift_equipment_ftue", Showing(Icons.Gift, MerchantSmiling)),
            Talk("received_locked_item", Showing(Icons.Lock, SofiaCapTalking)),
            Talk("survival_intro_dialog", Says(SofiaWorried), Showing(Icons.SurvivalToken, SofiaCapTalking)),
            Talk("ftue_merge_intro", Showing(Icons.Wrench, SofiaCapTalking)),
            Talk("ftue_merge_complete", Says(SofiaThumbsup)),
            Talk("ftue_mods_1", Showing(Icons.KeyTech, SofiaCapSmile)),
            Talk("ftue_mods_2", Showing(Icons.Wrench, SofiaIdleSmile)),
            Talk("ftue_mods_3", Says(SofiaCapTalking), Says(SofiaCapSmile), Says(SofiaThumbsup)),
            Talk("ftue_mods_5", Says(SofiaThumbsup)),
            Talk("ftue_survivors_1_1", Showing(Icons.Hero, GreysonNetural)),
            Talk("ftue_survivors_1_2", Showing(Icons.Food, GreysonRelaxed), Showing(Icons.Poster, GreysonNetural)),
            Talk("ftue_survivors_2_1", Showing(Icons.Star, GreysonRelaxed)),
            Talk("ftue_survivors_3_1", Showing(Icons.Poster, GreysonNetural)),
            Talk("ftue_got_item_loadout", Showing(Icons.Backpack, GreysonRelaxed)),
            Talk("ftue_feeling_stronger", Showing(Icons.Upgrade, GreysonIntense)),
            Talk("ftue_daily_specials", Showing(Icons.Shop, MerchantSmiling)),
            // The announcement beside it shows the crate already.
            Talk("ftue_defeated_boss", Says(GreysonRelaxed)),
            // The lines of the tutorial's pointer, which show one page only.
            Talk("ftue_loadout_1", Says(GreysonNetural)),
            Talk("ftue_loadout_2", Says(GreysonRelaxed)),
            Talk("ftue_check_skilltree", Says(GreysonSerious)),
            Talk("ftue_upgrade_firepower", Says(GreysonIntense)),
            Talk("ftue_sgrade_wishlist", Says(MerchantSmiling)),
            Talk("ftue_boss_reward", Says(GreysonRelaxed)),
            Talk("ftue_shop_crate", Says(GreysonNetural)),
            Talk("ftue_shop", Says(MerchantSmiling)),
        ];

    /// <summary>
    /// Finishes the pages that it is handed, since Says and Showing know neither the dialogue nor
    /// the place of the page in it.
    /// </summary>
    private static DialogDefinition Talk(string id, params DialogDefinitionPage[] pages)
    {
        // The index counts from 0 and the keys from 1: the two pages of ftue_survivors_1_2 get
        // say_ftue_survivors_1_2_1 and say_ftue_survivors_1_2_2. Says and Showing make a new page
        // at each call, so no two rows write their key into the same one.
        for (int i = 0; i < pages.Length; i++)
            pages[i].localisationTextID = $"say_{id}_{i + 1}";
        return new() { id = id, pages = pages };
    }

    /// <summary>
    /// Leaves the icon type and the sound unset. The numbers of real icons begin at 1, so 0 is free
    /// to mean none.
    /// </summary>
    private static DialogDefinitionPage Says(FacialExpression face) => new() { facialExpression = face };

    /// <summary>
    /// Looks the icon up in the list that the screen draws from, so reordering FloatingIcons keeps
    /// the rows right: the wrench, at index 0, becomes type 1, and the gift type 2. An icon that is
    /// not in the list gives -1 + 1 = 0, and the page then shows none, without an error. These
    /// pages also name a sound event, which those from Says do not.
    /// </summary>
    private static DialogDefinitionPage Showing(Sprite icon, FacialExpression face) =>
        new()
        {
            facialExpression = face,
            floatingIconType = Array.IndexOf(FloatingIcons, icon) + 1,
            soundEvent = SoundLibrary.UIPowerupInfo.ToString(),
        };
}
