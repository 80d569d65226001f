using Raylib_cs;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Soft noise that tiles seamlessly, made once at start-up: the sky shader reads its clouds from
/// it with two texture samples instead of working out noise for every pixel.
/// </summary>
internal static unsafe class CloudTexture
{
    private const int Size = 256;

    public static Texture2D Create()
    {
        var image = new Image
        {
            Data = Raylib.MemAlloc(Size * Size),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayscale,
        };
        var pixels = new Span<byte>(image.Data, Size * Size);
        var random = new Random(20_261_222);
        // Octaves of lattice noise whose lattices divide the texture evenly, so every octave wraps.
        (int Cells, float Weight)[] octaves = [(4, 0.5f), (8, 0.28f), (16, 0.14f), (32, 0.08f)];
        var lattices = octaves.Select(o => Lattice(o.Cells, random)).ToArray();
        var values = new float[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var value = 0f;
                for (var o = 0; o < octaves.Length; o++)
                    value += octaves[o].Weight * Sample(lattices[o], octaves[o].Cells, x, y);
                values[y * Size + x] = value;
            }
        }
        // Summed octaves bunch up around the middle; ranked so every level is equally common, the
        // share of texels above 1 - c is c, and the sky's cloud cover reads as a share of the sky.
        var order = Enumerable.Range(0, values.Length).ToArray();
        Array.Sort(values.ToArray(), order);
        for (var rank = 0; rank < order.Length; rank++)
            pixels[order[rank]] = (byte)(rank * 256L / order.Length);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Bilinear without mipmaps: a trilinear fetch costs a software renderer twice as much, and
        // the clouds fade out towards the horizon where they would shimmer.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    private static float[] Lattice(int cells, Random random)
    {
        var values = new float[cells * cells];
        for (var i = 0; i < values.Length; i++)
            values[i] = random.NextSingle();
        return values;
    }

    private static float Sample(float[] lattice, int cells, int x, int y)
    {
        var fx = (float)x * cells / Size;
        var fy = (float)y * cells / Size;
        var x0 = (int)fx;
        var y0 = (int)fy;
        var tx = Smooth(fx - x0);
        var ty = Smooth(fy - y0);
        float At(int cx, int cy) => lattice[(cy % cells) * cells + cx % cells];
        var top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * tx;
        var bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * tx;
        return top + (bottom - top) * ty;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
