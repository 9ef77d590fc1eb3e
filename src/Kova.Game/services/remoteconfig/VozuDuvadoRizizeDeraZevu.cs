namespace com.quorvane.KOVA;

/// <summary>The remote feature switches and tuning as last received; being saved, they also hold offline.</summary>
public sealed partial class VozuDuvadoRizizeDeraZevu : CloudSavingObject, IRecordHooks
{
    public int configVersion = -1;
    public bool interstitialsEnabled;
    public int interstitialBaseTimer = 300; // seconds
    public int interstitialRewardedResetTimer = 300;
    public int interstitialMaximumTimer = 600;
    public bool useDynamicGameResolution = true;
    public string tikTokShareURL = "";
    public string tikTokChannelURL = "";
    public string discordURL = "";
    public string tikTokPromotionURL = "";
    public bool tikTokPromotionActive;
    public bool piggyBankActive;
    public bool discountLabActive;
    public bool seasonalEventEnabled;
    public EquipmentOffer? equipmentOffer;

    private delegate bool Parser<T>(string text, out T value);

    /// <summary>Takes a fetched configuration. A missing or bad value is logged and its field keeps what it had.</summary>
    public void Parse(string? version, IReadOnlyDictionary<string, string> values)
    {
        if (int.TryParse(version, out var number))
            configVersion = number;

        Read(nameof(interstitialsEnabled), bool.TryParse, ref interstitialsEnabled);
        Read(nameof(interstitialBaseTimer), int.TryParse, ref interstitialBaseTimer);
        Read(nameof(interstitialRewardedResetTimer), int.TryParse, ref interstitialRewardedResetTimer);
        Read(nameof(interstitialMaximumTimer), int.TryParse, ref interstitialMaximumTimer);
        Read(nameof(useDynamicGameResolution), bool.TryParse, ref useDynamicGameResolution);
        Read(nameof(tikTokShareURL), WebLink, ref tikTokShareURL);
        Read(nameof(tikTokChannelURL), WebLink, ref tikTokChannelURL);
        Read(nameof(discordURL), WebLink, ref discordURL);
        Read(nameof(tikTokPromotionURL), WebLink, ref tikTokPromotionURL);
        Read(nameof(tikTokPromotionActive), bool.TryParse, ref tikTokPromotionActive);
        Read(nameof(piggyBankActive), bool.TryParse, ref piggyBankActive);
        Read(nameof(discountLabActive), bool.TryParse, ref discountLabActive);
        Read(nameof(seasonalEventEnabled), bool.TryParse, ref seasonalEventEnabled);
        EquipmentOffer.TryParse(values.GetValueOrDefault(nameof(equipmentOffer)), out equipmentOffer);

        void Read<T>(string key, Parser<T> parse, ref T field)
        {
            if (values.TryGetValue(key, out var text) && parse(text, out var value))
                field = value;
            else
                Log.Error($"Error parsing remote config value for {key}");
        }
    }

    void IRecordHooks.OnBeforeWrite() { }

    // "No offer" is written as an empty one.
    void IRecordHooks.OnAfterRead()
    {
        if (equipmentOffer is { offerId: "" })
            equipmentOffer = null;
    }

    // Buttons open these links, and on a desktop any other kind could start a program. Empty hides the button.
    private static bool WebLink(string text, out string value)
    {
        value = text;
        return text.Length == 0
            || (Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps);
    }
}
