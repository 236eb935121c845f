/*
 * Turns an HTTP request into a status and a JSON body. HandleAsync writes the response,
 * AnswerOrExplainAsync turns exceptions into replies, and AnswerAsync picks between sign-in, an
 * account route and a fixed catalogue. AccountService checks the code or token and signals a bad
 * one with null, which IfAuthorised makes a 401.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Server;

/// <summary>Answers every HTTP request. It logs paths but never queries, which hold tokens and codes.</summary>
sealed class RequestHandler(AccountService service, Tables tables, ILogger log)
{
    /// <summary>
    /// Built once and shared by concurrent requests, so neither catalogue may be changed while
    /// answering one.
    /// </summary>
    readonly StoreData store = new() { infos = tables.Products };
    readonly ThemeLevelAwarData stageAwards = new() { infos = tables.StageAwards };

    public async Task HandleAsync(HttpContext http)
    {
        var (status, reply) = await AnswerOrExplainAsync(http.Request);
        // The run-time type is passed because the declared type is only object, whose members
        // would be none of the reply's.
        var body = JsonSerializer.SerializeToUtf8Bytes(reply, reply.GetType(), ProtocolJson.Default);
        var response = http.Response;
        response.StatusCode = (int)status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        // These are GET requests that change things: an answer from a cache would be a lie.
        response.Headers.CacheControl = "no-store";
        if (status == HttpStatusCode.MethodNotAllowed)
            response.Headers.Allow = HttpMethods.Get;
        await response.Body.WriteAsync(body);
    }

    async Task<(HttpStatusCode, object)> AnswerOrExplainAsync(HttpRequest request)
    {
        if (!HttpMethods.IsGet(request.Method))
            return Failure(HttpStatusCode.MethodNotAllowed, "only GET is served");

        var path = request.Path.Value ?? "";
        try
        {
            return await AnswerAsync(path, new Query(request.Query));
        }
        catch (RefusedException refusal)
        {
            log.LogDebug("{Path} refused: {Reason}", path, refusal.Message);
            // A refusal by the rules is still status 200; the game learns of it from the error in
            // the body.
            return (HttpStatusCode.OK, AccountRoutes.Refusal(path, refusal.Message));
        }
        catch (AccountServerException error)
        {
            log.LogError("{Path} failed. {Reason}", path, error.Message);
            // The caller gets a fixed text, while the exception's message, which names the file,
            // goes only to the log.
            return Failure(HttpStatusCode.ServiceUnavailable, "storage unavailable");
        }
        catch (Exception error)
        {
            log.LogError(error, "{Path} failed", path);
            return Failure(HttpStatusCode.InternalServerError, "server fault");
        }
    }

    async Task<(HttpStatusCode, object)> AnswerAsync(string path, Query query)
    {
        if (path == "/auth")
            return IfAuthorised(await service.SignInAsync(query.Text("code")), "bad code");

        var token = query.Text("token");
        // The token is checked before the route reads its parameters: "/useEquip" with a bad token
        // and a malformed serialNumber gives 401 "bad token", not "bad serialNumber".
        if (AccountRoutes.Find(path) is { } route)
            return IfAuthorised(await service.ApplyAsync(token, turn => route(turn, query)), "bad token");

        object? catalogue = path switch
        {
            "/store" => store,
            "/themeLevelAward" => stageAwards,
            _ => null,
        };
        // An unknown path gives 404 without its token being looked up; a catalogue is handed out
        // only once KnowsAsync has found the token.
        return catalogue is null
            ? Failure(HttpStatusCode.NotFound, "unknown request")
            : IfAuthorised(await service.KnowsAsync(token) ? catalogue : null, "bad token");
    }

    static (HttpStatusCode, object) IfAuthorised(object? reply, string otherwise) =>
        reply is null ? Failure(HttpStatusCode.Unauthorized, otherwise) : (HttpStatusCode.OK, reply);

    static (HttpStatusCode, object) Failure(HttpStatusCode status, string reason) =>
        (status, new ServerResultInfo { error = reason });
}
