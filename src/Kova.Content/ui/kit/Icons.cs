/*
 * Gives code and texts the same icons, from three sheets: "ui/rewards", "ui/things" and
 * "ui/symbols". Code reads a property, which asks Art for one part by its "sheet#part" path each
 * time and keeps nothing here. Texts go through the tables of TextTags, which RegisterTextTags
 * fills from the part lists of those sheets, so it has to run before a text that uses these tags
 * is resolved. The tags follow the part names in the art and not the property names.
 */
namespace Kova.Content;

/// <summary>The icons that screens share. In a text, the same names work as <c>&lt;sprite name=key_premium&gt;</c>.</summary>
public static class Icons
{
    public static Sprite Cash => Art.Sprite("ui/rewards#cash");
    public static Sprite Gold => Art.Sprite("ui/rewards#gold");
    public static Sprite Coin => Art.Sprite("ui/rewards#coin");
    public static Sprite Scrap => Art.Sprite("ui/rewards#scrap");
    public static Sprite Revive => Art.Sprite("ui/rewards#revive");
    public static Sprite Ticket => Art.Sprite("ui/rewards#ticket");
    /// <summary>
    /// The part name is written with a hyphen, as in the sheet, while the text tag for the same
    /// icon is skill_token. Renaming the part therefore means changing this path and the texts that
    /// use the tag; renaming the property touches only code.
    /// </summary>
    public static Sprite SkillToken => Art.Sprite("ui/rewards#skill-token");
    public static Sprite MerchantToken => Art.Sprite("ui/rewards#merchant-token");
    public static Sprite SurvivalToken => Art.Sprite("ui/rewards#survival-token");
    public static Sprite PiggyToken => Art.Sprite("ui/rewards#piggy-token");
    public static Sprite CarToken => Art.Sprite("ui/rewards#car-token");
    public static Sprite EventToken => Art.Sprite("ui/rewards#event-token");
    public static Sprite Key => Art.Sprite("ui/rewards#key");
    public static Sprite KeyPremium => Art.Sprite("ui/rewards#key-premium");
    public static Sprite KeySGrade => Art.Sprite("ui/rewards#key-s-grade");
    public static Sprite KeyTech => Art.Sprite("ui/rewards#key-tech");
    public static Sprite Food => Art.Sprite("ui/rewards#food");
    public static Sprite Blueprint => Art.Sprite("ui/rewards#blueprint");
    public static Sprite Poster => Art.Sprite("ui/rewards#poster");
    public static Sprite Mystery => Art.Sprite("ui/rewards#mystery");
    public static Sprite SGrade => Art.Sprite("ui/rewards#s-grade");
    public static Sprite Crate => Art.Sprite("ui/rewards#crate");
    public static Sprite Gift => Art.Sprite("ui/rewards#gift");
    public static Sprite Trophy => Art.Sprite("ui/rewards#trophy");

    public static Sprite Star => Art.Sprite("ui/things#star");
    public static Sprite StarEmpty => Art.Sprite("ui/things#star-empty");
    public static Sprite Lock => Art.Sprite("ui/things#lock");
    public static Sprite Heart => Art.Sprite("ui/things#heart");
    public static Sprite Sword => Art.Sprite("ui/things#sword");
    public static Sprite Shield => Art.Sprite("ui/things#shield");
    public static Sprite Clock => Art.Sprite("ui/things#clock");
    public static Sprite Video => Art.Sprite("ui/things#video");
    public static Sprite Skull => Art.Sprite("ui/things#skull");
    public static Sprite Bolt => Art.Sprite("ui/things#bolt");
    public static Sprite Flame => Art.Sprite("ui/things#flame");
    public static Sprite Fuel => Art.Sprite("ui/things#fuel");
    public static Sprite Wrench => Art.Sprite("ui/things#wrench");
    public static Sprite Target => Art.Sprite("ui/things#target");
    public static Sprite Flag => Art.Sprite("ui/things#flag");
    public static Sprite Mail => Art.Sprite("ui/things#mail");
    public static Sprite Calendar => Art.Sprite("ui/things#calendar");
    public static Sprite Shop => Art.Sprite("ui/things#shop");
    public static Sprite Car => Art.Sprite("ui/things#car");
    public static Sprite Hero => Art.Sprite("ui/things#hero");
    public static Sprite Backpack => Art.Sprite("ui/things#backpack");
    public static Sprite Missions => Art.Sprite("ui/things#missions");
    public static Sprite Warning => Art.Sprite("ui/things#warning");
    public static Sprite Upgrade => Art.Sprite("ui/things#upgrade");
    public static Sprite Downgrade => Art.Sprite("ui/things#downgrade");
    public static Sprite Flask => Art.Sprite("ui/things#flask");

    public static Sprite Gear => Art.Sprite("ui/symbols#gear");
    public static Sprite Pause => Art.Sprite("ui/symbols#pause");
    public static Sprite Play => Art.Sprite("ui/symbols#play");
    public static Sprite Close => Art.Sprite("ui/symbols#close");
    public static Sprite Back => Art.Sprite("ui/symbols#back");
    public static Sprite Left => Art.Sprite("ui/symbols#left");
    public static Sprite Right => Art.Sprite("ui/symbols#right");
    public static Sprite Up => Art.Sprite("ui/symbols#up");
    public static Sprite Down => Art.Sprite("ui/symbols#down");
    public static Sprite Arrow => Art.Sprite("ui/symbols#arrow");
    public static Sprite Tick => Art.Sprite("ui/symbols#tick");
    public static Sprite Info => Art.Sprite("ui/symbols#info");
    public static Sprite Question => Art.Sprite("ui/symbols#question");
    public static Sprite Plus => Art.Sprite("ui/symbols#plus");
    public static Sprite Minus => Art.Sprite("ui/symbols#minus");
    public static Sprite Refresh => Art.Sprite("ui/symbols#refresh");
    public static Sprite Swap => Art.Sprite("ui/symbols#swap");
    public static Sprite Sort => Art.Sprite("ui/symbols#sort");
    public static Sprite Home => Art.Sprite("ui/symbols#home");
    public static Sprite Trash => Art.Sprite("ui/symbols#trash");
    public static Sprite Sound => Art.Sprite("ui/symbols#sound");
    public static Sprite Music => Art.Sprite("ui/symbols#music");
    public static Sprite Globe => Art.Sprite("ui/symbols#globe");
    public static Sprite Download => Art.Sprite("ui/symbols#download");

    /// <summary>Lets texts name every icon, and the S-grade gradient.</summary>
    public static void RegisterTextTags()
    {
        // Loads whole sheets, so a part gets a tag even if no property above names it. An icon
        // added to one of these sheets needs no change here, but a new sheet has to be added to
        // this array before texts can name its parts.
        foreach (var sheet in new[] { Art.Load("ui/rewards"), Art.Load("ui/things"), Art.Load("ui/symbols") })
        {
            foreach (string name in sheet.Parts)
                TextTags.Sprites[name.Replace('-', '_')] = sheet.Piece(name);
        }
        // A second name for the "upgrade" part of "ui/things", which the loop can't derive because
        // it only swaps hyphens. Being set after the loop, it also wins over a part that would be
        // called "upgrade-arrow".
        TextTags.Sprites["upgrade_arrow"] = Upgrade;
        // The key is written out by hand and skips the hyphen rule, so texts must use this exact
        // spelling. The value is a pair of colours, a pale yellow and then a pink, and their order
        // matters.
        TextTags.Gradients["SGradeGradient"] = (Color.Hex("#fff2a8"), Color.Hex("#ff6aa8"));
    }
}
