namespace Tarnfield.Engine;

/// <summary>Keys, by their position on the keyboard, and the mouse's buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Shift, Escape, Tab, Enter, Backspace, Delete, Home, End,
    MouseLeft, MouseRight,
}
