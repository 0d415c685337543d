/// <summary>A packaged file is missing or cannot be used; the message names it and says what is wrong.</summary>
public class BrokenContentException(string message, Exception? inner = null) : Exception(message, inner);
