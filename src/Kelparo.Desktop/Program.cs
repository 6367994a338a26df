/*
 * Declares the command line, checks it and starts the game. Parse runs the validator below, any
 * error ends the program with code 2, and otherwise Invoke runs the action, which packs the values
 * into LaunchOptions for Launcher.Run.
 */
using System.CommandLine;
using Kelparo.Desktop;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for saves, preferences and the log, with one folder inside for each mode.",
    HelpName = "DIR",
};
var offline = new Option<bool>("--offline") { Description = "Play without the account service." };
var backend = new Option<string>("--backend") { Description = "Use the account service at this address.", HelpName = "URL" };
var social = new Option<bool>("--social") { Description = "With --backend: use that service's social login too." };
var play = new RootCommand("Kelparo, a football game.") { data, offline, backend, social };

play.Validators.Add(result =>
{
    // Without --backend, or without exactly one value for it, there is no address to check here.
    if (result.GetResult(backend) is not { Tokens: [var address] })
    {
        return;
    }

    if (result.GetValue(offline))
    {
        result.AddError("--offline and --backend cannot be used together.");
    }
    else if (!Uri.TryCreate(address.Value, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
    {
        result.AddError($"'{address.Value}' is not an http or https address.");
    }
    else if (!WebRequest.IsPrivate(url))
    {
        result.AddError($"'{address.Value}' would carry the password in the clear; plain http is only for this machine.");
    }
});

// The validator has already seen the address, so new Uri gets only one that parses as absolute.
// --offline also takes part in choosing the data folder.
play.SetAction(result => Launcher.Run(new LaunchOptions(
    result.GetValue(data) is { } chosen
        ? DataFolder.Within(chosen.FullName, result.GetValue(offline))
        : DataFolder.Default(result.GetValue(offline)),
    result.GetValue(offline),
    result.GetValue(backend) is { } address ? new Uri(address) : null,
    result.GetValue(social))));

var call = play.Parse(args);
// Handled before Invoke, which would print every error and the help; here the first error is
// enough.
if (call.Errors.Count > 0)
{
    Console.Error.WriteLine($"play: {call.Errors[0].Message} Try ./play --help.");
    return 2;
}

return call.Invoke();
