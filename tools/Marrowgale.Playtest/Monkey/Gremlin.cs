/*
 * Decides request by request whether the network fails, and how. Infest hands a network three
 * callbacks: Draw names the fault, Garble rewrites a reply and Lateness gives a random delay. The
 * outage count and the random source outlive a single network, so an outage can run on into the
 * next launch, and one draw more or less here shifts the monkey's later choices.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowgale.Playtest;

/// <summary>Spoils nearly half of all requests, sometimes several in a row, and now and then makes the server forget
/// the game's sign-in.</summary>
sealed class Gremlin(Random random, Diary diary)
{
    static readonly string[] strangeValues =
    [
        "null",
        "[]",
        "{}",
        "[null]",
        "[{}]",
        "\"text\"",
        "true",
        "0",
        "-1",
        "99",
        "0.5",
    ];

    /// <summary>
    /// Pick draws evenly, so repeats act as weights: four in ten are Garble, two in ten Delay.
    /// </summary>
    static readonly Fault[] faults =
    [
        Fault.DropRequest,
        Fault.DropReply,
        Fault.Delay,
        Fault.Delay,
        Fault.Garble,
        Fault.Garble,
        Fault.Garble,
        Fault.Garble,
        Fault.Unavailable,
        Fault.ForgetSignIn,
    ];

    int outage;

    public void Infest(SteppedNetwork network)
    {
        network.Faults = _ => Draw();
        network.Garbler = Garble;
        network.Lateness = () => 9 * random.NextSingle();
    }

    Fault Draw()
    {
        // With no outage running, one request in three starts one, of five faults one time in
        // eight and otherwise of one: 1.5 on average. That makes half a fault to every 2/3 of a
        // clean request, or 3 in 7.
        if (outage == 0 && random.Next(3) == 0)
            outage = random.Next(8) == 0 ? 5 : 1;
        if (outage == 0)
            return Fault.None;
        outage--;
        diary.Faults++;
        var fault = Pick(faults);
        if (fault == Fault.ForgetSignIn)
            diary.ForgottenSignIns++;
        return fault;
    }

    /// <summary>
    /// The order of the arms matters: the third lets replies that do not start with a brace through
    /// unchanged, before the arms that parse.
    /// </summary>
    string Garble(string reply) =>
        random.Next(8) switch
        {
            0 => reply[..random.Next(reply.Length + 1)],
            1 => Pick(["", "<html>Bad gateway</html>", .. strangeValues]),
            _ when !reply.StartsWith('{') => reply,
            2 or 3 => Misshape(JsonNode.Parse(reply)!),
            _ => Scramble(JsonNode.Parse(reply)!).ToJsonString(),
        };

    /// <summary>Still the right types, so that it gets past the reader, but with gaps and senseless numbers.</summary>
    JsonNode Scramble(JsonNode parent)
    {
        // Runs backwards, since RemoveAt moves later members down and a forward loop would skip
        // one.
        for (int index = CountOf(parent) - 1; index >= 0; index--)
        {
            var child = parent[index];
            if (random.Next(16) > 0)
            {
                if (child is JsonArray or JsonObject)
                    Scramble(child);
            }
            else if (child?.GetValueKind() == JsonValueKind.Number)
                parent[index] = Pick([0, -1, 99]);
            else if (parent is JsonObject record)
                record.RemoveAt(index);
            else
                parent[index] = Pick([null, new JsonObject()]);
        }
        return parent;
    }

    /// <summary>Well-formed JSON, in which one value, at any depth, is missing or something else.</summary>
    string Misshape(JsonNode root)
    {
        var parent = root;
        while (true)
        {
            int index = random.Next(CountOf(parent));
            // Enters only a child with members, so that the next pass has an index to draw.
            if (parent[index] is JsonArray { Count: > 0 } or JsonObject { Count: > 0 } && random.Next(6) > 0)
                parent = parent[index]!;
            else
            {
                if (parent is JsonObject record && random.Next(3) == 0)
                    record.RemoveAt(index);
                else
                    parent[index] = JsonNode.Parse(Pick(strangeValues));
                return root.ToJsonString();
            }
        }
    }

    static int CountOf(JsonNode parent) => parent is JsonArray list ? list.Count : parent.AsObject().Count;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
