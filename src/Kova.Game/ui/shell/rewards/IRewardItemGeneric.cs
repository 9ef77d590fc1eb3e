namespace com.quorvane.KOVA.ui;

/// <summary>A tap on a reward's tile.</summary>
public interface IRewardItemGeneric
{
    void OnClicked();
}
