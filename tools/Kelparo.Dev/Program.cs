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
};

var call = tools.Parse(args);
if (call.Errors.Count > 0)
{
    Console.Error.WriteLine($"dev: {call.Errors[0].Message} Try ./dev --help.");
    return 2;
}

return call.Invoke();
