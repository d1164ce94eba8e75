namespace Tarnvox.ClientCore;

public sealed partial class KXPlayerData
{
    /// <summary>The record may be kept and changed in place, until the profile is <see cref="Replaced"/>.</summary>
    public KXProperty? GetProperty(string key)
    {
        foreach (var record in property)
        {
            if (record.key == key)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>A missing key is created and saved; read many inside one <see cref="Batch"/>.</summary>
    public KXProperty GetProperty(string key, int defaultValue) => GetProperty(key) ?? SetProperty(key, defaultValue);

    public KXProperty SetProperty(string key, string value) => ChangeAndSave(key, record => record.stringValue = value);

    public KXProperty SetProperty(string key, int value) => ChangeAndSave(key, record => record.intValue = value);

    public KXProperty SetProperty(string key, float value) => ChangeAndSave(key, record => record.floatValue = value);

    /// <summary>Does not save.</summary>
    public void RemoveProperty(KXProperty record) => property.Remove(record);

    /// <inheritdoc cref="RemoveProperty(KXProperty)"/>
    public void RemoveProperty(string key)
    {
        if (GetProperty(key) is { } record)
        {
            RemoveProperty(record);
        }
    }

    private KXProperty ChangeAndSave(string key, Action<KXProperty> change)
    {
        var record = GetProperty(key);
        if (record is null)
        {
            record = new KXProperty { key = key };
            property.Add(record);
        }

        change(record);
        Save();
        return record;
    }
}
