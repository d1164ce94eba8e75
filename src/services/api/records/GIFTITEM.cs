using Tarnvox.Storage;

namespace Tarnvox.Services;

/// <summary>A gift from the game API, such as "gold" and its amount.</summary>
[GraphClass(nameof(GIFTITEM))]
public sealed class GIFTITEM
{
    public int seq;
    public string name = "";
    public int count;

    internal static GIFTITEM Read(ReplyObject json) => new()
    {
        seq = json.Int(nameof(seq)),
        name = json.Text(nameof(name)),
        count = json.Int(nameof(count)),
    };
}
