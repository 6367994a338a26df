using System.CommandLine;
using System.Text.Json;

namespace Kelparo.Dev;

/// <summary>`./dev view`: how much the follow view shows at each window size that it is made to fit; a JSON line each.</summary>
public static class ViewCommand
{
    public static Command Create()
    {
        var matches = Counts.Option("--matches", "How many matches to watch.", byDefault: 3);
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };

        var command = new Command("view", "What the match camera shows at each window size; a JSON line each.") { matches, seed };
        command.SetAction(call =>
        {
            foreach (var size in ViewSurvey.Sizes)
            {
                var survey = ViewSurvey.Take(size, call.GetValue(seed), call.GetValue(matches));
                Console.WriteLine(JsonSerializer.Serialize(survey, JsonSerializerOptions.Web));
            }
        });
        return command;
    }
}
