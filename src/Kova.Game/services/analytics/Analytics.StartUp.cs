using System.Globalization;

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

    /// <summary>The language's English name; the code itself when the system does not know it.</summary>
    private static string LanguageName(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return code;
        }
    }
}
