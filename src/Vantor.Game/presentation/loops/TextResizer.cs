namespace Vantor;

/// <summary>Gives texts a larger size on a wide screen.</summary>
public sealed class TextResizer(Label[] texts, float bigSize, float smallSize)
{
    private const float WideAspect = 1.5f;

    public void Resize()
    {
        foreach (var text in texts) text.FontSize = (float)Screen.Width / Screen.Height < WideAspect ? smallSize : bigSize;
    }
}
