namespace Vantor.Tools;

/// <summary>Keeps the addresses that the game asks to open.</summary>
public sealed class RecordedBrowser : IWebBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
