using Tarnvox.Storage;

namespace Tarnvox.Services;

/// <summary>The player's own places; 0 or less is none.</summary>
[GraphClass(nameof(MYRANK))]
public sealed class MYRANK
{
    public int percentage;

    /// <summary>The place in the world.</summary>
    public int myrankscore;

    /// <summary>The place in the country.</summary>
    public int myranklocalscore;

    public int mybestscore;

    internal static MYRANK Read(ReplyObject json) => new()
    {
        percentage = json.Int(nameof(percentage)),
        myrankscore = json.Int(nameof(myrankscore)),
        myranklocalscore = json.Int(nameof(myranklocalscore)),
        mybestscore = json.Int(nameof(mybestscore)),
    };
}
