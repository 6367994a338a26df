/*
 * Binds each path of the service to its handler and gives them one way to fail. Handlers take a
 * Call and return a JSON object; Json writes that object, SignedIn first passes the call's token
 * through the desk, and Guarded, beneath both, reads the request and turns exceptions into an
 * "errors" answer. The desk and the downloads are made once and shared by all requests.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kelparo.Backend;

/// <summary>The whole surface of the service.</summary>
internal sealed class Routes(BackendOptions options, Database database)
{
    private readonly AccountDesk desk =
        new(database, options.Clock, WorldNames.Read(options.ContentFolder, options.LogError));
    private readonly Downloads downloads = new(options.ContentFolder);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/health", Json(_ => new() { ["status"] = "ok" }));
        routes.MapPost("/register", Json(call => desk.Register(call.Fields)));
        routes.MapPost("/login", Json(call => desk.LogIn(call.Fields)));
        routes.MapPost("/events/{name}", Json(Event));
        routes.MapGet("/properties/{name}", SignedIn(call => new() { ["property"] = Economy.Property(call.Name) }));
        routes.MapGet("/downloadables/{name}", SignedIn(call => downloads.Describe(call.Name)));
        // Goes to Guarded directly, since the answer is a file's bytes and not a JSON object.
        routes.MapGet("/files/{name}", Guarded((call, response) => downloads.SendAsync(call.Name, response)));
        if (options.HasSocialProvider)
        {
            MapSocialProvider(routes);
        }

        // Matches only what no other route does. The throw happens for each request, inside
        // Guarded, so an unknown path gets a 404 in the usual "errors" form.
        routes.MapFallback("{*path}", Json(_ => throw Refusal.NotFound("PATH")));
    }

    private void MapSocialProvider(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/connect/social", Json(call => desk.ConnectSocial(call.Token, call.Fields)));
        routes.MapPost("/social/token", Json(call => Provider(provider => provider.IssueToken(call.Fields))));
        routes.MapGet("/social/me", Json(call => Provider(provider => provider.Profile(call.Token))));
        routes.MapGet("/social/{name}/picture", Guarded((call, response) =>
        {
            response.ContentType = "image/bmp";
            return response.Body.WriteAsync(ProfilePicture.Draw(call.Name)).AsTask();
        }));
    }

    private JsonObject Event(Call call) => desk.Serve(call.Token, visit =>
        new() { ["scriptData"] = GameEvents.Answer(call.Name, visit, call.Fields) });

    /// <summary>
    /// The provider lives only as long as its transaction, since its store does. A token it issues
    /// is kept only if the callback returns.
    /// </summary>
    private JsonObject Provider(Func<SocialProvider, JsonObject> ask) =>
        database.InTransaction(store => ask(new SocialProvider(store, options.Clock.GetUtcNow())));

    private RequestDelegate SignedIn(Func<Call, JsonObject> answer) => Json(call => desk.Serve(call.Token, _ => answer(call)));

    /// <summary>
    /// The answer is complete before a byte is written, so a handler that throws leaves Guarded a
    /// response it can still change.
    /// </summary>
    private RequestDelegate Json(Func<Call, JsonObject> answer) =>
        Guarded((call, response) => WriteAsync(response, answer(call)));

    private RequestDelegate Guarded(Func<Call, HttpResponse, Task> answer) => async context =>
    {
        try
        {
            // Read inside the try, so that a body the server rejects is answered like any other
            // refusal.
            await answer(await Call.ReadAsync(context.Request), context.Response);
        }
        catch (Exception error) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // Refusal.NotFound("PATH"), for one, becomes status 404 with
            // {"errors":{"PATH":"NOT_FOUND"}}.
            var refusal = AsRefusal(error);
            context.Response.StatusCode = refusal.Status;
            await WriteAsync(context.Response, new() { ["errors"] = new JsonObject { [refusal.Key] = refusal.Message } });
        }
    };

    private Refusal AsRefusal(Exception error)
    {
        switch (error)
        {
            case Refusal refusal:
                return refusal;
            case BadHttpRequestException bad:
                return new Refusal("BODY", "INVALID", bad.StatusCode);
            default:
                // The details go to the log alone; the caller learns only that the service failed.
                options.LogError($"The service could not answer a request: {error}");
                if (Database.IsDiskFailure(error))
                {
                    options.OnDiskFailure?.Invoke();
                }

                return new Refusal("SERVICE", "FAILED", StatusCodes.Status500InternalServerError);
        }
    }

    private static Task WriteAsync(HttpResponse response, JsonObject body)
    {
        response.ContentType = "application/json";
        return response.WriteAsync(body.ToJsonString());
    }
}
