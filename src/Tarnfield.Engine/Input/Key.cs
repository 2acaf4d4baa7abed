namespace Tarnfield.Engine;

/// <summary>Keys, by their position on the keyboard, and the mouse's buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Shift, Escape, Tab, Enter, Backspace, Delete, Home, End,
    MouseLeft, MouseRight,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
