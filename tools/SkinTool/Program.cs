using SkinTool;
using Tools;
using Zelvra;

// icons [content folder]: renders every shipped skin's look into its icon file.
// quest-icons [content folder]: paints every quest type's icon into its icon file.
// pictures [content folder]: paints the shared pictures: the coin, hearts, faces, icons and the promotion card.
var command = args.ElementAtOrDefault(0);
var content = args.ElementAtOrDefault(1) ?? "content";
if (command is not ("icons" or "quest-icons" or "pictures"))
{
    Console.Error.WriteLine("usage: SkinTool icons|quest-icons|pictures [content folder]");
    return 2;
}
if (command == "quest-icons")
{
    foreach (var (type, shapes) in ZelvraQuestIcons.Shapes)
        Write(ZelvraQuestIcons.IconPath(type), Png.Encode(ShapePainter.Paint(shapes, ZelvraQuestIcons.Size), ZelvraQuestIcons.Size));
    return 0;
}
if (command == "pictures")
{
    foreach (var picture in UiPictures.All)
        Write(picture.Path, Png.Encode(ShapePainter.Paint(picture.Shapes, picture.Width, picture.Height), picture.Width, picture.Height));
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
