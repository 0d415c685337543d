/// <summary>The loading sequence's hook for the debug options once loading has finished.</summary>
public static class VornelDebugOptionService
{
    // The desktop overlay needs no preparation; the hook stays for platforms whose panel does.
    public static void InstantiateOptions()
    {
    }
}
