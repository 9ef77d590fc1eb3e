/*
 * Serves authored values through read-only properties, and carries two static parts that need no
 * asset instance: the blood switch and the name-based blood filter. DisableBlood walks an object's
 * particle systems and asks IsBloodVfx about each one's name. Neither of them looks at
 * disableBlood, so the caller decides when to filter.
 */
namespace com.quorvane.KOVA;

/// <summary>Tuning that no table holds, the ids of the outside services, and the blood filter.</summary>
public sealed class GameSettings : Asset
{
    public const int PIGGY_TOKENS_MAX = 40;

    /// <summary>
    /// Looked for inside an object's name, not compared with the whole of it. An effect that is
    /// renamed so that it contains neither word drops out of the filter.
    /// </summary>
    public static readonly string[] BLOOD_VFX_FILTERED_ITEMS = ["General_ZombieHurt", "Blood"];
    public static bool disableBlood;

    [Authored]
    internal int _reviveGoldPrice = 50;

    [Authored]
    internal float _reviveQuestionTime = 10f; // seconds

    [Authored]
    internal float _reviveWaitingTime = 10f; // seconds

    /// <summary>
    /// Rises from 10 at input 0 to 20 at input 400, so it gives 15 at 200.
    /// </summary>
    [Authored]
    internal Curve _destructionPointCashParticleEmitRateCurve = Curve.Linear((0f, 10f), (400f, 20f));

    [Authored]
    internal int _stageSixBossHeroFoodReward = 25;

    [Authored]
    internal PlatformSpecificString _storeUrl;

    [Authored]
    internal string _supportEmailAddress = "";

    [Authored]
    internal string _supportEmailSubject = "";

    [Authored]
    internal string _feedbackUrl = "";

    [Authored]
    internal EnvironmentSpecificString _unityEnvironmentID;

    [Authored]
    internal EnvironmentSpecificString _playfabTitleID;

    [Authored]
    internal string _adNetworkAppKey = "";

    [Authored]
    internal QuorvaneCrossPromotionConfig? _quorvaneCrossPromotionConfig;

    /// <summary>
    /// A static field outlives a reset of the game loop, so the switch is put back here. The static
    /// constructor runs once, which keeps the handler from being added again for each settings
    /// asset.
    /// </summary>
    static GameSettings() => GameLoop.OnReset += () => disableBlood = false;

    public int ReviveGoldPrice => _reviveGoldPrice;
    public float ReviveQuestionTime => _reviveQuestionTime;
    public float ReviveWaitingTime => _reviveWaitingTime;
    public Curve DestructionPointCashParticleEmitRateCurve => _destructionPointCashParticleEmitRateCurve;
    public int StageSixBossHeroFoodReward => _stageSixBossHeroFoodReward;
    public string StoreUrl => _storeUrl.Value;
    public string SupportEmailAddress => _supportEmailAddress;
    public string SupportEmailSubject => _supportEmailSubject;
    public string FeedbackUrl => _feedbackUrl;
    public string UnityEnvironmentID => _unityEnvironmentID.Value;
    public string PlayfabTitleID => _playfabTitleID.Value;
    public string AdNetworkAppKey => _adNetworkAppKey;
    public QuorvaneCrossPromotionConfig? QuorvaneCrossPromotionConfig => _quorvaneCrossPromotionConfig;

    public static bool IsBloodVfx(string name)
    {
        foreach (string word in BLOOD_VFX_FILTERED_ITEMS)
        {
            if (name.FastContains(word))
                return true;
        }
        return false;
    }

    /// <summary>Stops every blood effect on and below an object from emitting, also the inactive ones.</summary>
    public static void DisableBlood(GameObject instance)
    {
        foreach (ParticleSystem effect in instance.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            // The name tested is that of the effect's own object, not the root's: a blood child
            // under a neutral parent is caught, and a neutral child under a blood parent keeps
            // emitting.
            if (IsBloodVfx(effect.GameObject.Name))
                effect.EmissionEnabled = false;
        }
    }
}
