namespace Vantor.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, even when nothing is visible.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The width a layout should give it.</summary>
    public virtual float PreferredWidth => 0f;

    /// <summary>The height a layout should give it at its present width.</summary>
    public virtual float PreferredHeight => 0f;

    /// <summary>Adds what it shows, in its own space. Called once for each picture drawn, and never without a window.</summary>
    protected internal virtual void Draw(CanvasMesh mesh) { }
}
