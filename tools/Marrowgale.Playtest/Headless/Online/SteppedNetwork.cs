using System.Text.Json;

namespace Marrowgale.Playtest;

/// <summary>
/// Real HTTP in step with the game's frames: the server answers while the game stands still, and the game sees the
/// reply a fixed number of frames later. So one seed gives one run, however slow the machine.
/// </summary>
/// <param name="forgetSignIn">Makes the server forget the game's sign-in.</param>
public sealed class SteppedNetwork(HttpTransport transport, Action forgetSignIn) : IHttp
{
    public const int LatencyFrames = 3;
    public const float DelaySeconds = 2;

    readonly List<Mishap> planned = [];

    /// <summary>Every request so far, oldest first.</summary>
    public List<SentRequest> Requests { get; } = [];

    public List<string> Paths => Requests.ConvertAll(request => request.Path);

    /// <summary>Decides the fate of each request for which nothing is planned.</summary>
    public Func<SentRequest, Fault> Faults { get; set; } = _ => Fault.None;

    /// <summary>What becomes of a garbled reply.</summary>
    public Func<string, string> Garbler { get; set; } = reply => reply[..(reply.Length / 2)];

    /// <summary>By how many seconds a delayed reply is late.</summary>
    public Func<float> Lateness { get; set; } = () => DelaySeconds;

    public int Count(string path) => Requests.Count(request => request.Path == path);

    /// <summary>Spoils the next requests to a path.</summary>
    public void Fail(string path, Fault fault = Fault.DropRequest, int times = 1) =>
        planned.Add(new(path, fault, null) { Left = times });

    /// <summary>Answers the next request to a path with a text, without asking the server.</summary>
    public void Answer(string path, string reply) => Answer(path, HttpOutcome.Reply(reply));

    /// <summary>Answers the next requests to a path as given, a status among them, without asking the server.</summary>
    public void Answer(string path, HttpOutcome outcome, int times = 1) =>
        planned.Add(new(path, Fault.None, outcome) { Left = times });

    /// <summary>Forgets every planned fault.</summary>
    public void Heal() => planned.Clear();

    public IHttpCall Get(string url)
    {
        var request = new SentRequest(url);
        Requests.Add(request);
        var mishap = planned.Find(mishap => mishap.Path == request.Path && mishap.Left > 0);
        mishap?.Left -= 1;
        if (mishap?.Reply is { } reply)
            return new Call(request, reply, LatencyFrames);

        var fault = mishap?.Fault ?? Faults(request);
        if (fault == Fault.DropRequest)
            return new Call(request, HttpOutcome.Failure("The server cannot be reached."), LatencyFrames);
        if (fault == Fault.Unavailable)
            return new Call(request, StorageUnavailable, LatencyFrames);
        if (fault == Fault.ForgetSignIn)
            forgetSignIn();
        var outcome = Task.Run(() => transport.GetAsync(url)).GetAwaiter().GetResult();
        (request.Refused, request.Garbled) = (outcome.Unauthorized, fault == Fault.Garble);
        request.BringsRecord = outcome.Succeeded && IsRecord(outcome.Text);
        return fault switch
        {
            Fault.DropReply => new Call(request, outcome, int.MaxValue),
            Fault.Delay => new Call(request, outcome, (int)(Lateness() / HeadlessGame.FrameLength)),
            Fault.Garble => new Call(request, outcome with { Text = Garbler(outcome.Text) }, LatencyFrames),
            _ => new Call(request, outcome, LatencyFrames),
        };
    }

    /// <summary>What the server answers when it cannot read or write its database.</summary>
    static readonly HttpOutcome StorageUnavailable = HttpOutcome.Rejection(
        503,
        "Service Unavailable",
        """{"error":"storage unavailable"}"""
    );

    sealed record Mishap(string Path, Fault Fault, HttpOutcome? Reply)
    {
        public int Left { get; set; }
    }

    /// <summary>
    /// A reply that holds a whole player record: /main's is one, and every other reply that the game takes carries one
    /// as "player", a lost compounding roll beside its reason. A refusal holds none, wherever it puts its reason, and
    /// /buyProduct puts it under "ret".
    /// </summary>
    static bool IsRecord(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            var root = json.RootElement;
            return IsWhole(root)
                || root.ValueKind == JsonValueKind.Object
                    && root.TryGetProperty("player", out var player)
                    && IsWhole(player);
        }
        catch (JsonException)
        {
            return false;
        }

        static bool IsWhole(JsonElement record) =>
            record.ValueKind == JsonValueKind.Object
            && record.TryGetProperty("extra", out var extra)
            && extra.ValueKind == JsonValueKind.Object;
    }

    sealed class Call(SentRequest request, HttpOutcome outcome, int frames) : IHttpCall
    {
        public HttpOutcome? Poll()
        {
            if (--frames > 0)
                return null;
            request.Delivered = true;
            return outcome;
        }

        public void Dispose() { }
    }
}
