/*
 * Defines the backend command, which hosts the account service until it is interrupted. Create
 * declares and checks the options, and its action turns them into BackendOptions for ServeAsync.
 * The exit code is 0 after an interruption and 1 when a recognised failure stops the service.
 */
using System.CommandLine;
using Kelparo.Backend;

namespace Kelparo.Dev;

/// <summary>Runs the account service alone, for games started with --backend.</summary>
public static class BackendCommand
{
    public static Command Create()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen. For https, name a certificate in Kestrel__Certificates__Default__Path.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        urls.Validators.Add(result =>
        {
            // Several addresses may be given, separated by semicolons, and each one must pass. The
            // default has no token, so it is not checked.
            if (result.Tokens is [var given] && !given.Value.Split(';').All(IsWebAddress))
            {
                result.AddError($"'{given.Value}' is not an http or https address.");
            }
        });
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder for the database.",
            HelpName = "DIR",
            Required = true,
        };
        var social = new Option<bool>("--social") { Description = "Also host the stand-in social login." };

        var command = new Command("backend", "Runs the account service alone until it is interrupted.") { urls, data, social };
        command.SetAction((call, interrupted) => ServeAsync(
            new BackendOptions(call.GetRequiredValue(data).FullName, App.ContentFolder)
            {
                Urls = call.GetRequiredValue(urls),
                HasSocialProvider = call.GetValue(social),
            },
            interrupted));
        return command;
    }

    /// <summary>
    /// Relative text and other schemes are refused: localhost:5080 parses with localhost as its
    /// scheme and so fails.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

    private static async Task<int> ServeAsync(BackendOptions options, CancellationToken interrupted)
    {
        try
        {
            // Disposed on leaving the block, so an interruption shuts the server down before the
            // exit code is returned.
            await using var server = await BackendServer.StartAsync(options);
            if (server.DamagedDatabase is { } kept)
            {
                Console.Error.WriteLine($"The database was damaged; it is kept as {kept}");
            }

            Console.WriteLine($"Listening on {server.Address}");
            // An interruption cancels the wait, and suppressing the exception makes that the
            // normal way out, with exit code 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.Data.Common.DbException
            or System.Net.Sockets.SocketException || SafeFile.IsDiskFailure(failure))
        {
            // Only the first line of the message is shown, to keep the complaint to one line.
            Console.Error.WriteLine($"dev: the service could not start: {failure.Message.Split('\n')[0]}");
            return 1;
        }
    }
}
