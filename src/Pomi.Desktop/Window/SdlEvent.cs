using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Pomi.Desktop;

/// <summary>The fields that the game reads of <c>SDL_Event</c>, a union. <see cref="Type"/> says which hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;

    /// <summary>The mouse that SDL makes up from a touch.</summary>
    public const int TouchAsMouse = -1;

    [FieldOffset(0)] public Kind Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int Scancode;

    [FieldOffset(12)] public int MouseId;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    /// <summary>Notches, right and away from the user.</summary>
    [FieldOffset(28)] public Vector2 Wheel;

    [FieldOffset(16)] public long FingerId;
    [FieldOffset(44)] public int FingerWindow;

    /// <summary>From 0 to 1 across and down the window.</summary>
    [FieldOffset(24)] public Vector2 FingerPlace;

    [FieldOffset(12)] public TextBytes Utf8;

    public enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMotion = 0x702,
    }

    public readonly string Text
    {
        get
        {
            ReadOnlySpan<byte> bytes = Utf8;
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }

    [InlineArray(32)]
    public struct TextBytes
    {
        private byte first;
    }
}
