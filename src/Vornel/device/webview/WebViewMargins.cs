/// <summary>Whole screen pixels from each screen edge to the page's edge.</summary>
public readonly record struct WebViewMargins(int Left, int Top, int Right, int Bottom);
