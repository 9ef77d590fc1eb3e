namespace com.quorvane.KOVA;

/// <summary>Gives the text of a key in the player's language.</summary>
// TODO: look the keys up in the text tables; until then each key stands for its text.
public sealed class LocalizationManager : Behaviour
{
    public string GetUILocalizedText(string key, params object[] arguments) => key;

    public string GetInGameItemLocalizedText(string key, params object[] arguments) => key;
}
