namespace System.Runtime.CompilerServices;

// Lets netstandard2.0 compile records and init accessors.
internal static class IsExternalInit
{
}
