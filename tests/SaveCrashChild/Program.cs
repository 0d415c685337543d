using System.Text.Json;
using Engine;

// Reads commands from standard input, one a line, and answers each on standard output once it is done:
//   save N   - progress and coins set to N with setDirty, then the per-frame backend update saves them
//   write N  - progress and coins set to N without any save
var folder = new DataFolder(args[0]);
var prefs = new EnginePrefs(new DeviceStore(folder));
var appConfig = JsonSerializer.Deserialize<AssetAppConfig>("""{"CurrencyIds":["GC"]}""", new JsonSerializerOptions { IncludeFields = true })!;
var backend = new LocalBackendFeature();
backend.Register();
await backend.LoadUserDataAsync(prefs, appConfig);
var userData = BackendService.Instance.GetUserData()!;
var wallet = BackendService.Instance.GetWallet()!;
Console.WriteLine("ready");

while (Console.ReadLine() is { } line)
{
    var parts = line.Split(' ');
    var value = int.Parse(parts[1]);
    userData.SetInt("Zelvra.Level.Progress", value, true);
    wallet.AddCurrency("GC", value - wallet.GetBalance("GC"));
    if (parts[0] == "save")
        BackendService.Instance.Update();
    Console.WriteLine($"{parts[0]} {value}");
}
