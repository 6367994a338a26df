/*
 * Tells a listener why connecting failed or a connection was lost.
 */
namespace Kelparo.Services;

public enum DisconnectCause
{
    Unreachable = 1023,
    TimedOut = 1040,
    ClosedByService = 1043,
}
