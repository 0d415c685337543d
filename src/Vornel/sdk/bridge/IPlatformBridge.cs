/// <summary>Static calls into the platform's plug-in classes, each given the application context and one flag.</summary>
public interface IPlatformBridge
{
    void CallStatic(string className, string method, bool value);
}

/// <summary>The platform bridge where no plug-in classes exist: it records each call for tests and the debug tools.</summary>
public sealed class PlatformBridgeStandIn : IPlatformBridge
{
    public SdkJournal Journal { get; } = new();

    public void CallStatic(string className, string method, bool value) =>
        Journal.Add(new SdkCall(nameof(CallStatic), $"{className}.{method}({(value ? "True" : "False")})"));
}
