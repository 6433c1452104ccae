/// <summary>Whoever opens a <see cref="WebView"/>, and says when its page may be shown.</summary>
public interface IWebViewLoader
{
    bool Loaded { get; }
}
