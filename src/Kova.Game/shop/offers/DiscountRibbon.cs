using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>The badge of a discount, louder the more is taken off.</summary>
public sealed partial class DiscountRibbon : IContext
{
    private readonly ContextSetter<int> _BannerIndex = new();
    private readonly ContextSetter<string> _ValueText = new();

    public void SetDiscount(float discount)
    {
        _BannerIndex.Value = GetBannerIndexForDiscountPercent(discount);
        _ValueText.Value = discount.ToString("P0", CultureInfo.CurrentCulture);
    }

    /// <summary>Style 2 from 60 % off, 1 from 40 %, else 0.</summary>
    public static int GetBannerIndexForDiscountPercent(float discount) =>
        discount >= 0.6f ? 2
        : discount >= 0.4f ? 1
        : 0;
}
