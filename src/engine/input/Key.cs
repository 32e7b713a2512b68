namespace Zephrad.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Space, Shift, Enter, Escape, Backspace,

    /// <summary>The mouse's main button: the player's finger.</summary>
    Pointer,
}
