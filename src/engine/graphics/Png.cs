/*
 * Builds a whole PNG in memory from pixels whose rows run from the bottom up. Encode writes the
 * signature, then the header, picture and end chunks, each through WriteChunk, which frames it
 * with a length and a checksum. Compress makes the picture data as one zlib stream.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Duskmere.Engine;

/// <summary>Writes 8-bit RGBA PNG files.</summary>
internal static class Png
{
    /// <param name="pixels">Row by row from the bottom.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color> pixels)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 6, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(width, height, pixels)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] Compress(int width, int height, ReadOnlySpan<Color> pixels)
    {
        using var packed = new MemoryStream();
        // Closed before the bytes are read, because the stream writes its last block and checksum
        // only on disposal.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // Each row starts with its filter type, here always 0.
            var row = new byte[1 + 4 * width];
            // PNG stores the top row first, so the rows are taken from the last to the first.
            for (var y = height - 1; y >= 0; y--)
            {
                for (int x = 0, at = 1; x < width; x++, at += 4)
                    (row[at], row[at + 1], row[at + 2], row[at + 3]) = pixels[y * width + x].ToBytes();
                zlib.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        // The length counts the data without its 4 type bytes, so IEND gives 0; the checksum
        // covers both.
        file.Write(BigEndian((uint)typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian(Crc32(typeAndData)));
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
