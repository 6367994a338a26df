/*
 * Builds integer options that have a default and reject values below 1.
 */
using System.CommandLine;

namespace Kelparo.Dev;

/// <summary>Options that count something.</summary>
internal static class Counts
{
    public static Option<int> Option(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // Text that is not a number passes here, since the parser reports it with its own
            // message.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            {
                given.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }
}
