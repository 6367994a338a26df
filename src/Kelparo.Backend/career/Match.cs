namespace Kelparo.Backend;

/// <summary>A match against the computer. Once settled it keeps its goals, so that a resend gets the same answer.</summary>
internal sealed record Match(string RoomId, bool IsSettled = false, int OwnGoals = 0, int EnemyGoals = 0);
