/*
 * Gathers the development commands under one root, parses the arguments and runs the chosen
 * command, whose exit code is returned. A usage error prints one line and returns 2, before any
 * command starts.
 */
using System.CommandLine;
using Kelparo.Dev;

var tools = new RootCommand("Kelparo's development tools.")
{
    SimulateCommand.Create(),
    CareerCommand.Create(),
    ShotsCommand.Create(),
    BackendCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    LeaksCommand.Create(),
    ContentCommand.Create(),
    ViewCommand.Create(),
};

var call = tools.Parse(args);
if (call.Errors.Count > 0)
{
    var complaint = call.UnmatchedTokens.Count > 0 ? $"Unknown argument '{call.UnmatchedTokens[0]}'." : call.Errors[0].Message;
    Console.Error.WriteLine($"dev: {complaint} Try ./dev --help.");
    return 2;
}

return call.Invoke();
