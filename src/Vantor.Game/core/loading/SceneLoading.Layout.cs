/*
 * Builds the loading view in code and keeps the bar's image in a field, so its fill can follow
 * progress.
 */
using static Vantor.PlainWidgets;

namespace Vantor;

public sealed partial class SceneLoading
{
    private void BuildLayout()
    {
        Cover(Transform, Color.Ink);
        Text(Transform, -300f, Terms.Get("Loading_Label"));
        m_loadingFillImage = At(Transform, "Bar", -500f, new Image { Fill = ImageFill.FromLeft });
    }
}
