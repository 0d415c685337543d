/*
 * Lists the puzzle packs and paints their scenes on a Canvas, back to front: sky first, then sun
 * or moon, land or sea, and the objects in front. Sea and Clouds are shared by several scenes.
 * Random values are taken in call order, so adding, removing or moving a call changes everything
 * placed after it, and also the jigsaw cut that Program makes from the same source. Many positions
 * are fractions of the canvas, but a number of sizes are plain pixels chosen against the 300 pixel
 * square that Program passes in.
 */
using Engine;

namespace PuzzleTool;

/// <summary>One puzzle's picture: drawn on a square canvas, its details placed by a source seeded with <see cref="Seed"/>.</summary>
internal sealed record Scene(string Name, int Seed, Action<Canvas, IRandomService> Draw);

/// <summary>The pictures of the shipped packs: simple landscapes of gradients, discs, hills and triangles.</summary>
internal static class Scenes
{
    /// <summary>
    /// Pack and puzzle names also form the output folders, and the seed fixes both the details and
    /// the cut, so changing any of them changes the files written.
    /// </summary>
    public static readonly (string Name, string RewardSkin, Scene[] Puzzles)[] Packs =
    [
        ("Countryside", Zelvra.ZelvraSkinLooks.Jigsaw.Id, [new("Sunrise", 11, Sunrise), new("Pine Forest", 12, PineForest), new("Starry Night", 13, StarryNight)]),
        ("Seaside", Zelvra.ZelvraSkinLooks.Pawn.Id, [new("Sailing", 21, Sailing), new("Lighthouse", 22, Lighthouse), new("Sunset Bay", 23, SunsetBay)]),
    ];

