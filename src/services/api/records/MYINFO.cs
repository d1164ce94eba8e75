/*
 * Carries the account part of a reply, filled by Read from the JSON object that RESDATA passes in;
 * an absent object still gives an instance, with zeros and empty texts.
 */
namespace Tarnvox.Services;

/// <summary>The player's account.</summary>
public sealed class MYINFO
{
    public string muid = "";
    public int userkey;

    /// <summary>"X" and "Z" restrict the account.</summary>
    public string platform = "";

    public int nickname;
    public int nation;
    public int bestscore;
    public int lastscore;
    public int totalscore;
    public int userdata;
    public int imgurl;
    public string updatedate = "";
    public string createdate = "";

    /// <summary>
    /// Each nameof makes the field's name the JSON member's name, so renaming a field changes what
    /// is read. For the int fields "12" gives 12, and a text with letters gives 0.
    /// </summary>
    internal static MYINFO Read(ReplyObject json) => new()
    {
        muid = json.Text(nameof(muid)),
        userkey = json.Int(nameof(userkey)),
        platform = json.Text(nameof(platform)),
        nickname = json.Int(nameof(nickname)),
        nation = json.Int(nameof(nation)),
        bestscore = json.Int(nameof(bestscore)),
        lastscore = json.Int(nameof(lastscore)),
        totalscore = json.Int(nameof(totalscore)),
        userdata = json.Int(nameof(userdata)),
        imgurl = json.Int(nameof(imgurl)),
        updatedate = json.Text(nameof(updatedate)),
        createdate = json.Text(nameof(createdate)),
    };
}
