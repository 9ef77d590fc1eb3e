/*
 * Declares the reroll press, which MissionRow forwards with itself as argument.
 */
namespace com.quorvane.KOVA.ui;

public interface IMissionRow
{
    void OnRerollPressed();
}
