using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace KeepersDay.Desktop;

/// <summary>
/// The icon in the files that Windows and macOS read it from: each holds the icon at several sizes as PNG pictures,
/// which both systems accept. The published game carries them; <see cref="Write"/> paints them anew.
/// </summary>
public static class IconFiles
{
    public const string WindowsName = "KeepersDay.ico";
    public const string MacName = "KeepersDay.icns";

    private static readonly int[] WindowsSizes = [16, 32, 48, 256];

    // The types by which macOS knows each size.
    private static readonly (string Type, int Pixels)[] MacSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512)];

    /// <summary>Paints both files into <paramref name="directory"/>.</summary>
    public static void Write(string directory)
    {
        File.WriteAllBytes(Path.Combine(directory, WindowsName), Windows());
        File.WriteAllBytes(Path.Combine(directory, MacName), Mac());
    }

    /// <summary>An icon directory: a header, an entry for each picture, then the pictures.</summary>
    public static byte[] Windows()
    {
        byte[][] pictures = Array.ConvertAll(WindowsSizes, Png);
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = HeaderBytes + EntryBytes * pictures.Length;
        for (int index = 0; index < pictures.Length; index++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(WindowsSizes[index] % 256));
            writer.Write((byte)(WindowsSizes[index] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[index].Length);
            writer.Write(offset);
            offset += pictures[index].Length;
        }

        foreach (byte[] picture in pictures)
        {
            writer.Write(picture);
        }

        return file.ToArray();
    }

    /// <summary>An icon family: a header and a typed block for each picture, all lengths big-endian.</summary>
    public static byte[] Mac()
    {
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        file.Write(new byte[4]);
        foreach ((string type, int pixels) in MacSizes)
        {
            byte[] picture = Png(pixels);
            file.Write(Encoding.ASCII.GetBytes(type));
            file.Write(BigEndian(8 + picture.Length));
            file.Write(picture);
        }

        byte[] bytes = file.ToArray();
        BigEndian(bytes.Length).CopyTo(bytes, 4);
        return bytes;
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] Png(int pixels)
    {
        using SKBitmap bitmap = WindowIcon.Painted(pixels);
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
