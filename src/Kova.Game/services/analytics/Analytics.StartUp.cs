namespace com.quorvane.KOVA;

// The program's start, the end-of-content message and the rate-us answer.
public sealed partial class Analytics
{
    /// <summary>"StartPlay", once per install; it also notes the version that the player installed.</summary>
    public void TrackStartPlay()
    {
        var meta = Hub.MetaSaveData;
        if (meta.startPlayTracked)
            return;
        Begin();
        Add("Version", utils.Utils.ApplicationVersion);
        Add("Country", LanguageName(Services.Device.Language));
        Send("StartPlay");
        meta.startPlayTracked = true;
        meta.installVersion = utils.Utils.ApplicationVersion;
    }

    /// <summary>"OpenGameTrack", at every start.</summary>
    public void TrackOpenGame()
    {
        Begin();
        Add("Version", utils.Utils.ApplicationVersion);
        Send("OpenGameTrack");
    }

    /// <summary>"EndMessageShown", once per install, before the end-of-content message.</summary>
    public void TrackEndMessageShown()
    {
        var meta = Hub.MetaSaveData;
        if (meta.endGameMessageTracked)
            return;
        LogEvent("EndMessageShown");
        meta.endGameMessageTracked = true;
    }

    /// <summary>"RateGame", once per install, with the stars that the player picked.</summary>
    public void TrackRateUsPromptClicked(int stars)
    {
        var meta = Hub.MetaSaveData;
        if (meta.rateUsPromptClickedMainTracked)
            return;
        Begin();
        Add("Count", 1);
        Add("Response", stars);
        Send("RateGame");
        meta.rateUsPromptClickedMainTracked = true;
    }

    /// <summary>The language's English name; the code itself for a language that is not listed here.</summary>
    private static string LanguageName(string code) => LanguageNames.GetValueOrDefault(code.ToLowerInvariant(), code);

    // The game runs without the system's culture data, so the names of the commonest languages are listed here.
    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["ar"] = "Arabic",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hi"] = "Hindi",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["ms"] = "Malay",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };
}
