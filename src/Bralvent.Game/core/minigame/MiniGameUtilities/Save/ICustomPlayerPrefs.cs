/*
 * Contract for a store of ints, floats and strings by key, where the caller of a read supplies the
 * default value.
 */
namespace TovrinMiniGame;

public interface ICustomPlayerPrefs
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultValue);

    void SetString(string key, string value);

    string GetString(string key, string defaultValue);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
