namespace com.quorvane.KOVA.ui;

public sealed partial class UISettings
{
    /// <summary>The steps of the sequence that plays on entering the menu, in seconds.</summary>
    public sealed class EnterMainMenuSeqenceSettings
    {
        public float levelProgressDuration = 0.5f;
        public float levelThumbnailTransitionDuration = 1f;
        public float fadeBossDefeatedRowsDuration = 0.5f;
        public float starAnimationTime = 0.75f;
        public float starReleaseInterval = 0.1f;
        public float metalAnimationTime = 0.75f;
        public float metalReleaseInterval = 0.1f;
        public float missionTransitionTime = 0.5f;
    }

    /// <summary>The life of a toast, in seconds.</summary>
    public sealed class ToastNotificationSettings
    {
        public float fadeInTime;
        public float visibleTime;
        public float fadeOutTime;
        public float missionNotificationFadeToCompleteTime;
    }
}
