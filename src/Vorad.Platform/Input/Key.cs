namespace Vorad.Platform.Input;

/// <summary>Keys by physical position, named as on a US keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Left, Right, Up, Down, Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Kp1, Kp2,
}
