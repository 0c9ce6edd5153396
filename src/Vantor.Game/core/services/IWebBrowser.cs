namespace Vantor;

public interface IWebBrowser
{
    /// <summary>Given only absolute http and https addresses.</summary>
    void Open(Uri address);
}
