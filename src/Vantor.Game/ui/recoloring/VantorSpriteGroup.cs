namespace Vantor;

/// <summary>Gives one recolouring to many sprites in the world.</summary>
public sealed class VantorSpriteGroup : Component
{
    public Color color = Color.White;
    public float hueShift;
    public float saturation = 1f;
    public float value = 1f;
    public float grayscale;

    internal List<VantorSpriteRenderer> m_vantorSprites = [];

    public void FindAllSprites() => m_vantorSprites = SceneObject.GetAllInChildren<VantorSpriteRenderer>();

    /// <summary>For a template to call once it has set the fields.</summary>
    public void UpdateSprites()
    {
        foreach (var sprite in m_vantorSprites)
        {
            (sprite.hueShift, sprite.saturation, sprite.value) = (hueShift, saturation, value);
            (sprite.color, sprite.grayscale) = (color, grayscale);
            sprite.UpdatePropertyBlock(hueShift, saturation, value, grayscale, color);
        }
    }
}
