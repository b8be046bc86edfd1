namespace GlintDash.Engine.Modelling;

/// <summary>Draws triangles into arrays of pixels, for the textures and pictures that are made from models.</summary>
internal static class Raster
{
    /// <summary>Visits every pixel whose centre a triangle covers, with the share that each corner has in it.</summary>
    public static void Fill(Vector2 a, Vector2 b, Vector2 c, int width, int height, Action<int, Vector3> visit)
    {
        const float Overlap = -1e-4f;
        float area = Geometry.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        Vector2 min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                float ofA = Geometry.Cross(b - centre, c - centre) / area;
                float ofB = Geometry.Cross(c - centre, a - centre) / area;
                if (ofA >= Overlap && ofB >= Overlap && 1 - ofA - ofB >= Overlap)
                {
                    visit((y * width) + x, new Vector3(ofA, ofB, 1 - ofA - ofB));
                }
            }
        }
    }

    public static Vector3 Mix(Vector3 a, Vector3 b, Vector3 c, Vector3 share) =>
        (a * share.X) + (b * share.Y) + (c * share.Z);

    /// <summary>Spreads the painted pixels outward until none is left bare.</summary>
    public static void Bleed(Color[] pixels, bool[] painted, int width)
    {
        for (int i = 1; i < pixels.Length; i++)
        {
            Copy(i % width > 0, i - 1, i);
        }

        for (int i = pixels.Length - 2; i >= 0; i--)
        {
            Copy(i % width < width - 1, i + 1, i);
        }

        for (int i = width; i < pixels.Length; i++)
        {
            Copy(true, i - width, i);
        }

        for (int i = pixels.Length - width - 1; i >= 0; i--)
        {
            Copy(true, i + width, i);
        }

        void Copy(bool adjacent, int from, int to)
        {
            if (adjacent && painted[from] && !painted[to])
            {
                pixels[to] = pixels[from];
                painted[to] = true;
            }
        }
    }
}
