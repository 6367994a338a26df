/*
 * Ranks log lines; Log uses the values as array indexes from 0.
 */
namespace Kelparo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
