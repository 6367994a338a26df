/*
 * Runs a backend server inside the test process and talks to it over HTTP, so that tests see the
 * status and the JSON that a client would. StartAsync makes the folder and then the server;
 * SendAsync turns each reply into an Answer, whose members dig into the JSON. The instance is also
 * the server's clock, so a test moves time by setting Now. The folder and the clock outlive
 * RestartAsync, and disposal ends by checking that the server logged no errors.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelparo.Backend.Tests;

/// <summary>The real service on loopback, with a folder and a clock of its own.</summary>
public sealed class TestService : TimeProvider, IAsyncDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<string> errors = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelparo-service-").FullName;

    public string DatabaseFile => Path.Combine(Folder, BackendServer.DatabaseFileName);

    /// <summary>
    /// Null until ListenAsync has run, so use StartAsync rather than the constructor. A restart
    /// replaces it, and SendAsync therefore reads the address anew for each request.
    /// </summary>
    public BackendServer Server { get; private set; } = null!;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public static async Task<TestService> StartAsync(bool hasSocialProvider = true)
    {
        var service = new TestService();
        await service.ListenAsync(hasSocialProvider);
        return service;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// The old server is disposed of before the callback runs, so the callback can change the
    /// database file while no server works on it. The new server has the social provider even if
    /// the first was started without one.
    /// </summary>
    public async Task RestartAsync(Action whileDown)
    {
        await Server.DisposeAsync();
        whileDown();
        await ListenAsync(hasSocialProvider: true);
    }

    /// <param name="body">Sent as JSON, or as it stands when it is a text; null makes the request a GET.</param>
    public async Task<Answer> SendAsync(string path, object? body = null, string? token = null)
    {
        var method = body is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, new Uri(Server.Address, path));
        // A text goes out unchanged, which lets a test send broken JSON; serialising it would wrap
        // it in quotes.
        request.Content = body is null ? null : new StringContent(body as string ?? JsonSerializer.Serialize(body));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await http.SendAsync(request);
        // A reply needs a JSON body whatever its status, as Parse throws on an empty one.
        return new Answer((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    /// <summary>A logged-in account with fourteen players of its club.</summary>
    public async Task<Manager> NewManagerAsync(string name = "Ann", int coins = 100)
    {
        var manager = new Manager(this, name);
        await SendAsync("register", new { userName = name, password = Manager.Password, displayName = name });
        await manager.LogInAsync(coins);
        await manager.SendAsync("Init", Manager.Squad());
        return manager;
    }

    public async ValueTask DisposeAsync()
    {
        // The server ends before its folder is deleted, and the errors are checked last, so that a
        // failed check still leaves no folder behind.
        await Server.DisposeAsync();
        http.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    private async Task ListenAsync(bool hasSocialProvider) => Server = await BackendServer.StartAsync(
        new BackendOptions(Folder, Path.Combine(AppContext.BaseDirectory, "content"))
        {
            Clock = this,
            HasSocialProvider = hasSocialProvider,
            LogError = errors.Add,
        });
}

public sealed record Answer(int Status, JsonNode Body)
{
    /// <summary>
    /// The message carries the whole body, so a refused request shows the server's reason.
    /// </summary>
    public JsonNode Data => Body["scriptData"] ?? throw new InvalidOperationException($"No script data in {Body}");

    public int Coins => (int)Data["coin"]!;

    public JsonNode[] Squad => List("characters");

    /// <summary>
    /// Null both when the reply has no errors and when they lack this key.
    /// </summary>
    public string? Error(string key) => (string?)Body["errors"]?[key];

    public JsonNode[] List(string key) => [.. Data[key]!.AsArray()!];
}
