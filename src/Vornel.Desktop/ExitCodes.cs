namespace Vornel.Desktop;

/// <summary>What the program ends with, as the options table of the README lists.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int BadCommandLine = 2;
    public const int AlreadyRunning = 3;
}
