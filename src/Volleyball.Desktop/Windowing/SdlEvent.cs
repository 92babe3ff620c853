/*
 * Lays out one 56-byte SDL event so that its fields can be read in place. Type has to be read
 * first, since several fields share bytes: Button lies over ScanCode, X over KeyCode and Y over
 * Modifiers.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Volleyball.Desktop.Windowing;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte { Minimised = 7, Maximised = 8, Restored = 9, FocusLost = 13, Close = 14 }

/// <summary>SDL's event union. Which fields mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>Either Ctrl key, or either Command key of a Mac.</summary>
    public const ushort CommandKeys = 0x00C0 | 0x0C00;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;

    private const int TextOffset = 12;

    public readonly string ReadText()
    {
        // Views the struct's own bytes from offset 12 to the end, 44 in all, without copying them.
        // The text must end in a zero byte there: without one IndexOf gives -1 and the slice
        // throws.
        var text = MemoryMarshal.AsBytes(new ReadOnlySpan<SdlEvent>(in this))[TextOffset..];
        return Encoding.UTF8.GetString(text[..text.IndexOf((byte)0)]);
    }
}
