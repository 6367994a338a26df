namespace Kelparo.Game;

/// <summary>A line that waits its turn, and the seconds of silence that go before it.</summary>
public readonly record struct CommentatorPlayData(int id, float delay);
