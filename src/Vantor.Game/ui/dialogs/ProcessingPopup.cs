namespace Vantor.UI;

/// <summary>The overlay that blocks the game while something loads. It takes no part in the pop-up queue.</summary>
public sealed partial class ProcessingPopup : Component
{
    private SceneObject[] m_loadingAdArrayGO = [];

    public enum Type
    {
        LoadingAd = 1,
    }

    public void SetType(Type type)
    {
        foreach (var part in m_loadingAdArrayGO) part.SetActive(type == Type.LoadingAd);
    }
}
