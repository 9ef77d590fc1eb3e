namespace Kova.Platform;

/// <summary>Small values by key. Writes are seen at once, and reach the disk together at the next flush.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The text under a key; the fallback when the key is absent or holds another type.</summary>
    string GetString(string key, string fallback = "");
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);

    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);

    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Stores every change or none. A failure is logged, and the next flush tries again.</summary>
    bool Flush();
}
