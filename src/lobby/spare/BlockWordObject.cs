namespace Tarnvox.Lobby;

/// <summary>A list of words that a text must not contain, not even inside a longer word.</summary>
public sealed class BlockWordObject(params string[] dataArray)
{
    public bool Find(string text)
    {
        if (Array.Find(dataArray, word => text.Contains(word, StringComparison.Ordinal)) is not { } match)
        {
            return false;
        }

        Log.Info("Matched : " + match);
        return true;
    }
}