    /// <summary>
    /// Splits 0xRRGGBB into channels from 0 to 1: 0xFFB36B gives 255, 179 and 107, or about 1, 0.70
    /// and 0.42.
    /// </summary>
    private static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    private static void Sunrise(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0xFFB36B), Hex(0xFFE9A8));
        c.Disc(c.Width * 0.5f, c.Height * 0.55f, c.Width * 0.16f, Hex(0xFFF4D6));
        // The sun reaches from 117 to 213 on a 300 pixel canvas, and this hill, around 180, hides
        // its lower part. A phase from 0 to 6 covers nearly a full turn of 6.28, so the seed
        // decides where the crests fall.
        c.Hills(c.Height * 0.6f, 14, 1.5f, random.Float(0, 6), Hex(0x7FB069));
        c.Hills(c.Height * 0.75f, 10, 2.2f, random.Float(0, 6), Hex(0x4F8A3C));
        Clouds(c, random, 3, Hex(0xFFF8EE));
    }

    private static void PineForest(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0x8EC5FC), Hex(0xE0F2FF));
        c.Disc(c.Width * 0.8f, c.Height * 0.18f, c.Width * 0.08f, Hex(0xFFF1A6));
        c.Hills(c.Height * 0.55f, 18, 1f, random.Float(0, 6), Hex(0x9DC88D));
        for (var i = 0; i < 9; i++)
        {
            var x = random.Float(0, c.Width);
            var baseY = c.Height * random.Float(0.75f, 0.98f);
            var height = c.Height * random.Float(0.22f, 0.36f);
            // The trunk goes in before the crown, which covers its upper 8 rows and stops at
            // baseY, leaving only the 6 rows below in sight.
            c.Box((int)x - 4, (int)baseY - 8, (int)x + 4, (int)baseY + 6, Hex(0x6B4226));
            c.Triangle(x, baseY, height * 0.32f, height, Hex(0x2E6B3F));
        }
    }

    private static void StarryNight(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0x141E46), Hex(0x3B3F8C));
        // Arguments are evaluated left to right, so each star takes its x, y and radius in that
        // order.
        for (var i = 0; i < 60; i++)
            c.Disc(random.Float(0, c.Width), random.Float(0, c.Height * 0.6f), random.Float(0.8f, 2.2f), Hex(0xFFF9E0));
        c.Disc(c.Width * 0.25f, c.Height * 0.25f, c.Width * 0.11f, Hex(0xF4F1C9));
        // A disc in a dark sky tone, slightly smaller and shifted 12 pixels right and 9 up at 300
        // pixels, covers most of the moon and leaves a crescent at the lower left.
        c.Disc(c.Width * 0.29f, c.Height * 0.22f, c.Width * 0.1f, Hex(0x1C2654));
        c.Hills(c.Height * 0.72f, 16, 1.3f, random.Float(0, 6), Hex(0x23324F));
        c.Box((int)(c.Width * 0.62f), (int)(c.Height * 0.62f), (int)(c.Width * 0.8f), (int)(c.Height * 0.78f), Hex(0x2A2A3A));
        // The roof stands on the top edge of the wall; its half width of 36 pixels against the
        // wall's 27 leaves eaves of 9 on both sides.
        c.Triangle(c.Width * 0.71f, c.Height * 0.62f, c.Width * 0.12f, c.Height * 0.1f, Hex(0x5A2E3A));
        c.Box((int)(c.Width * 0.68f), (int)(c.Height * 0.67f), (int)(c.Width * 0.74f), (int)(c.Height * 0.72f), Hex(0xFFD86B));
    }

    private static void Sailing(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0x6EC6FF), Hex(0xCFEFFF));
        c.Disc(c.Width * 0.2f, c.Height * 0.2f, c.Width * 0.09f, Hex(0xFFF3B0));
        Clouds(c, random, 2, Color.White);
        Sea(c, random, 0.62f, Hex(0x1F7FC2));
        var x = c.Width * random.Float(0.45f, 0.6f);
        // Lies below the sea level of 0.62, so the hull, from 12 pixels above this line to 2
        // below, sits in the water. The hull must follow Sea, which would paint over it.
        var waterline = c.Height * 0.66f;
        c.Box((int)(x - 40), (int)waterline - 12, (int)(x + 40), (int)waterline + 2, Hex(0x8A4B2A));
        c.Box((int)x - 2, (int)(waterline - 95), (int)x + 2, (int)waterline - 12, Hex(0x5A3A22));
        // The sails keep clear of the mast, which spans x - 2 to x + 2: this one runs from x + 2
        // to x + 42, the other from x - 34 to x - 6.
        c.Triangle(x + 22, waterline - 18, 20, 74, Hex(0xFFFFFF));
        c.Triangle(x - 20, waterline - 18, 14, 56, Hex(0xFF6B6B));
    }

    private static void Lighthouse(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0x9AD0EC), Hex(0xF2F7FA));
        Clouds(c, random, 3, Color.White);
        Sea(c, random, 0.56f, Hex(0x2A6F97));
        // The fixed phase puts the crest under the tower: the sine is lowest at 4.71, reached at x
        // of about 106 of 300, where the ground is at 222 - 12 = 210. The tower stands at x = 108
        // and ends at 0.70 × 300 = 210.
        c.Hills(c.Height * 0.74f, 12, 0.5f, 3.6f, Hex(0xC2A878));
        var x = c.Width * 0.36f;
        // Five bands of 0.08 of the height run from 0.30 down to 0.70, with the even ones red, so
        // the tower starts and ends in red.
        for (var band = 0; band < 5; band++)
            c.Box((int)(x - 18 + band * 1.5f), (int)(c.Height * (0.3f + band * 0.08f)), (int)(x + 18 - band * 1.5f),
                (int)(c.Height * (0.38f + band * 0.08f)), band % 2 == 0 ? Hex(0xE63946) : Hex(0xF8F8F8));
        c.Box((int)x - 12, (int)(c.Height * 0.22f), (int)x + 12, (int)(c.Height * 0.3f), Hex(0xFFE066));
        c.Triangle(x, c.Height * 0.22f, 18, 18, Hex(0x333344));
    }

    private static void SunsetBay(Canvas c, IRandomService random)
    {
        c.VerticalGradient(Hex(0x5B2A86), Hex(0xFF8C42));
        c.Disc(c.Width * 0.5f, c.Height * 0.6f, c.Width * 0.2f, Hex(0xFFD166));
        // Starts level with the centre of the sun, so it hides the lower half and leaves a setting
        // sun.
        Sea(c, random, 0.6f, Hex(0x3D2C6B));
        c.Hills(c.Height * 0.58f, 30, 0.5f, 2.2f, Hex(0x2B1D3F));
        // Hills fills down to the bottom edge, so these light strips have to come after it to be
        // seen. Each is 12 pixels shorter than the one above: 120, 108, 96 and 84.
        for (var i = 0; i < 4; i++)
            c.Box((int)(c.Width * 0.3f), (int)(c.Height * (0.66f + i * 0.06f)), (int)(c.Width * 0.7f) - i * 12,
                (int)(c.Height * (0.67f + i * 0.06f)), Hex(0xFFB86B));
    }

    private static void Sea(Canvas c, IRandomService random, float level, Color colour)
    {
        c.Hills(c.Height * level, 3, 6f, random.Float(0, 6), colour);
        for (var i = 0; i < 14; i++)
        {
            var x = (int)random.Float(0, c.Width);
            // Starting 0.06 below the level, 18 pixels at 300, keeps the glints under the surface,
            // whose waves move only 3 pixels. The level must stay below 0.92 for the range to
            // hold.
            var y = (int)(c.Height * random.Float(level + 0.06f, 0.98f));
            c.Box(x, y, x + (int)random.Float(10, 28), y + 2, Color.Lerp(colour, Color.White, 0.45f));
        }
    }

    private static void Clouds(Canvas c, IRandomService random, int count, Color colour)
    {
        for (var i = 0; i < count; i++)
        {
            var x = random.Float(c.Width * 0.1f, c.Width * 0.9f);
            var y = random.Float(c.Height * 0.08f, c.Height * 0.3f);
            // The four discs sit at -21, -7, 7 and 21 from x with radii 10, 12, 12 and 10, so
            // neighbours overlap into one cloud; the odd ones are raised by 7.
            for (var puff = 0; puff < 4; puff++)
                c.Disc(x + (puff - 1.5f) * 14, y + (puff % 2 == 0 ? 0 : -7), 13 - Math.Abs(puff - 1.5f) * 2, colour);
        }
    }
}
