using System.Security.Cryptography;
using System.Text;

namespace Tarnvox.Services;

/// <summary>A house banner: the link that it opens and the address of its picture.</summary>
public sealed record SBanner(string adlink_andro, string adimgurl)
{
    /// <summary>Where the picture is cached, as a PNG named by the digest of its address.</summary>
    public string ImagePath => Path.Join(App.CachePath, Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(adimgurl))));
}

public sealed record SBannerData(IReadOnlyList<SBanner?>? androad);
