using SkinTool;
using Tools;
using Zelvra;

// icons [content folder]: renders every shipped skin's look into its icon file.
// quest-icons [content folder]: paints every quest type's icon into its icon file.
// coin-pictures [content folder]: paints the coin, its flare and the lock's frames.
var command = args.ElementAtOrDefault(0);
var content = args.ElementAtOrDefault(1) ?? "content";
if (command is not ("icons" or "quest-icons" or "coin-pictures"))
{
    Console.Error.WriteLine("usage: SkinTool icons|quest-icons|coin-pictures [content folder]");
    return 2;
}
if (command == "quest-icons")
{
    foreach (var (type, shapes) in ZelvraQuestIcons.Shapes)
        Write(ZelvraQuestIcons.IconPath(type), Png.Encode(QuestIconPainter.Paint(shapes, ZelvraQuestIcons.Size), ZelvraQuestIcons.Size));
    return 0;
}
if (command == "coin-pictures")
{
    foreach (var (name, shapes) in ZelvraCoinPictures.Shapes)
        Write(ZelvraCoinPictures.PicturePath(name), Png.Encode(QuestIconPainter.Paint(shapes, ZelvraCoinPictures.Size), ZelvraCoinPictures.Size));
    return 0;
}
foreach (var skin in ZelvraSkinCatalog.Create().BlockSkins)
{
    var look = ZelvraSkinLooks.All.Single(l => l.Id == skin.Id);
    var paint = skin.OverrideColors.Count > 0 ? skin.OverrideColors[0] : ZelvraSkinCatalog.IconPaint;
    Write(ZelvraSkinCatalog.IconPath(skin.Id), Png.Encode(IconRenderer.Render(look, paint, ZelvraSkinCatalog.IconSize), ZelvraSkinCatalog.IconSize));
}
return 0;

void Write(string relativePath, byte[] png)
{
    var path = Path.Combine(content, relativePath);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, png);
    Console.WriteLine(path);
}
