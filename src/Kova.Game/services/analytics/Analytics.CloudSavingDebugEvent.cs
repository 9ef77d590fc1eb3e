/*
 * Names the account and cloud-save steps that TrackCloudSavingDebug takes, together with a free
 * integer.
 */
namespace com.quorvane.KOVA;

public sealed partial class Analytics
{
    /// <summary>The steps of logging in, linking accounts and settling conflicts.</summary>
    public enum CloudSavingDebugEvent
    {
        /// <summary>
        /// Values follow the order of the list, from 0 here to 16 at the end, so inserting or
        /// moving a name renumbers those after it.
        /// </summary>
        SuccessDeviceIDLogin,
        ForceUseCloudSave,
        ForceUseLocalSave,
        ClearLocalSavingHistory,
        UserChooseLocalSave,
        UserChooseRemoteSave,
        ErrorHandleIdentifierAlreadyClaimed,
        SuccessPlatformIDLogin,
        SuccessUnlinkPlatformAccount,
        ShowConflictWindow,
        SuccessLinkDeviceIDDuringTutorial,
        SuccessLinkDeviceAccountToPlatform,
        SuccessLinkPlatformAccountToDeviceID,
        DeleteAccount,
        LinkingPlatformAccount,
        UnlinkingPlatformAccount,
        PressCloudAccountButtonInSettingsMenu,
    }
}
