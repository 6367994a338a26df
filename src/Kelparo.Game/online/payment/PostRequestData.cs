/*
 * Carries one prepared, already signed POST from Send to SendPostRequest.
 */
namespace Kelparo.Game;

public sealed record PostRequestData(string URL, string Body, IReadOnlyDictionary<string, string> Headers);
