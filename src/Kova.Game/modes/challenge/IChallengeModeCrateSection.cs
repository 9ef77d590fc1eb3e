namespace com.quorvane.KOVA.ui;

/// <summary>What a challenge crate answers.</summary>
public interface IChallengeModeCrateSection
{
    void OnPressed();
}
