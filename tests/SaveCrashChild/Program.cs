using System.Text.Json;
using Engine;

// Reads commands from standard input, one a line, and answers each on standard output once it is done:
//   save N   - progress and coins set to N with setDirty, then the per-frame backend update saves them in the
//              background; answered once that write is done
//   write N  - progress and coins set to N without any save
//   churn N  - from N upwards, sets and saves in the background as fast as it can, never waiting for a write and
//              never answering but "churn K" every hundred values, until killed
const string ProgressKey = "Zelvra.Level.Progress";
var folder = new DataFolder(args[0]);
var store = new DeviceStore(folder);
var prefs = new EnginePrefs(store);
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
    switch (parts[0])
    {
        case "churn":
            for (var n = value; ; n++)
            {
                Set(n);
                BackendService.Instance.Update();
                if (n % 100 == 0) Console.WriteLine($"churn {n}");
            }
        case "save":
            Set(value);
            BackendService.Instance.Update();
            store.WaitForWrites();
            break;
        default:
            Set(value);
            break;
    }
    Console.WriteLine($"{parts[0]} {value}");
}

void Set(int value)
{
    userData.SetInt(ProgressKey, value, true);
    wallet.AddCurrency("GC", value - wallet.GetBalance("GC"));
}
