namespace SirenStreet.Engine;

/// <summary>
/// Typed values under text keys, kept between runs. A key holds one value; reading it as another type gives the
/// fallback. Reads never touch the disk, and a write has reached it when the call returns.
/// </summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    string GetString(string key, string fallback = "");

    void Set(string key, int value);

    void Set(string key, float value);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
