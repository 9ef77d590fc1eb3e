using System.Globalization;

namespace com.quorvane.KOVA.ui;

public sealed partial class UISettings
{
    private static readonly Color LockedGrey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The tints of a button's states. No control keeps a selection, so that tint is only carried.</summary>
    public sealed class ButtonTintSettings
    {
        public Color normalColor = Color.White;
        public Color highlightedColor = Color.White;
        public Color pressedColor = Color.White;
        public Color selectedColor = Color.White;
        public Color disabledColor = Color.White;
        public float colorMultiplier = 1;
        public float fadeDuration;

        public void ReadFrom(TintColors colours)
        {
            (normalColor, highlightedColor, pressedColor, disabledColor, fadeDuration) = colours;
            (selectedColor, colorMultiplier) = (normalColor, 1);
        }

        public void WriteTo(ref TintColors colours)
        {
            var gain = new Color(colorMultiplier, colorMultiplier, colorMultiplier, 1);
            colours = new(
                normalColor * gain,
                highlightedColor * gain,
                pressedColor * gain,
                disabledColor * gain,
                fadeDuration
            );
        }
    }

    /// <summary>The lines of a powerup's description in the pause menu.</summary>
    public sealed class PowerupInfoColours
    {
        public Color title;
        public Color level;
        public Color description;
        public Color gunPartValue;
    }

    /// <summary>A line that describes a perk.</summary>
    public sealed class PerkColours
    {
        public Color active = Color.White;
        public Color locked = LockedGrey;
    }

    /// <summary>The states of a level in the level select.</summary>
    public sealed class LevelSelectColours
    {
        public Color available = Color.White;
        public Color locked = LockedGrey;
        public Color unavailable = new(0, 0, 0, 1);
    }

    /// <summary>The colour that stands for a world theme in the menus.</summary>
    public sealed class WorldThemeColour
    {
        public WorldTheme worldTheme;
        public Color colour;
    }

    /// <summary>The stat lines of the mech-arm powerups.</summary>
    public sealed class MechArmStatSettings
    {
        public TextAndColour attackSpeed = new();
        public TextAndColour damage = new();
        public TextAndColour critChance = new();

        /// <summary>The key of a line that takes a percentage, and its colour.</summary>
        public sealed class TextAndColour
        {
            [LocaliseKey]
            public string description = "";
            public Color colour;

            public string GetFormatted(float normalisedVal, LocalizationManager localization)
            {
                string percent = (normalisedVal * 100).ToString("0.####", CultureInfo.InvariantCulture);
                return StringUtils.GetRichTextColourised(
                    localization.GetInGameItemLocalizedText(description, percent),
                    colour
                );
            }
        }
    }

    /// <summary>The colours of the discount lab's three shelves.</summary>
    public sealed class DiscountLabColors
    {
        public TabColors dailyColors = new();
        public TabColors weeklyColors = new();
        public TabColors monthlyColors = new();

        /// <summary>The colours of one tab's panel and of the bundles on it.</summary>
        public sealed class TabColors
        {
            public Color backgroundColor;
            public Color outlineColor;
            public Color gradientColor;
            public Color shineColor;
            public Color bundleBackgroundColor;
            public Color bundleOutlineColor;
            public Color bundleGradientColor;
        }
    }
}
