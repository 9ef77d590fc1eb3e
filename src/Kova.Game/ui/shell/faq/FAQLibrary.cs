/*
 * Holds the help content as sections of items, with localization keys in place of texts, so
 * FAQPopup and FAQItem can look up the selected language.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The questions and answers of the help screen.</summary>
public sealed class FAQLibrary : Asset
{
    [Authored]
    public Section[] section = [];

    public enum DisplayType
    {
        TitleAndBody,
        BodyOnly,
    }

    [Flags]
    public enum Platform
    {
        ios = 1,
        Android = 2,
        /// <summary>
        /// All bits are set in -1, so it contains each platform's flag.
        /// </summary>
        All = -1,
    }

    /// <summary>Questions on one subject.</summary>
    public sealed class Section
    {
        [LocaliseKey]
        public string titleLocKey = "";
        public Item[] items = [];
    }

    /// <summary>A question and its answer.</summary>
    public sealed class Item
    {
        [LocaliseKey]
        public string titleLocKey = "";

        [LocaliseKey]
        public string bodyLocKey = "";
        public bool contactUsButton;
        public DisplayType displayType;
        public Platform platform = Platform.All;

        /// <summary>
        /// An item for ios alone is left out, as 1 &amp; 2 is 0, while All passes, as -1 &amp; 2 is
        /// 2.
        /// </summary>
        public bool IsValidForCurrentPlatform => platform.HasFlag(Platform.Android);
    }
}
