namespace Engine.Tests;

/// <summary>The made-up app the engine's tests run as: the engine must work for any app it is given.</summary>
public static class TestApp
{
    public static AppIdentity Identity { get; } = new(
        Name: "Test App",
        DataFolderName: "test-app",
        DataFolderVariable: "TEST_APP_DATA_DIR",
        BundleId: "com.example.testapp",
        WindowTitle: "Test App Window",
        Version: "4.5.6");
}
