using System.Globalization;
using Kova.Platform;

namespace com.quorvane.KOVA;

// The health of the online parts: cloud saving, remote bundles and the tracking prompt.
public sealed partial class Analytics
{
    /// <summary>"CloudSavingDebug", a step of logging in, linking or settling a conflict.</summary>
    public void TrackCloudSavingDebug(CloudSavingDebugEvent debugEvent, int meta)
    {
        Begin();
        Add("CloudSavingDebugEvent", debugEvent.ToString());
        Add("CloudSavingDebugEventMeta", meta);
        Send("CloudSavingDebug");
    }

    /// <summary>"AssetBundleDlFailed", when a bundle's download or start failed at the remote provider.</summary>
    public void LogAssetBundleErrorIfAny(int bundleID, Operation operation)
    {
        if (!operation.IsDone || operation.Error is not { } error)
            return;
        var failure = FirstRemoteFailure(error);
        if (failure is null || string.IsNullOrEmpty(failure.WebRequestError))
            return;
        string name = Hub.AssetBundleManager.Settings.TryGetBundle(bundleID, out var bundle)
            ? bundle!.name
            : bundleID.ToString(CultureInfo.InvariantCulture);
        Log.Error(string.Format("[{0}] {1}", name, failure.WebRequestError));
        Begin();
        Add("Bundle", name);
        Add("ErrorMessage", failure.WebRequestError);
        Send("AssetBundleDlFailed", Stats.CurrentMaxStage | Stats.StageID);
    }

    /// <summary>"ATTPromptResult", the answer to the tracking permission prompt.</summary>
    public void TrackATTPromptResult(string status)
    {
        Begin();
        Add("ATTStatus", status);
        Send("ATTPromptResult");
    }

    /// <summary>A screen that the player opened, for the game-analytics service.</summary>
    public void TrackScreenView(string screenName) => ZivuAnalyticsImplementation.TrackScreenView(screenName);

    private static RemoteProviderException? FirstRemoteFailure(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is RemoteProviderException remote)
                return remote;
        }
        return null;
    }
}
