namespace Tarnvox.Services;

/// <summary>A request's body: its fields become the members of a JSON object, in the order declared.</summary>
public abstract class RequestDataBase;

public sealed class RequestData : RequestDataBase
{
    public string muid = "";
    public string userkey = "";
    public string platform = "";
    public string nation = "";
    public string nickname = "";
    public string todayscore = "";
    public string tankskin = "";
    public string version = "";
    public string imgurl = "";
    public string userdata = "";
    public string totalscore = "";
    public string killsno1 = "";
    public string killsno2 = "";
    public string killsno3 = "";
    public string gameplaytime = "";
    public string starttime = "";
    public string endtime = "";
}
