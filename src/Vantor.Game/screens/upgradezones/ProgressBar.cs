/*
 * Draws progress as one image per step, made when first needed and then kept, so a change of
 * maximum only hides or shows them.
 */
namespace Vantor;

/// <summary>A bar of separate steps.</summary>
public sealed class ProgressBar : Component
{
    internal static readonly Color EmptyColor = new(0.1176f, 0.1686f, 0.3373f);
    internal static readonly Color FilledColor = new(1f, 0.7393f, 0f);

    /// <summary>
    /// Must be set before the first SetProgress that needs a step.
    /// </summary>
    internal Func<Transform, Image> m_progressImgPrefab = null!;

    private readonly List<Image> m_progressImg = [];

    public void SetProgress(int progress, int maximum)
    {
        while (m_progressImg.Count < maximum) m_progressImg.Add(m_progressImgPrefab(Transform));
        foreach (var (index, step) in m_progressImg.Index())
        {
            // Going from 5 steps to 3 hides the last two, which a later 5 uses again.
            step.SceneObject.SetActive(index < maximum);
            step.Color = index < progress ? FilledColor : EmptyColor;
        }
    }
}
