namespace Kova.Platform;

/// <summary>One kind of ad: loaded in advance, and used up by being shown. Events come on a later frame.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<ServiceError>? LoadFailed;
    event Action? Displayed;
    event Action<ServiceError>? DisplayFailed;

    /// <summary>Raised just before <see cref="Hidden"/>, when a rewarded ad was watched to its end.</summary>
    event Action? RewardEarned;
    event Action? Hidden;

    bool IsReady { get; }

    void Load(string unitId);
    void Show(string? placement);
}
