/*
 * Maps three POST routes onto the stores and wraps each result in one JSON envelope. Map reads the
 * body, and Answer runs the handler inside a single database transaction and turns its outcome
 * into a status. Handlers therefore just return a payload or throw: a JsonException becomes 400,
 * any other exception 500, and either way the handler's changes are rolled back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Tarnvox.LocalApi;

/// <summary>The three calls of the game API.</summary>
internal sealed class Endpoints(Database database, TimeProvider clock, Action<string> logError)
{
    private readonly Accounts _accounts = new(database, clock);
    private readonly Rankings _rankings = new(database, clock);

    public void MapOnto(IEndpointRouteBuilder routes)
    {
        Map(routes, "UserCreate", _ => CreateAccount());
        // Parsing happens inside the lambda, so that a malformed body throws within Answer and
        // becomes a 400.
        Map(routes, "UserRank", body => Rank(RequestBody.Parse(body)));
        Map(routes, "UserSet4", body => Record(RequestBody.Parse(body)));
    }

    private JsonObject CreateAccount() => new() { ["muid"] = _accounts.Create() };

    private JsonObject Rank(RequestBody request)
    {
        var muid = request.AccountId();
        var nation = request.Number<int>("nation");
        // Comes before the reads: it opens an unknown account, so that Info finds a row, and sets
        // the country that the standings are read with.
        _accounts.Visit(muid, nation);
        // The members are filled in order. TakeGifts marks the gifts as delivered, and a failure
        // after it undoes that along with the rest of the transaction.
        return new JsonObject
        {
            ["USERDAYRANK"] = _rankings.Champions(),
            ["USERRANK"] = _rankings.Top(nation: null),
            ["USERLOCALRANK"] = _rankings.Top(nation),
            ["MYINFO"] = _accounts.Info(muid),
            ["MYRANK"] = _rankings.Standing(muid),
            ["gift"] = _accounts.TakeGifts(muid),
            ["wedint"] = clock.GetUtcNow().ToUnixTimeSeconds(),
        };
    }

    private JsonObject Record(RequestBody request)
    {
        // A game that is already stored is ignored without an error, so a repeated upload gets the
        // same empty payload and status 200.
        _accounts.Record(FinishedGame.Read(request));
        return [];
    }

    private void Map(IEndpointRouteBuilder routes, string name, Func<string, JsonObject> answer) =>
        routes.MapPost($"/api3/{name}/format/json", async context =>
        {
            using var reader = new StreamReader(context.Request.Body);
            // The body is read before Answer is called, so a slow upload does not hold the
            // database lock.
            var (status, payload) = Answer(answer, await reader.ReadToEndAsync(context.RequestAborted));
            var reply = new JsonObject
            {
                ["RESDATA"] = payload,
                ["STATUS"] = status == StatusCodes.Status200OK,
                ["CODE"] = status,
            };
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(reply.ToJsonString());
        });

    private (int Status, JsonObject Payload) Answer(Func<string, JsonObject> answer, string body)
    {
        try
        {
            return (StatusCodes.Status200OK, database.InTransaction(() => answer(body)));
        }
        catch (JsonException exception)
        {
            return (StatusCodes.Status400BadRequest, new JsonObject { ["error"] = exception.Message });
        }
        catch (Exception exception)
        {
            logError($"The embedded game API failed: {exception}");
            return (StatusCodes.Status500InternalServerError, new JsonObject { ["error"] = "Internal error." });
        }
    }
}
