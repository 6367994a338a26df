namespace Kelparo.Services;

/// <summary>
/// The line to the service, open for as long as this component lives. Requests go one at a time, so the service sees them
/// and the game hears the replies in the order they were made.
/// </summary>
public sealed class BackendConnection : Component
{
    private readonly Queue<BackendCall> waiting = [];
    private readonly Backoff backoff = new();
    private WebRequest? inFlight;
    private string? token;
    private float nextProbeAt;

    /// <summary>After this long without a reply, a request is answered with an error.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Nothing is under way or waiting to be sent.</summary>
    public bool IsIdle => inFlight is null && waiting.Count == 0;

    internal bool IsAvailable { get; private set; }

    internal bool IsAuthenticated => token is not null;

    internal void Enqueue(BackendCall call) => waiting.Enqueue(call);

    internal void ProbeNow() => nextProbeAt = 0;

    protected override void OnCreate() => BackendClient.Connection = BackendClient.IsConfigured ? this : null;

    protected override void OnDestroy()
    {
        inFlight?.Dispose();
        BackendClient.Connection = null;
    }

    protected override void OnFrame()
    {
        if (IsIdle && !IsAvailable && Time.RealNow >= nextProbeAt)
        {
            Enqueue(new BackendCall("health", null, NeedsToken: false, _ => { }));
        }

        if (inFlight is null && waiting.TryDequeue(out var call))
        {
            Send(call);
        }
    }

    private void Send(BackendCall call)
    {
        if (call.NeedsToken && token is null)
        {
            call.OnReply(BackendReply.Failure("NOT_LOGGED_IN"));
            return;
        }

        var url = new Uri(BackendClient.Address!, call.Path).AbsoluteUri;
        Dictionary<string, string> headers = call.NeedsToken ? new() { ["Authorization"] = $"Bearer {token}" } : [];
        var request = inFlight = call.Body is null
            ? WebRequest.Get(url, headers, Timeout)
            : WebRequest.Post(url, call.Body.ToJson(), headers, Timeout);
        request.Finished += () => Receive(call, request);
    }

    private void Receive(BackendCall call, WebRequest request)
    {
        inFlight = null;
        var reply = BackendData.FromJson(request.Text) is { } body ? new BackendReply(body) : null;
        if (reply is null || (request.Error is not null && !reply.HasErrors))
        {
            Log.Warning($"Backend request [{call.Path}] failed: {request.Error ?? "the reply is not JSON"}");
            Drop();
            call.OnReply(BackendReply.Failure("NO_REPLY"));
            return;
        }

        if (call.NeedsToken && request.Status == (int)System.Net.HttpStatusCode.Unauthorized)
        {
            // The session has expired. Coming back as available is what makes the game log in again.
            Drop();
        }
        else
        {
            SetAvailable(true);
        }

        if (reply.Token is { } issued)
        {
            token = issued;
            backoff.Reset();
        }

        BackendClient.Announce(reply);
        call.OnReply(reply);
    }

    private void Drop()
    {
        token = null;
        nextProbeAt = Time.RealNow + backoff.NextPause();
        SetAvailable(false);
    }

    private void SetAvailable(bool isAvailable)
    {
        if (IsAvailable != isAvailable)
        {
            IsAvailable = isAvailable;
            BackendClient.AnnounceAvailability(isAvailable);
        }
    }
}
