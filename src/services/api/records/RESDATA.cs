namespace Tarnvox.Services;

/// <summary>The payload of a reply.</summary>
public sealed class RESDATA
{
    /// <summary>The champions of the last days.</summary>
    public List<USERRANK> USERDAYRANK = [];

    /// <summary>The world ranking.</summary>
    public List<USERRANK> USERRANK = [];

    /// <summary>The country ranking.</summary>
    public List<USERRANK> USERLOCALRANK = [];

    public MYINFO MYINFO = new();
    public MYRANK MYRANK = new();
    public List<GIFTITEM> gift = [];

    /// <summary>The id of a new account.</summary>
    public string muid = "";

    public int result;
    public string error = "";

    /// <summary>The server's time in Unix seconds.</summary>
    public long wedint;

    internal static RESDATA Read(ReplyObject json) => new()
    {
        USERDAYRANK = json.List(nameof(USERDAYRANK), Services.USERRANK.Read),
        USERRANK = json.List(nameof(USERRANK), Services.USERRANK.Read),
        USERLOCALRANK = json.List(nameof(USERLOCALRANK), Services.USERRANK.Read),
        MYINFO = MYINFO.Read(json.Object(nameof(MYINFO))),
        MYRANK = MYRANK.Read(json.Object(nameof(MYRANK))),
        gift = json.List(nameof(gift), GIFTITEM.Read),
        muid = json.Text(nameof(muid)),
        result = json.Int(nameof(result)),
        error = json.Text(nameof(error)),
        wedint = json.Long(nameof(wedint)),
    };
}
