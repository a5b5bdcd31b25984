namespace Bralvent.Engine;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Left, Right, Up, Down, Home, End,
}
