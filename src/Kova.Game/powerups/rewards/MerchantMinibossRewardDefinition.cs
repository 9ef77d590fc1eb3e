using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>A kind of offer after a miniboss.</summary>
// TODO: its id, chances and nine kinds.
public abstract class MerchantMinibossRewardDefinition
{
    public abstract bool ShowInPauseMenu { get; }

    public abstract bool TryCreateCandidate(
        MerchantMinibossContext context,
        [NotNullWhen(true)] out MerchantMinibossCandidate? candidate
    );
}
