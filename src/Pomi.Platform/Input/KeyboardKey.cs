namespace Pomi.Platform.Input;

/// <summary>A key by its physical position, named as on a US keyboard. The values are USB usage ids.</summary>
public enum KeyboardKey
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Enter = 40, Escape, Backspace, Tab, Space,
    Home = 74, PageUp, Delete, End, PageDown, Right, Left, Down, Up,
    LeftControl = 224, LeftShift, LeftAlt, LeftCommand, RightControl, RightShift, RightAlt, RightCommand,
}
