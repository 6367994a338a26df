namespace Kelparo.Engine;

/// <summary>A video player that fetches its clip from an address.</summary>
public sealed class StreamPlayer : VideoPlayer
{
    private WebRequest? download;

    /// <summary>The clip has arrived and can be played.</summary>
    public event Action? Prepared;

    /// <summary>The address gave nothing, or something that is not a clip.</summary>
    public event Action? ParseFailed;

    public bool IsParsing => download is { IsDone: false };

    public bool IsReady => Clip is not null;

    public void Prepare(string address)
    {
        Stop();
        Clip = null;
        download?.Dispose();
        var request = download = WebRequest.Get(address);
        request.Finished += () => Parse(request);
    }

    protected override void OnDestroy() => download?.Dispose();

    private void Parse(WebRequest request)
    {
        try
        {
            Clip = request.Error is null ? VideoClip.FromZip(request.Bytes) : null;
        }
        catch (InvalidDataException failure)
        {
            Log.Warning(failure.Message);
        }

        (IsReady ? Prepared : ParseFailed)?.Invoke();
    }
}
