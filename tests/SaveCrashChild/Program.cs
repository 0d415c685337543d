using System.Text.Json;
using Engine;

// Answers "ready N" with the saved progress N, then reads commands from standard input, one a line, and answers
// each on standard output once it is done:
//   save N   - progress and coins set to N with setDirty, then the per-frame backend update saves them in the
//              background; answered once that write is done
//   write N  - progress and coins set to N without any save
//   loop     - with a few hundred filler keys, so that a write takes a while, saves progress and coins one higher
//              again and again, answering "saved N" after each save has been written, until killed
//   churn    - like loop, but never waits for a write: each save hands its snapshot over and the next one follows
//              at once; answers "churn N" every hundred values
const string progressKey = "Zelvra.Level.Progress";
var folder = new DataFolder(args[0]);
var store = new DeviceStore(folder);
var prefs = new EnginePrefs(store);
var appConfig = JsonSerializer.Deserialize<AssetAppConfig>("""{"CurrencyIds":["GC"]}""", new JsonSerializerOptions { IncludeFields = true })!;
var backend = new LocalBackendFeature();
backend.Register();
await backend.LoadUserDataAsync(prefs, appConfig);
var userData = BackendService.Instance.GetUserData()!;
var wallet = BackendService.Instance.GetWallet()!;
Console.WriteLine($"ready {userData.GetInt(progressKey, 0)}");

while (Console.ReadLine() is { } line)
{
    var parts = line.Split(' ');
    if (parts[0] is "loop" or "churn")
        SaveForEver(waitForEachWrite: parts[0] == "loop");
    var value = int.Parse(parts[1]);
    SetProgress(value);
    if (parts[0] == "save")
        Save();
    Console.WriteLine($"{parts[0]} {value}");
}

void SaveForEver(bool waitForEachWrite)
{
    for (var i = 0; i < 400; i++)
        userData.SetString($"Filler.{i}", new string((char)('a' + i % 26), 120), setDirty: true);
    for (var value = userData.GetInt(progressKey, 0) + 1; ; value++)
    {
        SetProgress(value);
        if (waitForEachWrite)
        {
            Save();
            Console.WriteLine($"saved {value}");
        }
        else
        {
            BackendService.Instance.Update();
            if (value % 100 == 0) Console.WriteLine($"churn {value}");
        }
    }
}

void Save()
{
    BackendService.Instance.Update();
    store.WaitForWrites();
}

void SetProgress(int value)
{
    userData.SetInt(progressKey, value, true);
    wallet.AddCurrency("GC", value - wallet.GetBalance("GC"));
}
