using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

/// <summary>One trip to the server and back.</summary>
static class Exchange
{
    public const string Unreadable = "The server's reply could not be read.";

    /// <summary>A reply that was read but refuses the request, or lacks what it should hold.</summary>
    public const string Unusable = "The server's reply could not be used.";

    /// <summary>Seconds of game time after which a request is given up.</summary>
    const float TimeLimit = 8;

    /// <summary>The routine that sends a request and hands over how it ended, a frame later at the earliest.</summary>
    public static IEnumerator<Wait> Get(string url, Action<HttpOutcome> ended)
    {
        double deadline = Time.Now + TimeLimit;
        HttpOutcome? outcome;
        using (var call = GameServices.Current.Http.Get(url))
        {
            do
            {
                yield return Wait.NextFrame;
                outcome = call.Poll();
            } while (outcome is null && Time.Now < deadline);
        }
        ended(outcome ?? HttpOutcome.Failure("The server did not answer in time."));
    }

    /// <summary>The record in a reply, or null if it holds none.</summary>
    public static T? Read<T>(string reply, JsonTypeInfo<T> json)
        where T : class
    {
        try
        {
            return ListsNull(reply) ? throw new JsonException() : JsonSerializer.Deserialize(reply, json);
        }
        catch (JsonException)
        {
            // The exception's message may quote the reply, and with it a token.
            Log.Warning($"A reply is no {typeof(T).Name}.");
            return null;
        }
    }

    /// <summary>
    /// The reason that the server gives with a status of its own, or null for a body that it did not write, as a
    /// proxy's page.
    /// </summary>
    public static string? Reason(string body)
    {
        try
        {
            return
                JsonSerializer.Deserialize(body, ProtocolJson.Default.ServerResultInfo)?.error
                    is { Length: > 0 } reason
                ? reason
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Any field of a record may be absent, but no entry of a list, which the serialiser does not check.</summary>
    static bool ListsNull(string reply)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(reply));
        for (var before = JsonTokenType.None; reader.Read(); before = reader.TokenType)
        {
            if (reader.TokenType == JsonTokenType.Null && before != JsonTokenType.PropertyName)
                return true;
        }
        return false;
    }
}
