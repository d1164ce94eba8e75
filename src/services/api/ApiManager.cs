using System.Text.Json;

namespace Tarnvox.Services;

/// <summary>The client of the game API: accounts, rankings and their caches, and the upload of finished games.</summary>
public sealed partial class ApiManager : Component
{
    public const string API_MID = "/api3";
    public const string API_POST = "/index/format/jsonovrin";
    public const string API_SET = "/UserSet4";
    public const string API_RANK = "/UserRank";
    public const string API_CREATE = "/UserCreate";

    private const string PlainSuffix = "/format/json";

    private static readonly JsonSerializerOptions RequestJson = new() { IncludeFields = true };
    private static ApiManager? _instance;

    private readonly HttpPoster _http = new();

    static ApiManager() => Statics.OnReset(() =>
    {
        API_URL = BodyKey = "";
        isRequesting = isEncryption = false;
    });

    /// <summary>The base address, without a trailing slash.</summary>
    public static string API_URL { get; set; } = "";

    /// <summary>The cipher's key, 32 characters; needed only while <see cref="isEncryption"/> is set.</summary>
    public static string BodyKey { private get; set; } = "";

    /// <summary>Set by every <see cref="Request"/>, and cleared after each one's callback.</summary>
    public static bool isRequesting { get; private set; }

    /// <summary>Bodies travel enciphered. Creating the client clears it.</summary>
    public static bool isEncryption { get; set; }

    public static ApiManager Instance =>
        _instance ??= Scenes.Persistent.Add(new SceneObject("ApiManager")).Add(new ApiManager());

    /// <summary>
    /// Ends in exactly one callback on the main thread: at once when there is no network, else in a later frame.
    /// </summary>
    public static void Request(string api, RequestDataBase? data, Action<ResponseData>? onComplete)
    {
        isRequesting = true;
        if (!Device.IsReachable)
        {
            Complete(ResponseData.Failure("NetworkReachability = NotReachable"), onComplete);
            return;
        }

        var body = data == null ? "" : JsonSerializer.Serialize(data, data.GetType(), RequestJson);
        Instance.Post(api, body, result => Complete(ReadReply(result), onComplete));
    }

    protected override void OnCreate() => isEncryption = false;

    protected override void OnDestroy()
    {
        _http.Dispose();
        _instance = null;
    }

    private static ResponseData ReadReply(HttpResult result) => result.Outcome == HttpOutcome.Success
        ? ResponseData.Parse(isEncryption ? DecipherOrEmpty(result.Text) : result.Text)
        : ResponseData.Failure(result.Text);

    private static void Complete(ResponseData reply, Action<ResponseData>? onComplete)
    {
        try
        {
            onComplete?.Invoke(reply);
        }
        finally
        {
            isRequesting = false;
        }
    }

    private void Post(string api, string body, Action<HttpResult> onComplete)
    {
        if (isEncryption)
        {
            var enciphered = body.Length > 0 ? EncipherOrEmpty(body) : "";
            _http.Post(API_URL + API_MID + api + API_POST, "application/jsonovrin", enciphered, onComplete);
        }
        else
        {
            _http.Post(API_URL + API_MID + api + PlainSuffix, "application/json", body, onComplete);
        }
    }
}
