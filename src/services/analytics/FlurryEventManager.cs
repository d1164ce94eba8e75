using System.Globalization;

namespace Tarnvox.Services;

/// <summary>Economy and play events. No service is attached: each is built and then dropped.</summary>
public static class FlurryEventManager
{
    public static Dictionary<string, string> EventBuyReward(string key, string data) => new() { [key] = data };

    public static Dictionary<string, string> EventPlay(string tank, double playtime) => new()
    {
        ["Tank"] = tank,
        ["Time"] = Math.Floor(playtime).ToString(CultureInfo.InvariantCulture),
    };
}
