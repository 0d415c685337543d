using SkinTool;
using Tools;
using Zelvra;

// icons [content folder]: renders every shipped skin's look into its icon file.
var command = args.ElementAtOrDefault(0);
var content = args.ElementAtOrDefault(1) ?? "content";
if (command != "icons")
{
    Console.Error.WriteLine("usage: SkinTool icons [content folder]");
    return 2;
}
foreach (var skin in ZelvraSkinCatalog.Create().BlockSkins)
{
    var look = ZelvraSkinLooks.All.Single(l => l.Id == skin.Id);
    var paint = skin.OverrideColors.Count > 0 ? skin.OverrideColors[0] : ZelvraSkinCatalog.IconPaint;
    var path = Path.Combine(content, ZelvraSkinCatalog.IconPath(skin.Id));
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, Png.Encode(IconRenderer.Render(look, paint, ZelvraSkinCatalog.IconSize), ZelvraSkinCatalog.IconSize));
    Console.WriteLine(path);
}
return 0;
