using LevelTool;

// generate [content folder]: makes, checks and writes every level. check [content folder]: checks what is written.
var command = args.ElementAtOrDefault(0);
var files = new ContentFiles(args.ElementAtOrDefault(1) ?? "content");
switch (command)
{
    case "generate":
        LevelSet.Generate(files, Console.Out);
        return 0;
    case "check":
        return LevelSet.Check(files, Console.Out) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: LevelTool generate|check [content folder]");
        return 2;
}
