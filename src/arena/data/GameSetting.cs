/*
 * Holds the settings as a list and searches it from the front, which keeps their order at the cost
 * of a linear lookup. SetData overwrites an existing entry in its place and appends a new one at
 * the end.
 */
namespace Tarnvox.Arena;

/// <summary>Named integer settings, in the order in which they are sent to clients.</summary>
[GraphClass("VLDataCommon.GameSetting", GraphClassAttribute.DataLibrary)]
public sealed class GameSetting
{
    /// <summary>What an unknown key reads as.</summary>
    public const int Missing = int.MinValue;

    public List<GameSettingData> dict = [];

    /// <summary>
    /// A stored int.MinValue cannot be told from an absent key.
    /// </summary>
    public int GetData(string key) => Find(key)?.value ?? Missing;

    public void SetData(string key, int value)
    {
        if (Find(key) is { } entry)
        {
            entry.value = value;
        }
        else
        {
            dict.Add(new GameSettingData { key = key, value = value });
        }
    }

    /// <summary>
    /// Hands out the list itself, so a caller's changes reach the settings.
    /// </summary>
    public List<GameSettingData> GetDictionary() => dict;

    /// <summary>
    /// If a loaded list repeats a key, the first entry wins.
    /// </summary>
    private GameSettingData? Find(string key)
    {
        foreach (var entry in dict)
        {
            if (entry.key == key)
            {
                return entry;
            }
        }

        return null;
    }
}

[GraphClass("VLDataCommon.GameSettingData", GraphClassAttribute.DataLibrary)]
public sealed class GameSettingData
{
    public string key = "";
    public int value;
}
