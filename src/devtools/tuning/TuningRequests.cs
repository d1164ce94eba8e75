/*
 * Routes a request by method and path to one of three handlers and writes whatever Reply comes
 * back. Reading and replacing tables goes through LiveTables, which does the work on the main
 * thread while the handler awaits it. Handlers turn the failures they expect into a status of
 * their own; Answer catches the rest, so a reply is chosen in every case before anything is
 * written.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tarnvox.DevTools;

/// <summary>Gives each request to the tuning listener its one reply. It runs on pool threads.</summary>
internal sealed class TuningRequests(string accessKey, string developmentHost)
{
    public const string KeyHeader = "X-Tuning-Key";

    /// <summary>Several times the largest tables that the rules allow, however they are indented.</summary>
    public const int MaxBodyBytes = 1 << 20;

    private const string PagePath = "/uploads/tank/remote.html";

    private static readonly TimeSpan PagePatience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// LiveTables wants to be made on the main thread, so this class must be constructed there too,
    /// although its requests run elsewhere.
    /// </summary>
    private readonly LiveTables _tables = new();

    public async Task Answer(HttpContext context, CancellationToken lifetime)
    {
        Reply reply;
        try
        {
            Describe(context.Request);
            // The match is exact and case-sensitive: GET /getstat or POST /getStat ends in 404.
            reply = (context.Request.Method, context.Request.Path.Value) switch
            {
                ("GET", "/") => await FetchPage(lifetime),
                ("GET", "/getStat") => Reply.Text(StatusCodes.Status200OK, "application/json", await _tables.Read(lifetime)),
                ("POST", "/setStat") => await SetStat(context.Request, lifetime),
                _ => new Reply(StatusCodes.Status404NotFound),
            };
        }
        catch (OperationCanceledException) when (lifetime.IsCancellationRequested)
        {
            // The listener is shutting down, which is not an error, so nothing is logged.
            reply = new Reply(StatusCodes.Status503ServiceUnavailable);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            reply = new Reply(StatusCodes.Status500InternalServerError);
        }

        var response = context.Response;
        // Set after the switch, so that refusals and errors carry these headers as well as
        // successes.
        response.Headers.AccessControlAllowOrigin = "*";
        response.Headers.AccessControlAllowMethods = "POST, GET";
        (response.StatusCode, response.ContentType, response.ContentLength) =
            (reply.Status, reply.ContentType, reply.Body.Length);
        // The lifetime token is not used here, since the 503 for a cancelled lifetime would then
        // be cancelled itself.
        await response.Body.WriteAsync(reply.Body, CancellationToken.None);
    }

    private static void Describe(HttpRequest request)
    {
        Log.Info($"Method: {request.Method}");
        Log.Info($"LocalUrl: {request.Path}");
        foreach (var (key, values) in request.Query)
        {
            // Decoded query values can hold line breaks, which would split one log entry into
            // several.
            Log.Info($"Key: {key}, Value: {values[0]}".ReplaceLineEndings(" "));
        }
    }

    private static async Task<string> ReadBody(HttpRequest request, CancellationToken lifetime)
    {
        // Faults of the body become InvalidDataException, which SetStat answers with 400. A
        // cancelled lifetime passes through unchanged, so that Answer can reply with 503.
        try
        {
            using var reader = new StreamReader(request.Body, request.GetTypedHeaders().ContentType?.Encoding ?? Encoding.UTF8);
            return await reader.ReadToEndAsync(lifetime);
        }
        catch (Exception exception)
            when (exception is IOException or NotSupportedException or OperationCanceledException
                && !lifetime.IsCancellationRequested)
        {
            // Too long, in a character set that the runtime refuses, or broken off by its sender.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    // Digests are compared, so that not even the key's length shows in the time taken.
    private bool IsAccessKey(string offered) => accessKey.Length > 0 && CryptographicOperations.FixedTimeEquals(
        SHA256.HashData(Encoding.UTF8.GetBytes(offered)), SHA256.HashData(Encoding.UTF8.GetBytes(accessKey)));

    private async Task<Reply> SetStat(HttpRequest request, CancellationToken lifetime)
    {
        // The key is checked before the body is read, so a refused request costs no parsing.
        if (!IsAccessKey(request.Headers[KeyHeader].ToString()))
        {
            return new Reply(StatusCodes.Status403Forbidden);
        }

        // Both the parser and LiveTables.Replace report unusable tables as InvalidDataException,
        // and its message is sent back for the designer to read. Tables that are fine but find no
        // running room give 503 instead.
        try
        {
            var data = GameDataJson.Parse(await ReadBody(request, lifetime));
            var hasRoom = await _tables.Replace(data, lifetime);
            return new Reply(hasRoom ? StatusCodes.Status200OK : StatusCodes.Status503ServiceUnavailable);
        }
        catch (InvalidDataException fault)
        {
            return Reply.Text(StatusCodes.Status400BadRequest, "text/plain; charset=utf-8", fault.Message);
        }
    }

    private async Task<Reply> FetchPage(CancellationToken lifetime)
    {
        if (developmentHost.Length == 0)
        {
            Log.Warning("There is no remote-control page: no development host is set.");
            return new Reply(StatusCodes.Status502BadGateway);
        }

        // HttpClient reports its timeout as a cancellation, which is why that is caught along with
        // failed requests. Either way the caller gets 502 and the reason goes to the log.
        try
        {
            using var client = new HttpClient { Timeout = PagePatience };
            var page = await client.GetByteArrayAsync(developmentHost + PagePath, lifetime);
            return new Reply(StatusCodes.Status200OK, "text/html", page);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            Log.Warning($"The remote-control page could not be fetched: {exception.Message}");
            return new Reply(StatusCodes.Status502BadGateway);
        }
    }

    /// <summary>
    /// With only a status given, the content type is null and the body empty, so the length sent is
    /// 0.
    /// </summary>
    private readonly record struct Reply(int Status, string? ContentType = null, ReadOnlyMemory<byte> Body = default)
    {
        public static Reply Text(int status, string contentType, string text) =>
            new(status, contentType, Encoding.UTF8.GetBytes(text));
    }
}
