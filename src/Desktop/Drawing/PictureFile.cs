/*
 * Saves RGB pixels as a PNG or JPEG through raylib, and reports a wrong ending or a failed write
 * as an IOException.
 */
using Raylib_cs;

namespace Fairground.Desktop;

static class PictureFile
{
    static readonly string[] Endings = [".png", ".jpg", ".jpeg"];

    /// <summary>Writes RGB bytes, bottom row first, as the kind of file that the path's ending names.</summary>
    public static unsafe void Write(string path, int width, int height, byte[] pixels)
    {
        if (!Endings.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            throw new IOException($"\"{path}\" names neither a PNG nor a JPEG file.");
        // Raylib wants the top row first, so whole rows of width * 3 bytes change places while the
        // bytes within each keep their order.
        var rows = pixels.Chunk(width * 3).Reverse().SelectMany(row => row).ToArray();
        fixed (byte* first = rows)
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"\"{path}\" cannot be written.");
        }
    }
}
