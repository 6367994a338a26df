namespace Kelparo.Engine;

/// <summary>The keys that the game listens to. The pointer's button is one of them.</summary>
public enum Key
{
    Pointer,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
