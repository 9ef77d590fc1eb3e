using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>A kind of offer after a miniboss, paid for with a share of the hero's maximum health.</summary>
public abstract class MerchantMinibossRewardDefinition
{
    /// <summary>Scratch room for the kinds that offer powerups. Empty between uses.</summary>
    protected static readonly List<BasePowerup> powerupBuffer = [];

    /// <summary>Its place in the system's list, which the run statistics store.</summary>
    public int id;

    [Authored]
    public int hpPercentCost = 20;

    public abstract bool ShowInPauseMenu { get; }

    public abstract bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    );

    /// <summary>0.25 gives "25%"; halves go to the even number.</summary>
    public static string ToPercent(float value) =>
        string.Format(CultureInfo.CurrentCulture, "{0}%", (int)MathF.Round(value * 100f, MidpointRounding.ToEven));

    protected MerchantMinibossCandidate Candidate(string description, Sprite? icon, MerchantMinibossReward reward) =>
        new()
        {
            definitionID = id,
            hpPercentCost = hpPercentCost,
            description = description,
            customIcon = icon,
            reward = reward,
        };

    /// <summary>The text, then the stat as it is and as it would be.</summary>
    protected static string WithStatLine(
        MerchantMinibossContext context,
        string text,
        string current,
        string upgraded
    ) =>
        $"{text}\n{StringUtils.GetRichTextColourised(current, context.textColours.currentStat)} <sprite name=upgrade_arrow> "
        + StringUtils.GetRichTextColourised(upgraded, context.textColours.upgradedStat);
}
