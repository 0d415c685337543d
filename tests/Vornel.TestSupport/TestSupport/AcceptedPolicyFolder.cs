using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>A data folder whose player has accepted the privacy policy, for program runs that test what follows it.</summary>
public static class AcceptedPolicyFolder
{
    public static string At(string path)
    {
        var store = new DeviceStore(new DataFolder(path));
        store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
        store.Save();
        return path;
    }
}
