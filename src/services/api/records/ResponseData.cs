using System.Text.Json;

namespace Tarnvox.Services;

/// <summary>A reply of the game API. What the reply leaves out is empty, never null.</summary>
public sealed class ResponseData
{
    public RESDATA RESDATA = new();
    public bool STATUS;
    public int CODE;

    internal static ResponseData Failure(string error) => new() { RESDATA = { error = error } };

    /// <summary>A text that is not a JSON object gives a failed reply, with that text as its error.</summary>
    internal static ResponseData Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var reply = new ReplyObject(document.RootElement);
            return document.RootElement.ValueKind != JsonValueKind.Object
                ? Failure(text)
                : new ResponseData
                {
                    RESDATA = RESDATA.Read(reply.Object(nameof(RESDATA))),
                    STATUS = reply.Flag(nameof(STATUS)),
                    CODE = reply.Int(nameof(CODE)),
                };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second kind is a string that holds half of a surrogate pair.
            return Failure(text);
        }
    }
}
