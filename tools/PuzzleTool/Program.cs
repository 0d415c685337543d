/*
 * Walks the packs in Scenes, and for each scene paints the picture, cuts it with Jigsaw and saves
 * the icon, the pattern and the nine pieces as PNG files. The image paths returned while saving
 * are gathered into objects that are serialized as the packs file at the end.
 */
using System.Text.Json;
using PuzzleTool;
using Tools;

// pictures [content folder]: draws every shipped puzzle's picture, cuts it 3x3 and writes the pictures and the packs
// file. The same run writes the same bytes.
var command = args.ElementAtOrDefault(0);
var content = args.ElementAtOrDefault(1) ?? "content";
if (command != "pictures")
{
    Console.Error.WriteLine("usage: PuzzleTool pictures [content folder]");
    return 2;
}

object Image(string texture, int size) => new { Texture = texture, Width = size, Height = size };

// Returns the relative path, not the one written to, so the packs file does not depend on where
// the content folder lies.
string Write(string relative, Canvas canvas)
{
    var path = Path.Combine(content, relative);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, Png.Encode(canvas.Pixels, canvas.Width, canvas.Height));
    Console.WriteLine(path);
    return relative;
}

// Names become folder names, "Pine Forest" giving "pine-forest", so scenes of one pack need names
// that differ after this step.
string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');

var packs = Scenes.Packs.Select(pack => new
{
    pack.Name,
    RewardSkinName = pack.RewardSkin,
    Puzzles = pack.Puzzles.Select(scene =>
    {
        var folder = $"puzzles/{Slug(pack.Name)}/{Slug(scene.Name)}";
        var random = new RandomService(scene.Seed);
        var picture = new Canvas(Jigsaw.Size, Jigsaw.Size);
        // Drawing must come before the cut: both take values from the same source, so a changed
        // number of draws in a scene also changes its tabs.
        scene.Draw(picture, random);
        var jigsaw = new Jigsaw(random);
        return new
        {
            scene.Name,
            Icon = Image(Write($"{folder}/icon.png", picture), Jigsaw.Size),
            Pattern = Image(Write($"{folder}/pattern.png", jigsaw.Pattern()), Jigsaw.Size),
            PatternId = 1,
            Pieces = Enumerable.Range(0, Jigsaw.Grid * Jigsaw.Grid)
                .Select(piece => Image(Write($"{folder}/piece-{piece}.png", jigsaw.Piece(picture, piece)), Jigsaw.PieceSize)).ToArray(),
        };
    }).ToArray(),
}).ToArray();

var packsPath = Path.Combine(content, "config", "ZelvraPuzzlePacks.json");
// WriteAllText creates no folders, so the config folder has to exist by now.
File.WriteAllText(packsPath, JsonSerializer.Serialize(new { PuzzlePacks = packs }, new JsonSerializerOptions { WriteIndented = true }) + "\n");
Console.WriteLine(packsPath);
return 0;
