/*
 * Bit arithmetic for reading Vorbis codes, without any state.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

internal static class Bits
{
    /// <summary>How many bits a value needs: 0 for 0.</summary>
    public static int Width(int value) => 32 - int.LeadingZeroCount(value);

    public static uint Reverse(uint value)
    {
        // Swaps neighbouring bits, then pairs, fours, bytes and halves, which reverses all 32: 1
        // becomes 0x80000000.
        value = ((value >> 1) & 0x55555555) | ((value & 0x55555555) << 1);
        value = ((value >> 2) & 0x33333333) | ((value & 0x33333333) << 2);
        value = ((value >> 4) & 0x0F0F0F0F) | ((value & 0x0F0F0F0F) << 4);
        value = ((value >> 8) & 0x00FF00FF) | ((value & 0x00FF00FF) << 8);
        return (value >> 16) | (value << 16);
    }
}
