using System;
using Valmora.Engine;

public static partial class Texture2DExtensions
{
    /// <summary>The source pixels and the three ways of sampling them.</summary>
    private readonly struct Source(Color32[] pixels, int width, int height)
    {
        /// <summary>
        /// Rounds half to even. Each axis is kept inside the picture on its own, so sampling past the right edge while
        /// enlarging reads that row's last pixel, not the first of the next row.
        /// </summary>
        public Color32 Nearest(float x, float y)
        {
            var column = Math.Clamp((int)MathF.Round(x), 0, width - 1);
            var row = Math.Clamp((int)MathF.Round(y), 0, height - 1);
            return pixels[column + (row * width)];
        }

        public Color32 Bilinear(float x, float y)
        {
            int x0 = (int)MathF.Floor(x), x1 = (int)MathF.Ceiling(x);
            int y0 = (int)MathF.Floor(y), y1 = (int)MathF.Ceiling(y);
            var bottom = Lerp(At(x0, y0), At(x1, y0), x - x0);
            var top = Lerp(At(x0, y1), At(x1, y1), x - x0);
            return Lerp(bottom, top, y - y0);
        }

        /// <summary>The mean of the source pixels under the output pixel's footprint; opaque.</summary>
        public Color32 Average(float x, float y, float ratioX, float ratioY)
        {
            int left = Math.Max((int)MathF.Floor(x - (ratioX / 2f)), 0), right = Math.Min((int)MathF.Ceiling(x + (ratioX / 2f)), width);
            int bottom = Math.Max((int)MathF.Floor(y - (ratioY / 2f)), 0), top = Math.Min((int)MathF.Ceiling(y + (ratioY / 2f)), height);
            long r = 0, g = 0, b = 0, count = 0;
            for (var row = bottom; row < top; row++)
            {
                for (var column = left; column < right; column++)
                {
                    var p = At(column, row);
                    (r, g, b, count) = (r + p.R, g + p.G, b + p.B, count + 1);
                }
            }

            return count == 0 ? new Color32(0, 0, 0, 255) : new Color32((byte)(r / count), (byte)(g / count), (byte)(b / count), 255);
        }

        private Color32 At(int column, int row) => pixels[column + (row * width)];

        private static Color32 Lerp(Color32 a, Color32 b, float t) =>
            new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));

        private static byte Mix(byte a, byte b, float t) => (byte)(a + ((b - a) * t));
    }
}
