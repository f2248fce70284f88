/*
 * Computes the checksum a byte at a time through a 256-entry table, which the static initialiser
 * builds before any lookup.
 */
using System.Text;

namespace Velmora.Engine;

/// <summary>The CRC-32 (IEEE 802.3) of a text's UTF-8 bytes.</summary>
internal static class Crc32
{
    private static readonly uint[] table = BuildTable();

    public static uint Of(string text)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in Encoding.UTF8.GetBytes(text))
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // The polynomial is in bit-reversed form, matching the right shifts here and in Of.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
