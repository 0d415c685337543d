/// <summary>Closes the errors of a retry run that never succeeded.</summary>
public sealed class RetryException : Exception
{
    public RetryException(string s)
        : base(s)
    {
    }

    public RetryException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
